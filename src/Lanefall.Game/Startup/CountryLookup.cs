using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanefall.Game.Startup;

/// <summary>Asks the geolocation server for the device's country, at every launch until it is known.</summary>
public static class CountryLookup
{
    public static void Start()
    {
        if (GameDataManager.CountryCode.Length == 0 && GameSettings.Current.GeolocationServer.Length > 0)
            new WebRequest(GameSettings.Address(GameSettings.Current.GeolocationServer, "/geolocation")).Send(Store);
    }

    private static void Store(WebRequest answer)
    {
        // A failure is in the log already, with the address.
        if (answer.Error is null && CountryIn(answer.Text) is { } country)
        {
            GameDataManager.CountryCode = country.ToUpperInvariant();
            Log.Info($"LoadCountryInfo:{answer.Text},{GameDataManager.CountryCode}");
        }
    }

    private static string? CountryIn(string body)
    {
        try
        {
            JsonNode? country = (JsonNode.Parse(body) as JsonObject)?["country"];
            return country is JsonValue value && value.TryGetValue(out string? code) ? code : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
