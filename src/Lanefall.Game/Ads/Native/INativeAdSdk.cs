namespace Lanefall.Game.Ads;

/// <summary>The native advertisement service. It answers with messages to <see cref="SdkCallback.OnMsgCallback"/>.</summary>
public interface INativeAdSdk
{
    void InitAd();

    /// <summary>Whether a smart interstitial is ready.</summary>
    bool IsAvailableInters();

    void ShowSmartInters();

    void SetAttributionId(string id);
}
