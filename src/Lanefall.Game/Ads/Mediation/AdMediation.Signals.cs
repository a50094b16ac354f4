/*
 * Turns each signal of the mediation service into three kinds of work: telling AdsManager,
 * resuming the game after a covering advertisement, and loading the next one. OnSignal takes
 * revenue first and sends the rest to a handler by format. Failed loads are counted by format, or
 * by unit for interstitials, and the count sets the wait before the next try; a successful load
 * puts it back to zero.
 */
namespace Lanefall.Game.Ads;

// What the wrapper does with each signal of the service.
public sealed partial class AdMediation
{
    private const int LongestBackOffExponent = 6;

    /// <summary>Failed loads in a row, by unit.</summary>
    private readonly Dictionary<string, int> _retryInterAttempts = [];

    private int _retryRewardAttempt;
    private int _retryOpenAdAttempt;

    private static AdsManager Manager => AdsManager.Instance;

    /// <summary>Seconds until the next load: 2, 4, 8 and so on, up to 64.</summary>
    private static float BackOff(int failures) => 1 << Math.Min(failures, LongestBackOffExponent);

    private static void OnRevenuePaid(AdInfo ad)
    {
        if (ad.Format != AdFormat.AppOpen)
        {
            AdsManager.Note("OnAdRevenuePaidEvent");
            MainThread.Post(() => RevenueHelper.ReportRevenue(ad));
        }

        // A medium rectangle has its revenue reported above but sends no impression event; an
        // app-open advertisement gets the event without the report.
        if (ad.Format == AdFormat.MRec) return;

        var adtype = ad.Format switch
        {
            AdFormat.AppOpen => "opanad",
            AdFormat.Interstitial => "Inter",
            AdFormat.Rewarded => "Reward",
            _ => "Banner",
        };
        AnalyticDataHelper.Track(RevenueHelper.ImpressionEvent,
            ("adtype", adtype), ("placement", ad.Placement), ("unitid", ad.Unit), ("adrevenue", ad.Revenue));
    }

    private void OnSignal(AdSignal signal, AdInfo ad)
    {
        // Revenue must be tested before the formats, because their handlers have no case for it
        // and would drop it.
        if (signal == AdSignal.RevenuePaid) OnRevenuePaid(ad);
        else if (ad.Format == AdFormat.Rewarded) OnRewardedSignal(signal, ad.Error);
        else if (ad.Format == AdFormat.Interstitial) OnInterstitialSignal(signal, ad);
        else if (ad.Format == AdFormat.AppOpen) OnAppOpenSignal(signal);
        else if (ad.Format == AdFormat.Banner && signal == AdSignal.Loaded) OnBannerLoaded(ad.Unit);
    }

    private void OnBannerLoaded(string unit)
    {
        AdsManager.Note("Banner ad loaded: " + unit);
        // A banner that finishes loading after it was hidden must not come back on screen, so the
        // hide is repeated.
        if (!hasBanner) hideBanner();
    }

    private void OnRewardedSignal(AdSignal signal, string error)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                _retryRewardAttempt = 0;
                Manager.RewardedVideoAdLoadedEvent();
                break;
            case AdSignal.LoadFailed:
                // The count rises before it is used: the first failure waits 2 seconds, the second
                // 4, the sixth and later ones 64.
                After(BackOff(++_retryRewardAttempt), cacheAdVideo);
                AdsManager.ResumeUnlessCovered();
                Manager.RewardedVideoAdFailedEvent(error);
                break;
            case AdSignal.Displayed:
                Manager.RewardedVideoDisplayEvent();
                break;
            case AdSignal.RewardReceived:
                Manager.RewardedVideoAdRewardedEvent();
                break;
            case AdSignal.Hidden or AdSignal.DisplayFailed:
                cacheAdVideo();
                // The game is uncovered before the manager hears of the end, so its handlers find
                // IsShowing already false.
                UncoverGame();
                if (signal == AdSignal.Hidden) Manager.RewardedVideoAdClosedEvent();
                else Manager.RewardedVideoAdShowFailedEvent(error);
                break;
            case AdSignal.Clicked:
                Manager.RewardedVideoClickedEvent();
                break;
        }
    }

    private void OnInterstitialSignal(AdSignal signal, AdInfo ad)
    {
        string unit = ad.Unit;
        bool isKnown = _retryInterAttempts.ContainsKey(unit);
        switch (signal)
        {
            case AdSignal.Loaded:
                if (isKnown) _retryInterAttempts[unit] = 0;
                Manager.InterstitialAdReadyEvent();
                break;
            case AdSignal.LoadFailed:
                Manager.InterstitialAdLoadFailedEvent(ad.Error);
                // Only a unit entered in the dictionary has a growing wait. Any other passes 0 and
                // retries after 1 << 0, which is 1 second.
                StartRoutine(DelayLoadInterstitial(unit, BackOff(isKnown ? ++_retryInterAttempts[unit] : 0)));
                AdsManager.ResumeUnlessCovered();
                break;
            case AdSignal.Displayed:
                Manager.OnInterstitialDisplayEvent();
                break;
            case AdSignal.Hidden or AdSignal.DisplayFailed:
                UncoverGame();
                if (signal == AdSignal.Hidden) Manager.InterstitialAdClosedEvent();
                StartRoutine(DelayLoadInterstitial(unit, 0));
                break;
            case AdSignal.Clicked:
                Manager.InterstitialAdClickedEvent();
                break;
        }
    }

    private void OnAppOpenSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                _retryOpenAdAttempt = 0;
                Manager.OnAppOpenAdLoadedEvent();
                break;
            case AdSignal.LoadFailed:
                After(BackOff(++_retryOpenAdAttempt), loadOpenAd);
                break;
            case AdSignal.Hidden:
                // The assignment inside the argument clears the count and also yields 0, so the
                // next load starts after 1 second.
                After(BackOff(_retryOpenAdAttempt = 0), loadOpenAd);
                break;
        }
    }

    private static IEnumerator<Wait> DelayLoadInterstitial(string adUnitId, float waitTime)
    {
        AdsManager.Note($"DelayLoadInterstitial {adUnitId} Wait Time {waitTime}");
        // The unit travels with the routine, so a retry asks for the unit that failed even when
        // another is current by then.
        yield return Wait.Seconds(waitTime);
        LoadInterstitial(adUnitId);
    }
}
