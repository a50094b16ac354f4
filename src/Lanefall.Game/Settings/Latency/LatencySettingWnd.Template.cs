/*
 * Builds the tree of the latency window: a clipped strip with the lanes and three marks on the
 * left, and a column of step buttons around the reading on the right. Into catches the marks and
 * the reading as they are built, and they are then handed to the LatencySetting that moves and
 * fills them. OnOpen finds that view and the buttons through the Parts component on the root.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

public sealed partial class LatencySettingWnd
{
    /// <summary>
    /// The strip and the step column share top and height, so they line up. LatencySetting places
    /// marks as fractions of the strip: at a height of 1220, its marker limits of 0.17 and 0.84 lie
    /// 207.4 and 1024.8 below the top.
    /// </summary>
    private const float StripTop = 400, StripHeight = 1220, StripWidth = 690, StepsWidth = 286;

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Filled last, because its constructor needs nodes that the rest of the tree has to create
        /// first.
        /// </summary>
        public LatencySetting View = null!;
        public Node ButtonBack = null!, BtnRestart = null!, BtnConfirm = null!;

        /// <summary>In the order of <see cref="Steps"/>.</summary>
        public Node[] Steps = new Node[LatencySettingWnd.Steps.Length];
    }

    [Template(nameof(LatencySettingWnd))]
    private static Node Template()
    {
        // Comes before the tree, since the Into calls write straight into its fields and into the
        // slots of its Steps array. Slots 0 to 3 must match the window's Steps, as OnOpen zips the
        // two.
        var parts = new Parts();
        return Screen(
            Backdrop(),
            PageHeader("latency_title", out parts.ButtonBack),
            Group(nameof(LatencySetting)).With(
                Caption("latency_hint", 34).Muted().FillWidth(60).Wrapped(210).Top(Metrics.TopBar),
                Card("Viewport").Size(StripWidth, StripHeight).TopLeft(Metrics.Margin, StripTop).Clipped(Metrics.CardRadius)
                    .Into(out Node viewport).With(
                        Row("Lanes", spacing: 0).With([.. Enumerable.Range(0, Field.Lanes).Select(Lane)]),
                        Mark("Content", Palette.Gold, thickness: 12).Into(out Node content).With(
                            Flag("latency_beat", Palette.Gold).Left(20)),
                        Mark("PreLine", Palette.Pink, thickness: 6).Hidden().Into(out Node preLine).With(
                            Flag("latency_tap", Palette.Pink).Right(20)),
                        Mark("Line", Palette.Aqua, thickness: 6).Top(-60).Into(out Node line)),
                Column("Steps", align: 0.5f).Size(StepsWidth, StripHeight).TopRight(Metrics.Margin, StripTop).With(
                    Step(LargeStep).Into(out parts.Steps[0]),
                    Step(SmallStep).Into(out parts.Steps[1]),
                    HeroCard("Reading").Sharing().With(
                        Icon("icon_latency", 96).CentreY(56),
                        Text("DelayText", 62).Bold().FillWidth(16).CentreY(-56).Into(out Node delayText)),
                    Step(-SmallStep).Into(out parts.Steps[2]),
                    Step(-LargeStep).Into(out parts.Steps[3])),
                IconButton("btnRestart", "icon_replay", 120).BottomLeft(Metrics.Margin, Metrics.Banner + 20)
                    .Into(out parts.BtnRestart),
                PrimaryButton("btnConfirm", "Confirm").Height(120).FillWidth(184, Metrics.Margin).Bottom(Metrics.Banner + 20)
                    .Into(out parts.BtnConfirm))
                .Having(parts.View = new LatencySetting(viewport, line, preLine, content, delayText)))
            .Having(parts);
    }

    /// <summary>
    /// The remainder makes even lanes fully transparent and gives odd ones an alpha of 0.025, which
    /// sets neighbours apart.
    /// </summary>
    private static Node Lane(int lane) => Panel("Lane", Color.White.WithAlpha(lane % 2 * 0.025f), radius: 0).Sharing().With(
        Picture("Key", "key_cap").Size(80).Bottom(44).Faded(0.55f).With(
            Text("Text", 40).Bold().SetText($"{LaneKeys.Of(lane)}")));

    /// <summary>
    /// The height is 60 whatever the thickness, and LatencySetting centres a mark by half its
    /// height. The line therefore starts at -60, wholly above the clipped strip, until it is first
    /// placed.
    /// </summary>
    private static Node Mark(string name, Color color, float thickness) => Group(name).Height(60).With(
        Panel("Glow", new Gradient(color.WithAlpha(0), color.WithAlpha(0.3f), color.WithAlpha(0)), radius: 0),
        Panel("Rule", color, radius: 0).Height(thickness));

    /// <summary>
    /// A flag is a child of its mark, so it travels with the mark and is hidden with it.
    /// </summary>
    private static Node Flag(string key, Color color) =>
        Panel("Flag", color, Box.Round).Height(56).AsRow(padding: 24, hugs: true).With(
            Caption(key, 28).Bold().Tinted(Palette.Night).Hugging(250));

    // The arrow points the way that the step moves the marker.
    private static Node Step(float seconds) =>
        RaisedCard(LatencyScale.Format(seconds)).Height(200).AsColumn(spacing: 8, align: 0.5f).Pressable().With(
            Icon(Math.Abs(seconds) > SmallStep ? "icon_up_double" : "icon_up", 64).Tinted(Palette.Gold)
                .Set(arrow => arrow.Rotation = seconds > 0 ? 0 : 180),
            Text("Text", TypeSize.Button).Bold().SetText(LatencyScale.Format(seconds)));
}
