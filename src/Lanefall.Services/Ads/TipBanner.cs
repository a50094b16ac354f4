using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Services.Ads;

/// <summary>What the banner and the medium rectangle show: one playing tip after another.</summary>
public sealed class TipBanner : Component
{
    private const float SecondsPerTip = 8;
    private const float FadeSeconds = 0.25f;

    private float age;

    private Node Tip => field ??= Node.Named("Tip");

    /// <summary>Puts the banner on the stage, hidden: a strip along the bottom edge.</summary>
    public static Node Strip() => Create(nameof(TipBanner),
        Panel("Strip", Palette.Dialog, radius: 0).Height(Metrics.Banner).Bottom(0).Blocking().With(
            Panel("Edge", Palette.Hairline, radius: 0).Height(2).Top(0),
            Emblem(72).Left(Metrics.Margin),
            Text("Tip", 30).FillWidth(136, Metrics.Margin).AlignLeft().Wrapped(100)));

    /// <summary>Puts the medium rectangle on the stage, hidden: a card in the middle.</summary>
    public static Node Rectangle() => Create("TipRectangle",
        Dialog("Card").Size(600, 500).With(
            Emblem(140).Top(60),
            Text("Tip", 36).FillWidth(Metrics.Margin).Wrapped(230).Bottom(Metrics.Margin)));

    protected override void OnEnable() => ShowNextTip();

    protected override void Update()
    {
        if ((age += Clock.RealDeltaTime) >= SecondsPerTip) ShowNextTip();
        Tip.Alpha = Math.Min(1, Math.Min(age, SecondsPerTip - age) / FadeSeconds);
    }

    private static Node Create(string name, Node face) =>
        Stage.Keep(Canvas.Create(name, Overlay.BannerOrder).Hidden().With(face).Having(new TipBanner()));

    private static Node Emblem(float size) => Disc("Disc", Palette.Gold.WithAlpha(0.18f), size).With(
        Icon("icon_info", MathF.Round(size * 0.61f)).Tinted(Palette.Gold));

    private void ShowNextTip()
    {
        age = 0;
        Tip.SetKey(Tips.Next());
    }
}
