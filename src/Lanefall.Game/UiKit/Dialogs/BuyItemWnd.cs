using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>The place of a shop, which has nothing to sell.</summary>
[WindowPrefab(nameof(BuyItemWnd))]
public sealed class BuyItemWnd : Window<BuyItemWnd>
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node ButtonBack = null!;
    }

    protected override void OnOpen() => Root.Get<Parts>().ButtonBack.OnTap(GotoPrevWindow);

    [Template(nameof(BuyItemWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Backdrop(),
            BackButton("ButtonBack").TopLeft(Metrics.Margin, Metrics.Margin).Into(out parts.ButtonBack),
            Notice("Empty", "icon_gift", "coming_soon"))
            .Having(parts);
    }
}
