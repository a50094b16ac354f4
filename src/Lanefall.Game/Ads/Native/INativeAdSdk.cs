namespace Lanefall.Game.Ads;

/// <summary>The native advertisement service. It answers with messages to <see cref="SdkCallback.OnMsgCallback"/>.</summary>
public interface INativeAdSdk
{
    void InitAd();

    /// <summary>Whether a smart interstitial is ready.</summary>
    bool IsAvailableInters();

    void ShowSmartInters();

    bool IsAvailableNative();

    void ShowNative();

    bool IsAvailableInterstitial();

    void ShowInterstitial();

    void SetAttributionId(string id);
}
