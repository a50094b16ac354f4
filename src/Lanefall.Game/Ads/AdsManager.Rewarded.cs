namespace Lanefall.Game.Ads;

// A rewarded request, from its acceptance to its one answer.
public sealed partial class AdsManager
{
    /// <summary>Seconds for which a request waits for a video.</summary>
    private const double Patience = 3;

    /// <summary>A request of any kind that comes no later than this after the last accepted one is dropped.</summary>
    private static readonly TimeSpan RequestGap = TimeSpan.FromSeconds(3);

    /// <summary>A video that is closed later than this after its request counts as watched, whatever the network says.</summary>
    private static readonly TimeSpan LongEnough = TimeSpan.FromSeconds(10);

    /// <summary>When the last request was accepted.</summary>
    private DateTime adsTime;

    private IAdRewarded? source;
    private AdType rewardType;
    private bool isRewarded;

    public void ShowRewardAds(AdType type, IAdRewarded? src)
    {
        if (Accept()) ShowRewardAds(type, src, wait: true);
    }

    public void OnClickShowReward() => ShowRewardAds(AdType.FreeDiamonds, null);

    /// <param name="cache">Whether to ask for a video when none is ready.</param>
    public bool IsAdVideoAvailable(bool cache)
    {
        bool isReady = adn.isAdVideoAvailable();
        if (!isReady && cache) adn.cacheAdVideo();
        return isReady;
    }

    public void RewardedVideoAdLoadedEvent() => AnalyticDataHelper.Track(EventName.ad_reward_request_success);

    public void RewardedVideoDisplayEvent()
    {
        Track(EventName.ad_reward_show_success, rewardType);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.ad_reward_show_success);
        AnalyticDataHelper.UserSet(EventName.advCount, ++GameDataManager.UserAdvShowCount);
    }

    public void RewardedVideoAdRewardedEvent()
    {
        Answer(isRewarded = true);
        Track(EventName.ad_reward_given, rewardType);
    }

    public void RewardedVideoAdClosedEvent()
    {
        Note($"RewardedVideoAdClosedEvent {isRewarded}");
        Answer(isRewarded |= Clock.Now - adsTime > LongEnough);
        AnalyticDataHelper.Track(EventName.ad_reward_close, ("isFinish", isRewarded), ("type", rewardType));
    }

    public void RewardedVideoAdShowFailedEvent(string error)
    {
        Note($"{nameof(RewardedVideoAdShowFailedEvent)} {error}");
        Answer(false);
    }

    // A load that fails is the network's to try again, and a click changes nothing here.
    public void RewardedVideoAdFailedEvent(string error) => Note($"{nameof(RewardedVideoAdFailedEvent)} {error}");

    public void RewardedVideoClickedEvent() => Note(nameof(RewardedVideoClickedEvent));

    public void OnRewardedVideoExpiredEvent() => Note(nameof(OnRewardedVideoExpiredEvent));

    public void RewardedVideoAdSkipped() => Note(nameof(RewardedVideoAdSkipped));

    public void RewardedVideoAdEndedEvent() => Note(nameof(RewardedVideoAdEndedEvent));

    private static void Track(EventName name, AdType type) => AnalyticDataHelper.Track(name, ("type", type));

    private bool Accept()
    {
        // Measured both ways, so that a clock that was set back does not shut the player out until it has caught up.
        if ((Clock.Now - adsTime).Duration() <= RequestGap) return false;
        adsTime = Clock.Now;
        return true;
    }

    private void ShowRewardAds(AdType type, IAdRewarded? src, bool wait)
    {
        (source, rewardType) = (src, type);
        if (adn.isAdVideoAvailable())
        {
            (isRewarded, pauseOnOther) = (false, true);
            adn.showAdVideo();
            Track(EventName.ad_reward_click, type);
        }
        else if (wait)
        {
            GlobalFunc.OpenWnd<AdWaitingWnd>(() => StartRoutine(WatingRewardedVideo(type, src)));
        }
        else
        {
            Answer(false);
            Track(EventName.ad_reward_click, type);
            HintBoxWnd.Show(LanguageManager.GetString("NoVideoAtTheMoment"));
        }
    }

    private IEnumerator<Wait> WatingRewardedVideo(AdType type, IAdRewarded? src)
    {
        for (double timer = 0; timer < Patience && !adn.isAdVideoAvailable(); timer += Clock.RealDeltaTime)
            yield return Wait.Frame;
        AdWaitingWnd.Opened?.Close();
        ShowRewardAds(type, src, wait: false);
    }

    /// <summary>Tells the requester, unless it has been told. The game runs on, even if the requester throws.</summary>
    private void Answer(bool rewarded)
    {
        var requester = source;
        source = null;
        Log.Guard(() => requester?.OnAdRewarded(rewarded, rewardType));
    }
}
