namespace Lanefall.Game.Core;

public static partial class GlobalFunc
{
    /// <summary>
    /// Shows a rewarded advertisement: the native service's when it has one, else a video. The outcome comes later.
    /// </summary>
    public static void ShowRewardAd(AdType type, IAdRewarded? src)
    {
        Log.Info("AdManager ShowRewardAd ");
        if (NativeAdManager.IsIntersReady()) NativeAdManager.ShowSmartInters(type, src);
        else AdsManager.Instance.ShowRewardAds(type, src);
    }

    /// <summary>Marks a place for a native advertisement. None is ever shown there.</summary>
    public static void ShowNativeAd(AdType type) { }

    /// <summary>
    /// Marks a place for an interstitial. None is ever shown there, so <paramref name="onClose"/> runs at once.
    /// </summary>
    public static void ShowIntersAd(AdType type, Action? onClose = null) => onClose?.Invoke();
}
