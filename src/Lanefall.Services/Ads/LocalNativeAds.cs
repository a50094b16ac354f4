namespace Lanefall.Services.Ads;

/// <summary>The native service on this machine. Its smart interstitial is the <see cref="AdCard"/>.</summary>
public sealed class LocalNativeAds(bool hasAds) : INativeAdSdk
{
    private bool isReady;

    public void InitAd() => isReady = hasAds;

    public bool IsAvailableInters() => isReady;

    public void ShowSmartInters()
    {
        if (!isReady) return;
        isReady = false;
        Send(NativeMessageType.Show);
        AdCard.Show(offersReward: false, _ =>
        {
            isReady = true;
            Send(NativeMessageType.Hide);
        });
    }

    public void SetAttributionId(string id) { }

    private static void Send(NativeMessageType type) =>
        MainThread.Post(() => SdkCallback.OnMsgCallback($$"""{"type":{{(int)type}},"instType":"card","adNetwork":"Local"}"""));
}
