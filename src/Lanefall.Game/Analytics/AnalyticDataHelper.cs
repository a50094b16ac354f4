namespace Lanefall.Game.Analytics;

/// <summary>
/// The front of the product-analytics service: <c>Track(EventName.click_use, ("type", type), ("id", id))</c>. Events that are
/// tracked before it has started are kept in order.
/// </summary>
public sealed class AnalyticDataHelper : Component
{
    /// <summary>The countries whose events are dropped.</summary>
    private static readonly string[] exclude = ["IN", "IQ", "NP", "PK", "BD", "DZ"];

    private static readonly List<ReportBuffer> reportDatas = [];
    private static bool initialised;

    public static void Track(EventName eventName, params EventProperty[] properties) => Track(eventName.ToString(), properties);

    public static void Track(string name, params EventProperty[] properties)
    {
        if (!initialised) reportDatas.Add(new ReportBuffer(name, properties));
        else if (!exclude.Contains(GameDataManager.CountryCode)) Sdks.ProductAnalytics.Track(name, properties);
    }

    /// <summary>Tracks "game_" and the value's name.</summary>
    public static void GameTrack(Event_Type eventName, params EventProperty[] param) =>
        Track(EventProperties.GameEventName(eventName), param);

    public static void UserSet(EventName eventName, object data) => UserSet(eventName.ToString(), data);

    /// <summary>Sets a user property at once, in every country.</summary>
    public static void UserSet(string name, object data) => Sdks.ProductAnalytics.UserSet(name, data);

    protected override void OnStart()
    {
        StartService(Sdks.ProductAnalytics, GameSettings.Current);
        ShareIdentity(Sdks.ProductAnalytics.DistinctId);
        initialised = true;

        UserSet("user_lt", GameDataManager.UserRetentionDay);
        UserSet("user_ab", GameDataManager.ABTestName);
        UserSet("user_ram", GameDataManager.MemoryRam());
        foreach (var (name, datas) in reportDatas) Track(name, datas);
        reportDatas.Clear();
    }

    private static void StartService(IProductAnalytics sdk, GameSettings settings)
    {
        sdk.Start(settings.AnalyticsAppId, settings.AnalyticsServer, settings.AnalyticsDebug, Clock.Provider.LocalTimeZone);
        sdk.ShareWithAttribution();
        sdk.EnableLog(settings.AnalyticsDebug);
        GameDataManager.UpdateLastGamePlayed();
        sdk.SetSuperProperties(
            ("abTest", GameDataManager.ABTestName),
            ("memoryRam", GameDataManager.MemoryRam()),
            ("lt", GameDataManager.UserRetentionDay));
        sdk.EnableAutoEvents(AutoEvents.AppStart | AutoEvents.AppEnd | AutoEvents.Crash | AutoEvents.Install);
        Log.Info("DeviceId   " + sdk.DeviceId);
    }

    /// <summary>Has the other services and the player record know the player by the same name.</summary>
    private static void ShareIdentity(string id)
    {
        Sdks.Attribution.AddCallbackParameter("ta_distinct_id", id);
        Sdks.Attribution.Start();
        Sdks.Mediation.SetUserId(id);
        PlayerData.Instance.DistinctId = id;
    }
}
