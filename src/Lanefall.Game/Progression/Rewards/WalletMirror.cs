namespace Lanefall.Game.Progression;

/// <summary>Repeats the currency bar's coin counter above a pop-up's dimming, so that flying coins are seen to land.</summary>
public sealed class WalletMirror : Component
{
    private int shown = -1;

    protected override void LateUpdate()
    {
        if (!UIRoot.Instance.CommonComponentExists) return;

        Node original = UIRoot.Instance.ResourceBar.SelfObject.Named("CoinRoot");
        Rect counter = original.WorldRect;
        Node.Alpha = original.ActiveInScene ? 1 : 0;
        Node.SizeDelta = counter.Size;
        Node.WorldPosition = counter.Min + counter.Size / 2;
        if (shown == PlayerDataManager.Coins) return;

        if (shown >= 0) Node.Pop();
        shown = PlayerDataManager.Coins;
        Node.SetText(shown.ToString("N0", Const.cultureInfo));
    }
}
