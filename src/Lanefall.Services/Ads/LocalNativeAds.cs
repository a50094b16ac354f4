/*
 * Serves three kinds of advertisement with one card and one shared isReady flag, so showing any of
 * them makes all unavailable until the card closes. Before InitAd, or when hasAds is false, the
 * show calls do nothing and send no message.
 */
namespace Lanefall.Services.Ads;

/// <summary>The native service on this machine. Each of its formats is the <see cref="AdCard"/>.</summary>
public sealed class LocalNativeAds(bool hasAds) : INativeAdSdk
{
    private bool isReady;

    public void InitAd() => isReady = hasAds;

    public bool IsAvailableInters() => isReady;

    public bool IsAvailableNative() => isReady;

    public bool IsAvailableInterstitial() => isReady;

    public void ShowSmartInters() => ShowCard();

    public void ShowNative() => ShowCard();

    public void ShowInterstitial() => ShowCard();

    public void SetAttributionId(string id) { }

    private void ShowCard()
    {
        if (!isReady) return;
        isReady = false;
        Send(NativeMessageType.Show);
        AdCard.Show(offersReward: false, _ =>
        {
            // Set before Hide is posted, so whoever handles that message can show the next card.
            isReady = true;
            Send(NativeMessageType.Hide);
        });
    }

    private static void Send(NativeMessageType type) =>
        MainThread.Post(() => SdkCallback.OnMsgCallback($$"""{"type":{{(int)type}},"instType":"card","adNetwork":"Local"}"""));
}
