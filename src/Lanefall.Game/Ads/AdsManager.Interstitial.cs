/*
 * Takes requests for an interstitial and reports to analytics how they go. ShowInterstitialVideo
 * shares Accept, and so its three-second gap, with rewarded requests, and shows only what is
 * already loaded.
 */
namespace Lanefall.Game.Ads;

// Interstitials are kept loaded, although no screen asks for one at present.
public sealed partial class AdsManager
{
    private AdType interType;

    public bool IsAdInterVideoAvailable() => adn.isInterstitialVideoAvailable();

    public void OnClickShowInter() => ShowInterstitialVideo(AdType.InterSetting);

    public void ShowInterstitialVideo(AdType type)
    {
        Note($"ShowInterstitialVideo time {(Clock.Now - adsTime).TotalSeconds}");
        if (!Accept()) return;

        // Tracked before the check for a loaded video, so that requests that show nothing count
        // too. OnInterstitialDisplayEvent reads interType later.
        Track(EventName.ad_inter_shouldshow, interType = type);
        if (!IsAdInterVideoAvailable()) return;
        // Set before showing, so that OnAppFocus blames the coming loss of focus on the
        // advertisement.
        pauseOnOther = true;
        adn.showInterstitialVideo(type.ToString());
    }

    public void InterstitialAdReadyEvent() => AnalyticDataHelper.Track(EventName.ad_inter_request_success);

    public void InterstitialAdLoadFailedEvent(string error) => Note($"{nameof(InterstitialAdLoadFailedEvent)} {error}");

    public void InterstitialAdClickedEvent() => Note(nameof(InterstitialAdClickedEvent));

    public void InterstitialAdClosedEvent() => Note(nameof(InterstitialAdClosedEvent));

    public void OnInterstitialDisplayEvent()
    {
        Track(EventName.ad_inter_show_success, interType);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.ad_inter_show_success);
        AnalyticDataHelper.UserSet(EventName.adiCount, ++GameDataManager.UserAdiShowCount);
    }
}
