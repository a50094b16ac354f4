namespace Lanefall.Game.Progression;

/// <summary>
/// Repeats the coin or gem counter above a pop-up's dimming, so that flying rewards are seen to land. While the bar is hidden
/// the page's own title lies where the counter would be, so the counter stands over the pop-up's card instead, or not at all.
/// </summary>
public sealed class WalletMirror(ResourceOption currency, Node? above) : Component
{
    private const float Gap = 24;

    private int shown = -1;

    /// <summary>The counter that is mirrored, found once for each resource bar.</summary>
    private (Node Bar, Node Counter)? original;

    protected override void LateUpdate()
    {
        if (!UIRoot.Instance.CommonComponentExists) return;

        bool gems = currency == ResourceOption.Gem;
        int balance = gems ? RewardLedger.ShownGems : RewardLedger.ShownCoins;
        UIResourceBar bar = UIRoot.Instance.ResourceBar;
        if (original?.Bar != bar.SelfObject)
            original = (bar.SelfObject, bar.GetResourceItem(gems ? ResourceOption.Gem : ResourceOption.Coin)!.Node);
        Node mirrored = original.Value.Counter;
        Rect counter = mirrored.WorldRect;
        Node.Alpha = mirrored.ActiveInScene || above is not null ? 1 : 0;
        Node.SizeDelta = counter.Size;
        Node.WorldPosition = mirrored.ActiveInScene || above is null
            ? counter.Min + counter.Size / 2
            : new Vector2(above.WorldRect.Centre.X, above.WorldRect.Max.Y + Gap + counter.Height / 2);
        if (shown == balance) return;

        if (shown >= 0) Node.Pop();
        shown = balance;
        Node.SetText(shown.ToString("N0", Const.cultureInfo));
    }
}
