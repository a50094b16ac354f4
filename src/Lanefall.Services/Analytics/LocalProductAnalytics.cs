/*
 * Writes product events to product.jsonl through Journal. Super properties gather in memory and
 * join tracked and automatic events, but not setup or user lines.
 */
namespace Lanefall.Services.Analytics;

public sealed class LocalProductAnalytics() : Journal(FileName), IProductAnalytics
{
    public const string FileName = "product.jsonl";

    /// <summary>
    /// Read at construction, because the first flush creates the file and would make a new install
    /// look old.
    /// </summary>
    private readonly bool isNewInstall = !File.Exists(PathOf(FileName));
    private EventProperty[] superProperties = [];
    private AutoEvents autoEvents;
    private bool logsEvents;

    public string DeviceId => Device.Id;

    public string DistinctId => Device.Id;

    public void Start(string appId, string serverUrl, bool debugMode, TimeZoneInfo timeZone) =>
        Record("setup", "start", ("appId", appId), ("debug", debugMode), ("timeZone", timeZone.Id));

    public void ShareWithAttribution() => Record("setup", "share_with_attribution");

    public void EnableLog(bool enabled) => logsEvents = enabled;

    /// <summary>
    /// Record keeps the last value of a repeated key, so a later super property replaces an earlier
    /// one, and Track's own properties replace both.
    /// </summary>
    public void SetSuperProperties(params EventProperty[] properties) => superProperties = [.. superProperties, .. properties];

    public void EnableAutoEvents(AutoEvents events)
    {
        autoEvents = events;
        // These lines carry only the super properties set before this call.
        if (isNewInstall) TrackAuto(AutoEvents.Install);
        TrackAuto(AutoEvents.AppStart);
        AppDomain.CurrentDomain.UnhandledException += (_, _) =>
        {
            TrackAuto(AutoEvents.Crash);
            // The process is about to end, so the queued line cannot wait for a later frame.
            Flush();
        };
    }

    public void Track(string name, EventProperty[] properties)
    {
        if (logsEvents) Log.Info("[Analytics] " + name);
        Record("event", name, [.. superProperties, .. properties]);
    }

    public void UserSet(string name, object value) => Record("user", name, ("value", value));

    protected override void OnAppFocus(bool focused) => TrackAuto(focused ? AutoEvents.AppStart : AutoEvents.AppEnd);

    private void TrackAuto(AutoEvents kind)
    {
        if (autoEvents.HasFlag(kind)) Record("auto", kind.ToString(), superProperties);
    }
}
