namespace Lanefall.Game.Ads;

/// <summary>Lifts its node by the height of the banner.</summary>
public sealed class BannerAdapter : Component
{
    protected override void OnStart() => Node.AnchoredPosition += new Vector2(0, AdsManager.GetBannerHeight());
}
