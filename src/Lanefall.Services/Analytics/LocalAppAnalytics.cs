/*
 * Turns app analytics calls into lines of app.jsonl through the base's Record, which queues them
 * for a later write.
 */
namespace Lanefall.Services.Analytics;

public sealed class LocalAppAnalytics() : Journal(FileName), IAppAnalytics
{
    public const string FileName = "app.jsonl";

    /// <summary>
    /// Nothing is checked: the answer is Available every time, handed over through MainThread.Post.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> answer) => MainThread.Post(() => answer(DependencyStatus.Available));

    public void EnableCollection() => Record("setup", "collection", ("enabled", true));

    public void SetSessionTimeout(TimeSpan timeout) => Record("setup", "session_timeout", ("minutes", timeout.TotalMinutes));

    public void LogEvent(string name, EventProperty[] parameters) => Record("event", name, parameters);

    public void SetUserProperty(string key, string value) => Record("user", key, ("value", value));
}
