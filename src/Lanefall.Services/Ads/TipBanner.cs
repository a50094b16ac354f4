using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Services.Ads;

/// <summary>The banner: a strip along the bottom edge that shows one playing tip after another.</summary>
public sealed class TipBanner : Component
{
    private const float SecondsPerTip = 8;
    private const float FadeSeconds = 0.25f;

    private float age;

    private Node Tip => field ??= Node.Named("Tip");

    /// <summary>Puts a hidden banner on the stage.</summary>
    public static Node Create() => Stage.Keep(Canvas.Create(nameof(TipBanner), Overlay.BannerOrder).Hidden().With(
        Panel("Strip", Palette.Dialog, radius: 0).Height(Metrics.Banner).Bottom(0).Blocking().With(
            Panel("Edge", Palette.Hairline, radius: 0).Height(2).Top(0),
            Disc("Disc", Palette.Gold.WithAlpha(0.18f), 72).Left(Metrics.Margin).With(
                Icon("icon_info", 44).Tinted(Palette.Gold)),
            Text("Tip", 30).FillWidth(136, Metrics.Margin).AlignLeft().Wrapped(100))).Having(new TipBanner()));

    protected override void OnEnable() => ShowNextTip();

    protected override void Update()
    {
        if ((age += Clock.RealDeltaTime) >= SecondsPerTip) ShowNextTip();
        Tip.Alpha = Math.Min(1, Math.Min(age, SecondsPerTip - age) / FadeSeconds);
    }

    private void ShowNextTip()
    {
        age = 0;
        Tip.SetKey(Tips.Next());
    }
}
