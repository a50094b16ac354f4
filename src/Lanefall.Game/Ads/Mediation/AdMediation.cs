/*
 * Wraps the mediation service as an AdNetwork: AdsManager calls in to load and show, and the
 * service answers through signals. init must come first, since it settles which units are in use
 * and adds the handlers. Videos and interstitials cover the game through CoverGame, and their
 * Hidden or DisplayFailed signal uncovers it and starts the next load. Failed loads are retried
 * after a growing wait, which a successful load resets. Banner and rectangle calls leave the game
 * running.
 */
namespace Lanefall.Game.Ads;

/// <summary>The network over the mediation service. It keeps one advertisement of each format loaded.</summary>
public sealed class AdMediation : AdNetwork
{
    /// <summary>
    /// Reads as 1 while nothing is stored, which marks a first run; init then stores 0 for later
    /// launches.
    /// </summary>
    private const string NewUserKey = "IS_NEW_USER_AD";
    private const float TabletBannerHeight = 90;
    private const float BannerInches = 0.5f;
    private const int LongestBackOffExponent = 6;

    /// <summary>Failed loads in a row, by unit.</summary>
    private readonly Dictionary<string, int> _retryInterAttempts = [];

    /// <summary>
    /// Counts failed rewarded loads since the last success; together with the app-open count below
    /// it feeds BackOff.
    /// </summary>
    private int _retryRewardAttempt;
    private int _retryOpenAdAttempt;

    /// <summary>Whether the banner is wanted on screen.</summary>
    private bool hasBanner = true;

    /// <summary>
    /// Tells cacheBanner that a banner exists and must be destroyed before a new one is created.
    /// </summary>
    private bool initBanner;

    private static IMediationSdk Sdk => Sdks.Mediation;

    private static AdsManager Manager => AdsManager.Instance;

    public override void init()
    {
        // Passing this point again would add the handlers a second time, and each signal would
        // then be handled twice.
        if (Inited)
        {
            Log.Error("[AdManager] The mediation service is initialised already.");
            return;
        }

        // The flag is only ever raised here, so the whole first session keeps its own units
        // although the stored key drops to 0 at once. It must be set before any unit is read,
        // because AdMediationType picks the rewarded and interstitial units by it.
        AdMediationType.IsFirstRun |= Prefs.GetInt(NewUserKey, 1) == 1;
        Prefs.SetInt(NewUserKey, 0);
        Sdk.SetSdkKey(GameSettings.Current.Ads.SdkKey);
        Sdk.Initialize();
        // Enters the current interstitial unit, which depends on the first-run flag set above.
        // Without the entry its failures would not be counted and each retry would come after 1
        // second.
        _retryInterAttempts[AdMediationType.Interstitial] = 0;
        // Adding handlers after Initialize loses nothing, because the service never raises an
        // event from within a call.
        Sdk.Signalled += OnSignal;
        Sdk.Initialized += () =>
        {
            // From here on banner and rectangle calls take effect; before it they return without
            // doing anything.
            Inited = true;
            AnalyticDataHelper.Track(EventName.ad_mediation_init_success);
        };
        Sdk.SetMuted(true);
    }

    public override bool isAdVideoAvailable() => Sdk.IsReady(AdFormat.Rewarded, AdMediationType.Rewarded);

    public override void cacheAdVideo()
    {
        // Asks for a load without testing for a ready video, unlike LoadInterstitial, and counts
        // every call as a request.
        Sdk.Load(AdFormat.Rewarded, AdMediationType.Rewarded);
        AnalyticDataHelper.Track(EventName.ad_reward_request);
    }

    public override void showAdVideo() => showAdVideo(AdMediationType.Rewarded);

    /// <summary>
    /// Does not test readiness, so callers should ask isAdVideoAvailable first. The game is covered
    /// at once and stays so until a Hidden or DisplayFailed signal arrives.
    /// </summary>
    public override void showAdVideo(string adUnit)
    {
        AdsManager.Note("showAdVideo " + adUnit);
        CoverGame();
        // The attribution identifier goes along as custom data; it reads "undefined" until the
        // attribution service has answered.
        Sdk.Show(AdFormat.Rewarded, AdMediationType.Rewarded, "", NativeAdManager.AttributionAdid);
    }

    public override bool isInterstitialVideoAvailable() => Sdk.IsReady(AdFormat.Interstitial, AdMediationType.Interstitial);

    public override void cacheInterstitialVideo() => LoadInterstitial(AdMediationType.Interstitial);

    public override void showInterstitialVideo(string type)
    {
        // Leaving here keeps the game uncovered: with nothing shown, no closing signal would come
        // to uncover it.
        if (!isInterstitialVideoAvailable()) return;
        Sdk.Show(AdFormat.Interstitial, AdMediationType.Interstitial, "", NativeAdManager.AttributionAdid);
        AnalyticHelper.FireEvent(Event_Type.adi_show_success, ("type", type), ("inter", AdMediationType.Interstitial));
        // Covering after Show is sound only because signals never arrive from within a call. A
        // DisplayFailed raised inside Show would uncover the game first, and this line would then
        // leave it stopped.
        CoverGame();
    }

    public override void showDebugView()
    {
        Sdk.SetVerboseLogging(true);
        Sdk.ShowDebugger();
    }

    public override void loadOpenAd()
    {
        if (!Sdk.IsReady(AdFormat.AppOpen, AdMediationType.OpenAd)) Sdk.Load(AdFormat.AppOpen, AdMediationType.OpenAd);
    }

    public override void showOpenAd()
    {
        // CoverGame is not called for this format, so IsShowing stays as it was and the app-open
        // handler has nothing to uncover.
        if (Sdk.IsReady(AdFormat.AppOpen, AdMediationType.OpenAd)) Sdk.Show(AdFormat.AppOpen, AdMediationType.OpenAd, null, null);
    }

    private static void LoadInterstitial(string unit)
    {
        // A delayed retry may find that another call has already loaded the unit; then neither a
        // load nor a request event is wanted.
        if (Sdk.IsReady(AdFormat.Interstitial, unit)) return;
        Sdk.Load(AdFormat.Interstitial, unit);
        AnalyticDataHelper.Track(EventName.ad_inter_request);
    }

    /// <summary>
    /// Each call needs a matching UncoverGame, which the closing signals of videos and
    /// interstitials provide.
    /// </summary>
    private void CoverGame()
    {
        IsShowing = true;
        AdsManager.ToggleGameActivities(false);
    }

    // An advertisement inside the game's own window causes no loss of focus that would clear the flag.
    private void UncoverGame()
    {
        IsShowing = AdsManager.pauseOnOther = false;
        AdsManager.ToggleGameActivities(true);
    }

    // The formats that lie over a running game: the banner and the medium rectangle.

    public static void DestroyBanner() => Sdk.DestroyBanner(AdMediationType.Banner);

    public static void InitializeMRecAds() => Sdk.CreateMRec(AdMediationType.MRec);

    /// <summary>
    /// A screen of 400 dots per inch gives 200; a tablet gives 90 whatever its density.
    /// </summary>
    public override float GetBannerHeight() => Sdk.IsTablet ? TabletBannerHeight : Display.Dpi * BannerInches;

    public override void cacheBanner()
    {
        if (initBanner) DestroyBanner();
        initBanner = true;
        Sdk.CreateBanner(AdMediationType.Banner);
        Sdk.SetBannerBackground(AdMediationType.Banner, Color.Clear);
    }

    public override void showBanner()
    {
        if (!Inited) return;
        hasBanner = true;
        Sdk.ShowBanner(AdMediationType.Banner);
    }

    public override void hideBanner()
    {
        // Before initialisation the wish is not recorded either, so hasBanner keeps its value.
        if (!Inited) return;
        Sdk.HideBanner(AdMediationType.Banner);
        hasBanner = false;
    }

    public override void showMRec()
    {
        if (Inited) Sdk.ShowMRec(AdMediationType.MRec);
    }

    public override void hideMRec()
    {
        if (Inited) Sdk.HideMRec(AdMediationType.MRec);
    }

    // What the wrapper does with each signal of the service.

    /// <summary>Seconds until the next load: 2, 4, 8 and so on, up to 64.</summary>
    private static float BackOff(int failures) => 1 << Math.Min(failures, LongestBackOffExponent);

    private static void OnRevenuePaid(AdInfo ad)
    {
        // App-open revenue skips this report and only reaches the impression event below. A
        // rewarded video gets both, and a medium rectangle only the report.
        if (ad.Format != AdFormat.AppOpen)
        {
            AdsManager.Note("OnAdRevenuePaidEvent");
            MainThread.Post(() => RevenueHelper.ReportRevenue(ad));
        }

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
        // Revenue comes first because it is handled alike for all formats. What no branch takes is
        // dropped, such as a failed banner load or a click on the rectangle.
        if (signal == AdSignal.RevenuePaid) OnRevenuePaid(ad);
        else if (ad.Format == AdFormat.Rewarded) OnRewardedSignal(signal, ad.Error);
        else if (ad.Format == AdFormat.Interstitial) OnInterstitialSignal(signal, ad);
        else if (ad.Format == AdFormat.AppOpen) OnAppOpenSignal(signal);
        else if (ad.Format == AdFormat.Banner && signal == AdSignal.Loaded) OnBannerLoaded(ad.Unit);
    }

    private void OnBannerLoaded(string unit)
    {
        AdsManager.Note("Banner ad loaded: " + unit);
        // Loading can end after the game has hidden the banner, so the hide is sent again.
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
                // Raised before use, the count makes the waits 2, 4, 8 seconds and so on; Loaded
                // sets it back to 0.
                After(BackOff(++_retryRewardAttempt), cacheAdVideo);
                AdsManager.ResumeUnlessCovered();
                Manager.RewardedVideoAdFailedEvent(error);
                break;
            case AdSignal.Displayed:
                Manager.RewardedVideoDisplayEvent();
                break;
            case AdSignal.RewardReceived:
                // The reward has its own signal, so Hidden alone does not mean that the player
                // earned it.
                Manager.RewardedVideoAdRewardedEvent();
                break;
            case AdSignal.Hidden or AdSignal.DisplayFailed:
                // The next video is requested as soon as this one ends, whether it was watched or
                // failed to display.
                cacheAdVideo();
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
                // A unit missing from the dictionary has no count to raise, so it passes 0 and
                // waits 1 second each time.
                StartRoutine(DelayLoadInterstitial(unit, BackOff(isKnown ? ++_retryInterAttempts[unit] : 0)));
                AdsManager.ResumeUnlessCovered();
                break;
            case AdSignal.Displayed:
                Manager.OnInterstitialDisplayEvent();
                break;
            case AdSignal.Hidden or AdSignal.DisplayFailed:
                UncoverGame();
                if (signal == AdSignal.Hidden) Manager.InterstitialAdClosedEvent();
                // A wait of 0 still goes through the routine, so the closing event above is sent
                // before the load is asked for.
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
                // Sets the count to 0 and passes that same 0 on, which gives a wait of 1 second.
                After(BackOff(_retryOpenAdAttempt = 0), loadOpenAd);
                break;
        }
    }

    /// <summary>
    /// The unit is fixed when the routine is created, so the load after the wait is for the unit
    /// that signalled.
    /// </summary>
    private static IEnumerator<Wait> DelayLoadInterstitial(string adUnitId, float waitTime)
    {
        AdsManager.Note($"DelayLoadInterstitial {adUnitId} Wait Time {waitTime}");
        yield return Wait.Seconds(waitTime);
        LoadInterstitial(adUnitId);
    }
}
