namespace Lanefall.Game.Ads;

/// <summary>Makes its button ask for a rewarded advertisement, and runs a handler when the reward is granted.</summary>
public sealed class AdProduct(AdType requestType, Action<AdType>? onFinishCallback) : Component, IAdRewarded
{
    public void OnRequestClick() => GlobalFunc.ShowRewardAd(requestType, this);

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (rewarded) onFinishCallback?.Invoke(requestType);
    }

    protected override void OnStart() => Node.Get<Button>().Clicked += OnRequestClick;
}
