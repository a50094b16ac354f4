using System.Text.Json;

namespace Lanefall.Game.Analytics;

/// <summary>
/// The front of the app-analytics and attribution services: <c>FireEvent(Event_Type.click_back, ("page_id", PageId))</c>.
/// It never reports a failure to its callers.
/// </summary>
public sealed partial class AnalyticHelper : Component
{
    /// <summary>Until it exists, <see cref="FireEvent(string, EventProperty[])"/> drops its events.</summary>
    public static AnalyticHelper? Instance { get; private set; }

    /// <summary>The page that the player is on, in lower case: "main", "settlement" and so on.</summary>
    public static string PageId { get; private set; } = "";

    public static void FireEvent(Event_Type type, params EventProperty[] data) => FireEvent(type.ToString(), data);

    public static void FireEvent(string name, params EventProperty[] data)
    {
        if (Instance is not null) LogEvent(name, data);
    }

    /// <summary>Sends "game_" and the value's name.</summary>
    public static void GameEvent(Event_Type type, params EventProperty[] param) =>
        LogEvent(EventProperties.GameEventName(type), param);

    /// <summary>Sends an event with "song_id" before its other properties.</summary>
    public static void SongEvent(Event_Type type, int songId, params EventProperty[] data) =>
        FireEvent(type, [("song_id", songId), .. data]);

    /// <param name="report">Whether to send "page_" and the new <see cref="PageId"/>.</param>
    public static void SetPage(string location, bool report = false, params EventProperty[] param)
    {
        PageId = location.ToLowerInvariant();
        if (report) LogEvent("page_" + PageId, param);
    }

    public static void LogEvent(string name, params EventProperty[] param)
    {
        AppAnalyticsSDK.LogEvent(name, param);
        if (GameLog.DebugLevel > EDebugLevel.Debug) return;

        GameLog.Debug("(Gamelog) 上报事件 Event Object " + (param.Length == 0 ? "Name " + name : name + ToJson(param)));
    }

    public static void SetProperty(string key, string value) => AppAnalyticsSDK.SetProperty(key, value);

    public static void SetProperty(IReadOnlyDictionary<string, string> properts)
    {
        foreach (var (key, value) in properts) SetProperty(key, value);
    }

    public static void StartLevel(int level) => GameLog.Debug($"level_start {level}");

    public static void FailLevel(int level) => GameLog.Debug($"level_failure_level {level}");

    public static void FinishLevel(int level) => GameLog.Debug($"level_finish_level {level}");

    public static void SetUserIsNew(int isNew) => SetProperty("user_type", EventProperties.TextOf(isNew));

    /// <summary>Asks what brought the player here, and makes user properties of the answer.</summary>
    public static void SetConverstion() => Sdks.Attribution.RequestAttribution(install =>
    {
        if (install is null) return;
        SetProperty("adgroup", install.Adgroup);
        SetProperty("campaign", install.Campaign);
        SetProperty("network", install.Network);
        Log.Info($"[Conversion] adgroup {install.Adgroup} campaign {install.Campaign}  network {install.Network} ");
    });

    /// <param name="token">One of <see cref="Event_Attribution_Type"/>.</param>
    /// <param name="value">A revenue in USD.</param>
    public static void AttributionEvent(string token, double? value = null) =>
        Sdks.Attribution.TrackEvent(token, value is { } amount ? Money.Usd(amount) : null);

    protected override void OnCreate()
    {
        if (Instance is null) (Instance, lastActiveTime) = (this, Clock.Now);
        else Node.Destroy();
        GameLog.Warn("(AnalyticHelper) Init {0}", GameDataManager.ABTestName);
        GameLog.Debug("(GameLog)=>{0} Channel {1}", "初始化 channel", GameDataManager.ABTestName);
    }

    protected override void OnAppQuit() => FireEvent(Event_Type.app_end);

    private static string ToJson(EventProperty[] param) => JsonSerializer.Serialize(
        param.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => EventProperties.TextOf(entry.Value)));
}
