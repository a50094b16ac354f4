namespace Lanefall.Game.Analytics;

/// <summary>Starts the app-analytics service, and holds events and user properties until it is ready.</summary>
public sealed class AppAnalyticsSDK : Component
{
    private static readonly List<ReportBuffer> _catchLogvents = [];
    private static readonly OrderedDictionary<string, string> _catchProperty = [];
    private static bool _anlyticsIntialize;

    public static void LogEvent(string key, params EventProperty[] datas)
    {
        if (_anlyticsIntialize) Sdks.AppAnalytics.LogEvent(key, Array.ConvertAll(datas, ToParameter));
        else _catchLogvents.Add(new ReportBuffer(key, datas));
    }

    public static void SetProperty(string key, string value)
    {
        if (!_anlyticsIntialize)
        {
            _catchProperty[key] = value;
            return;
        }

        GameLog.Debug("SetProperty {0} = {1}", key, value);
        Sdks.AppAnalytics.SetUserProperty(key, value);
    }

    protected override void OnStart()
    {
        Log.Info("App analytics is starting.");
        RemoteDataManager.Instance.LoadRemoteConfig();
        Sdks.AppAnalytics.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available) Initialize();
            else Log.Error($"App analytics cannot start: its dependencies are {status}.");
        });
    }

    private static void Initialize()
    {
        Log.Info("App analytics is ready.");
        _anlyticsIntialize = true;
        Sdks.AppAnalytics.EnableCollection();
        Sdks.AppAnalytics.SetSessionTimeout(AnalyticHelper.SessionTimeout);
        foreach (var (name, datas) in _catchLogvents) LogEvent(name, datas);
        _catchLogvents.Clear();
        foreach (var (key, value) in _catchProperty) SetProperty(key, value);
        _catchProperty.Clear();
    }

    /// <summary>Only doubles and longs travel as numbers.</summary>
    private static EventProperty ToParameter(EventProperty data) =>
        data.Value is double or long ? data : (data.Key, EventProperties.TextOf(data.Value));
}
