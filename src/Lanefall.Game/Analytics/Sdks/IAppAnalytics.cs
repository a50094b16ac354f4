namespace Lanefall.Game.Analytics;

public enum DependencyStatus
{
    Unavailable,
    Available,
}

/// <summary>The app-analytics service.</summary>
public interface IAppAnalytics
{
    /// <summary>Answers later, on the main thread. Nothing else may be called unless the answer is "available".</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void EnableCollection();

    void SetSessionTimeout(TimeSpan timeout);

    /// <param name="parameters">Each value is a double, a long or a text.</param>
    void LogEvent(string name, EventProperty[] parameters);

    void SetUserProperty(string key, string value);
}
