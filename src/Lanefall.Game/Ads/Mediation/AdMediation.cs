namespace Lanefall.Game.Ads;

/// <summary>The network over the mediation service. It keeps one advertisement of each format loaded.</summary>
public sealed partial class AdMediation : AdNetwork
{
    private const string NewUserKey = "IS_NEW_USER_AD";

    private static IMediationSdk Sdk => Sdks.Mediation;

    public override void init()
    {
        if (Inited)
        {
            Log.Error("[AdManager] The mediation service is initialised already.");
            return;
        }

        AdMediationType.IsFirstRun |= Prefs.GetInt(NewUserKey, 1) == 1;
        Prefs.SetInt(NewUserKey, 0);
        Sdk.SetSdkKey(GameSettings.Current.Ads.SdkKey);
        Sdk.Initialize();
        _retryInterAttempts[AdMediationType.Interstitial] = 0;
        Sdk.Signalled += OnSignal;
        Sdk.Initialized += () =>
        {
            Inited = true;
            AnalyticDataHelper.Track(EventName.ad_mediation_init_success);
        };
        Sdk.SetMuted(true);
    }

    public override bool isAdVideoAvailable() => Sdk.IsReady(AdFormat.Rewarded, AdMediationType.Rewarded);

    public override void cacheAdVideo()
    {
        Sdk.Load(AdFormat.Rewarded, AdMediationType.Rewarded);
        AnalyticDataHelper.Track(EventName.ad_reward_request);
    }

    public override void showAdVideo() => showAdVideo(AdMediationType.Rewarded);

    public override void showAdVideo(string adUnit)
    {
        AdsManager.Note("showAdVideo " + adUnit);
        CoverGame();
        Sdk.Show(AdFormat.Rewarded, AdMediationType.Rewarded, "", NativeAdManager.AttributionAdid);
    }

    public override bool isInterstitialVideoAvailable() => Sdk.IsReady(AdFormat.Interstitial, AdMediationType.Interstitial);

    public override void cacheInterstitialVideo() => LoadInterstitial(AdMediationType.Interstitial);

    public override void showInterstitialVideo(string type)
    {
        if (!isInterstitialVideoAvailable()) return;
        Sdk.Show(AdFormat.Interstitial, AdMediationType.Interstitial, "", NativeAdManager.AttributionAdid);
        AnalyticHelper.FireEvent(Event_Type.adi_show_success, ("type", type), ("inter", AdMediationType.Interstitial));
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
        if (Sdk.IsReady(AdFormat.AppOpen, AdMediationType.OpenAd)) Sdk.Show(AdFormat.AppOpen, AdMediationType.OpenAd, null, null);
    }

    private static void LoadInterstitial(string unit)
    {
        if (Sdk.IsReady(AdFormat.Interstitial, unit)) return;
        Sdk.Load(AdFormat.Interstitial, unit);
        AnalyticDataHelper.Track(EventName.ad_inter_request);
    }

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
}
