using System.Text.Json.Serialization;

namespace Lanefall.Game.Core;

/// <summary>The game's part of <c>settings.json</c>, which explains each key. An empty address is never asked.</summary>
public sealed class GameSettings
{
    /// <summary>Read on first use.</summary>
    /// <exception cref="StartupException">A value has the wrong type.</exception>
    public static GameSettings Current => field ??= Checked(Engine.Storage.Settings.Bind<GameSettings>());

    public string ContentFolder { get; init; } = "content";

    public string ContentKey { get; init; } = "lanefall";

    public string ContentServer { get; init; } = "";

    public string TestServer { get; init; } = "";

    public string LeaderboardServer { get; init; } = "";

    public string StoreServer { get; init; } = "";

    public string PolicyServer { get; init; } = "";

    public string GeolocationServer { get; init; } = "";

    public string ThresholdServer { get; init; } = "";

    public string AnalyticsServer { get; init; } = "";

    public string AnalyticsAppId { get; init; } = "";

    public bool AnalyticsDebug { get; init; }

    public AdSettings Ads { get; init; } = new();

    public string ApplicationId { get; init; } = "";

    public string DebugCode { get; init; } = "";

    public bool AllowPreferenceReset { get; init; }

    public IReadOnlyList<string> TimeServers { get; init; } = [];

    public IReadOnlyList<ActivityTimer> EventTimers { get; init; } = [];

    /// <summary><see cref="ContentFolder"/> as a full path.</summary>
    [JsonIgnore]
    public string ShippedContentFolder => Path.GetFullPath(ContentFolder, App.ProgramFolder);

    /// <summary>The address of a path, which begins with '/', on a server. Empty when the server's is.</summary>
    public static string Address(string server, string path) => server.Length == 0 ? "" : server.TrimEnd('/') + path;

    /// <summary>
    /// Refuses what binding lets through: an empty event. One that ends before it starts is kept, and never runs.
    /// </summary>
    private static GameSettings Checked(GameSettings settings)
    {
        foreach ((int index, ActivityTimer? timer) in settings.EventTimers.Index())
        {
            if (timer is null)
                throw new StartupException($"The setting eventTimers[{index}] is empty.");
        }

        return settings;
    }
}
