using static Lanefall.Game.Ads.AdNetwork;

namespace Lanefall.Game.Ads;

/// <summary>Prepares the advertisements, shows them, and holds the game while one covers it.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Seconds between the steps of the preparation, which spread the loads out.</summary>
    private const float PrepareStep = 3;

    private DateTime lastDateTime = Clock.Now;

    /// <summary>The place of the interstitial last asked for.</summary>
    private AdType interType;

    /// <summary>Whether the last loss of focus had another cause than an advertisement.</summary>
    private bool resumeCanShow;

    public static AdsManager Instance =>
        field ??= Stage.Find<AdsManager>() ?? throw new InvalidOperationException("The game is not launched.");

    /// <summary>An advertisement has been asked to show, so the next loss of focus is its doing.</summary>
    public static bool pauseOnOther { get; set; }

    /// <summary>Whether the game is still so young that an app-open advertisement would be in place.</summary>
    public static bool canShowOpenAdOnStart { get; set; }

    /// <summary>The network, which sits on the same node.</summary>
    private AdNetwork adn => field ??= Node.Get<AdNetwork>();

    public static void ShowDebugView() => Instance.adn.showDebugView();

    /// <summary>Stops all sound and the game's time, or lets both run again.</summary>
    public static void ToggleGameActivities(bool isActive)
    {
        Note($"ToggleGameActivities {Mixer.Paused}");
        Mixer.Paused = !isActive;
        Clock.TimeScale = isActive ? 1 : 0;
    }

    public void OnAppOpenAdLoadedEvent() => canShowOpenAdOnStart = false;

    /// <summary>Lets the game run, but never under an advertisement that is still on screen.</summary>
    internal static void ResumeUnlessCovered()
    {
        if (!Instance.adn.IsShowing && !NativeAdManager.IsShowing) ToggleGameActivities(true);
    }

    internal static void Note(string line) => Log.Info("[AdManager] " + line);

    protected override void OnStart()
    {
        adn.init();
        NativeAdManager.Initialize();
        StartRoutine(PrepareVideo());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) NativeAdManager.CurrentDataTime = Clock.Now;
        else ResumeUnlessCovered();
    }

    protected override void OnAppFocus(bool focused)
    {
        var away = Clock.Now - lastDateTime;
        if (!focused)
        {
            (lastDateTime, resumeCanShow, pauseOnOther) = (Clock.Now, !pauseOnOther, false);
        }
        else if (resumeCanShow)
        {
            MainThread.Post(() => AnalyticHelper.FireEvent(Event_Type.open_ad_back_show));
            Log.Info("ShowOpenAd Done ");
        }

        Log.Info($"OnAppStateChanged {away.TotalSeconds} resumeCanShow {resumeCanShow} pauseOnOther {pauseOnOther}");
    }

    private IEnumerator<Wait> PrepareVideo()
    {
        while (!adn.Inited) yield return Wait.Frame;
        adn.loadOpenAd();
        yield return Wait.Seconds(1);
        NativeAdManager.LoadAds();
        yield return Wait.Seconds(PrepareStep);
        adn.cacheInterstitialVideo();
        if (!adn.isAdVideoAvailable())
        {
            yield return Wait.Seconds(PrepareStep);
            adn.cacheAdVideo();
        }

        yield return Wait.Seconds(PrepareStep);
        adn.cacheBanner();
    }

    // The banner, which screens show while they leave room for it, and the medium rectangle, which none asks for at present.

    public bool isNoAds { get; set; }

    public bool allowBanner { get; set; } = true;

    private bool AllowsBanner => allowBanner && !isNoAds;

    private bool AllowsMRec => !isNoAds && adn.bannerStatus != BANNER_STATUS.FAILED;

    /// <summary>A banner that is switched off counts as failed.</summary>
    public static BANNER_STATUS GetBannerStatus() => Instance.AllowsBanner ? Instance.adn.bannerStatus : BANNER_STATUS.FAILED;

    /// <summary>The room to leave at the bottom edge, in screen units. It is never less than the layouts' own strip.</summary>
    public static float GetBannerHeight() => Math.Max(Instance.adn.GetBannerHeight(), Metrics.Banner);

    public static void ShowBanner()
    {
        if (GetBannerStatus() != BANNER_STATUS.FAILED) Instance.adn.showBanner();
    }

    public static void HideBanner()
    {
        if (GetBannerStatus() != BANNER_STATUS.FAILED) Instance.adn.hideBanner();
    }

    public static void ShowMRec()
    {
        if (Instance.AllowsMRec) Instance.adn.showMRec();
    }

    public static void HideMRec()
    {
        if (Instance.AllowsMRec) Instance.adn.hideMRec();
    }

    /// <summary>Creates the banner anew, unless it is switched off.</summary>
    public void cacheBanner()
    {
        if (AllowsBanner) adn.cacheBanner();
    }

    public IEnumerator<Wait> PrepareShowBanner()
    {
        yield return Wait.Seconds(1);
        adn.cacheBanner();
    }

    // Interstitials are kept loaded, although no screen asks for one at present.

    public bool IsAdInterVideoAvailable() => adn.isInterstitialVideoAvailable();

    public void OnClickShowInter() => ShowInterstitialVideo(AdType.InterSetting);

    public void ShowInterstitialVideo(AdType type)
    {
        Note($"ShowInterstitialVideo time {(Clock.Now - adsTime).TotalSeconds}");
        if (!Accept()) return;

        Track(EventName.ad_inter_shouldshow, interType = type);
        if (!IsAdInterVideoAvailable()) return;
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
