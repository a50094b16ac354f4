/*
 * Builds the node tree of the pause menu: a dimmed backdrop and three groups that slide, namely
 * the panel with the resume button, the way home and the countdown. PauseWnd.OnOpen hides the
 * countdown at once and slides the other two in. StartCountdown then sends those two away, and its
 * routine brings the countdown on.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class PauseWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// These are the sliding groups themselves, which PauseWnd shows and hides as wholes; the
        /// nodes below are the parts inside them that it fills or listens to.
        /// </summary>
        public GuiRectAnim myTxtAnim = null!, backLeftAnim = null!, contentUpAnim = null!;
        public Node Mask = null!, ButtonResume = null!, ButtonBack = null!, SongName = null!, TextNum = null!, Go = null!;
        public Node TextTitle = null!;
    }

    [Template(nameof(PauseWnd))]
    private static Node Template()
    {
        // Filled by the Into calls below and attached to the root at the end, where Root.Get finds
        // it.
        var parts = new Parts();
        // The number has the size and bottom edge of the ring, 340 and 0, so that it sits in the
        // ring's middle. Change the two together.
        return Screen(
            Dim().Into(out parts.Mask),
            Panel("moveUp", Palette.Dialog, radius: 56).Size(760, 620).CentreY(242).Outlined(Palette.Hairline, 3)
                .SlidesFrom(AnimDirection.up).Into(out parts.contentUpAnim).With(
                Panel("Disc", Palette.Hero, Box.Round).Size(160).Top(64).With(
                    Icon("icon_pause", 84)),
                Title("pause_title").Top(256),
                Text("SongName", 36).Muted().Cuttable().FillWidth(60).Top(338).Into(out parts.SongName),
                PrimaryButton("ButtonResume", "resume", "icon_play").Size(600, 120).Bottom(70).SizedWith(nameof(PauseWnd))
                    .Into(out parts.ButtonResume)),
            // The menu may open over the continue prompt, on the judgement line: the way home stays above it.
            Group("moveLeft").Size(600, Metrics.ButtonHeight).CentreY(-150).SlidesFrom(AnimDirection.left)
                .Into(out parts.backLeftAnim).With(
                    SecondaryButton("ButtonBack", "pause_quit", "icon_home").Fill().SizedWith(nameof(PauseWnd))
                        .Into(out parts.ButtonBack)),
            Group("countdownAnim").Size(900, 520).CentreY(200).SlidesFrom(AnimDirection.up).Into(out parts.myTxtAnim).With(
                Panel("Ring", Palette.Sunken, Box.Round).Size(340).Bottom(0).Outlined(Palette.Aqua, 10),
                Caption("GetReady", 76).Called("TextTitle").Bold().Shadowed().Top(0).Into(out parts.TextTitle),
                Number("TextNum", 200).Size(340).Bottom(0).Having(GamePlayNewWnd.CountPulse()).Into(out parts.TextNum),
                GamePlayNewWnd.GoWord().Bottom(90).Into(out parts.Go)))
            .Having(parts);
    }
}
