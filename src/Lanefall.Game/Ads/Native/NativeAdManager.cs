/*
 * Asks the native service for advertisements and turns its messages into game pauses, analytics
 * and rewards. Initialize adds the message handlers and must run before anything is shown. A
 * request stores its placement and requester in static fields, OnShow stops the game, and OnHide
 * resumes it and answers the requester. There is one set of fields, so a second request replaces
 * the first, whose requester then gets no answer. Click state and last revenue are kept in storage
 * for later load reports.
 */
namespace Lanefall.Game.Ads;

/// <summary>The game's side of the native service. Its smart interstitial pays the reward however soon it is closed.</summary>
public static class NativeAdManager
{
    /// <summary>
    /// Outlives the advertisement: it keeps the last placement set by a request or by SetAdType,
    /// and later events are reported under it.
    /// </summary>
    private static AdType adType;
    /// <summary>
    /// Emptied when the advertisement hides, so one request is answered once at most.
    /// </summary>
    private static IAdRewarded? source;

    /// <summary>1 once the advertisement on screen has been clicked.</summary>
    private static int CurrentAdClickState;

    /// <summary>When the application was last paused.</summary>
    public static DateTime CurrentDataTime { get; set; }

    /// <summary>
    /// Holds "undefined" until the attribution service answers, and shows made before that pass
    /// this text on.
    /// </summary>
    public static string AttributionAdid { get; private set; } = "undefined";

    public static bool IsShowing { get; private set; }

    public static int NativeTotalCount
    {
        get => Prefs.GetInt("Native_Total_Count");
        private set => Prefs.SetInt("Native_Total_Count", value);
    }

    /// <summary>1 when the last advertisement was clicked.</summary>
    public static int LastClickState
    {
        get => Prefs.GetInt("Native_Last_Click");
        private set => Prefs.SetInt("Native_Last_Click", value);
    }

    /// <summary>What the last paid impression brought, in USD.</summary>
    public static double LastAdRevenue
    {
        get => StoredAmount.Read("Last_Ads_Revenue") ?? 0;
        private set => StoredAmount.Write("Last_Ads_Revenue", value);
    }

    public static void Initialize()
    {
        // Call once only: a second call would add every handler again, and shows and revenue would
        // be counted twice.
        SdkCallback.OnAdRevenuePaidEvent += OnRevenuePaid;
        SdkCallback.OnAdHideEvent += OnHide;
        SdkCallback.OnAdClickEvent += OnClick;
        SdkCallback.OnAdShowEvent += OnShow;
        SdkCallback.OnAdLoadEvent += OnLoad;
        Sdks.Attribution.RequestAttributionId(id =>
        {
            AttributionAdid = id;
            Sdks.Mediation.SetBannerCustomData(AdMediationType.Banner, id);
            AdsManager.Note("AttributionAdid " + id);
            Sdks.NativeAds.SetAttributionId(id);
        });
    }

    public static void LoadAds() => Sdks.NativeAds.InitAd();

    public static bool IsIntersReady() => Sdks.NativeAds.IsAvailableInters();

    public static void ShowSmartInters(AdType type, IAdRewarded? src)
    {
        // The request is stored before the service is called, so that whatever message follows
        // finds its placement and requester.
        Expect(type, src);
        Sdks.NativeAds.ShowSmartInters();
    }

    public static bool IsNativeReady() => Sdks.NativeAds.IsAvailableNative();

    public static void ShowNative(AdType type, IAdRewarded? src)
    {
        Expect(type, src);
        Sdks.NativeAds.ShowNative();
    }

    public static bool IsInterstitialReady() => Sdks.NativeAds.IsAvailableInterstitial();

    /// <summary>Has no requester. It is reported under the placement of <see cref="SetAdType"/>.</summary>
    public static void ShowInterstitial() => Sdks.NativeAds.ShowInterstitial();

    public static void SetAdType(AdType type) => adType = type;

    /// <summary>
    /// Also raises pauseOnOther, which OnHide clears.
    /// </summary>
    private static void Expect(AdType type, IAdRewarded? src) => (adType, source, AdsManager.pauseOnOther) = (type, src, true);

    private static void OnShow(NativeMessage ad)
    {
        // A new show also clears the click state, so a click counts only for the advertisement on
        // which it was made.
        NativeTotalCount++;
        (CurrentAdClickState, IsShowing) = (0, true);
        AdsManager.ToggleGameActivities(false);
        AnalyticDataHelper.Track("ad_native_show", ("adtype", ad.InstType), ("adposition", adType));
    }

    private static void OnHide(NativeMessage ad)
    {
        IsShowing = AdsManager.pauseOnOther = false;
        // Writes 0 over an older 1 when this advertisement was not clicked.
        LastClickState = CurrentAdClickState;
        AdsManager.ToggleGameActivities(true);
        AnalyticDataHelper.Track("ad_native_hide", ("adtype", ad.InstType));

        // Copies are taken because the posted answer may run after a new request has overwritten
        // the fields. With no requester, the answer does nothing.
        var (requester, type) = (source, adType);
        source = null;
        MainThread.Post(() => requester?.OnAdRewarded(true, type));
    }

    private static void OnClick(NativeMessage ad)
    {
        // Stored at once as well as on hiding, so the click is on record even if no hide message
        // follows.
        LastClickState = CurrentAdClickState = 1;
        EventProperty[] where = [("adposition", adType), ("adnetwork", ad.Network), ("unitid", ad.Unit), ("placement", adType)];
        AnalyticDataHelper.Track("ad_native_click", [("adtype", ad.InstType), .. where]);

        // Measures from the last pause to the click; pausing 12 seconds before it gives 12.
        double seconds = (Clock.Now - CurrentDataTime).TotalSeconds;
        Log.Info($"instant_return_time {seconds}  unitid {ad.Unit} ");
        AnalyticDataHelper.Track("instant_return_time", [("time", seconds), .. where]);
    }

    private static void OnLoad(NativeMessage ad)
    {
        // Missing or unreadable revenue arrives as -1, so this drops it together with zero.
        if (ad.Revenue <= 0) return;
        AnalyticDataHelper.Track("ad_native_load_success", ("unitID", ad.Unit), ("adrevenue", ad.Revenue),
            ("adnetwork", ad.Network), ("lastIsClick", LastClickState), ("lastAdrevenue", LastAdRevenue));
    }

    private static void OnRevenuePaid(NativeMessage ad)
    {
        if (ad.Revenue <= 0) return;
        AnalyticDataHelper.Track(RevenueHelper.ImpressionEvent, ("adtype", ad.InstType), ("adrevenue", ad.Revenue),
            ("adposition", adType), ("adnetwork", ad.Network), ("unitid", ad.Unit), ("placement", ad.InstType));
        // Stored after the impression event; the next load reports it as lastAdrevenue beside its
        // own revenue.
        LastAdRevenue = ad.Revenue;
        RevenueHelper.ReportRevenue(ad.Revenue, ad.Network, ad.Unit, ad.Format, ad.Placement);
    }
}
