namespace Lanefall.Game.Analytics;

/// <summary>The events that the product-analytics service can track by itself.</summary>
[Flags]
public enum AutoEvents
{
    AppStart = 1,
    AppEnd = 2,
    Crash = 16,
    Install = 32,
}

/// <summary>The product-analytics service.</summary>
public interface IProductAnalytics
{
    string DeviceId { get; }

    /// <summary>The service's name for this player.</summary>
    string DistinctId { get; }

    void Start(string appId, string serverUrl, bool debugMode, TimeZoneInfo timeZone);

    void ShareWithAttribution();

    void EnableLog(bool enabled);

    /// <summary>Adds to the properties that go with every event.</summary>
    void SetSuperProperties(params EventProperty[] properties);

    void EnableAutoEvents(AutoEvents events);

    void Track(string name, EventProperty[] properties);

    void UserSet(string name, object value);
}
