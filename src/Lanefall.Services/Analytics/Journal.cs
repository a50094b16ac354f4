using System.Text.Json.Nodes;

namespace Lanefall.Services.Analytics;

/// <summary>
/// Base of the local analytics services. Each writes what it is told to a JSON-lines file in the data folder, off the frame
/// loop, and sends nothing anywhere. A line is <c>{"time", "kind", "name", "properties"}</c>.
/// </summary>
public abstract class Journal(string fileName) : Component
{
    public const int CapBytes = 512 * 1024;

    private const double SecondsBetweenWrites = 1;

    private readonly CappedFile file = new(PathOf(fileName), CapBytes);
    private double nextWrite;

    public static string PathOf(string fileName) => Path.Combine(App.DataFolder, "analytics", fileName);

    protected void Record(string kind, string name, params IEnumerable<EventProperty> properties)
    {
        var values = new JsonObject();
        foreach (var (key, value) in properties) values[key] = ToJson(value);
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["kind"] = kind, ["name"] = name, ["properties"] = values };
        file.Add(line.ToJsonString());

        // A paused game may never see another frame.
        if (App.IsPaused) file.Flush();
    }

    /// <summary>Writes what is queued, and waits for it.</summary>
    public void Flush() => file.Flush();

    protected override void LateUpdate()
    {
        if (!file.HasPending || Clock.RealTime < nextWrite) return;
        nextWrite = Clock.RealTime + SecondsBetweenWrites;
        Task.Run(file.Flush);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) file.Flush();
    }

    private static JsonNode ToJson(object value) => value switch
    {
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => EventProperties.TextOf(value),
    };
}
