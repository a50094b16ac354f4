using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>The place of a shop, which has nothing to sell.</summary>
[WindowPrefab(nameof(BuyItemWnd))]
public sealed class BuyItemWnd : Window<BuyItemWnd>
{
    protected override void OnOpen() => Root["ButtonBack"].OnTap(GotoPrevWindow);

    [Template(nameof(BuyItemWnd))]
    private static Node Template() => Screen(
        Backdrop(),
        BackButton("ButtonBack").TopLeft(Metrics.Margin, Metrics.Margin),
        Notice("Empty", "icon_gift", "coming_soon"));
}
