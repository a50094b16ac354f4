using System.Text;
using System.Text.Json;

namespace Lanefall.Game.Ads;

// The table of daily steps: shipped, stored, and refreshed at every launch.
public sealed partial class RevenueHelper
{
    private const string DefaultCountry = "US";
    private const string TableKey = "Vuzode_Json_Data";
    private const string ShippedTable = "LocalData/Vuzode.json";
    private const string TablePath = "/android/public/Vuzode.json.txt";

    /// <summary>The ascending steps by country.</summary>
    private Dictionary<string, double[]> _revenueDic =
        new() { [DefaultCountry] = [0.10, 0.15, 0.20, 0.25, 0.30, 0.35, 0.40, 0.45, 0.50] };

    /// <summary>Reads a JSON object of arrays of amounts, each with a decimal point. Null for anything else.</summary>
    public static Dictionary<string, double[]>? ToDouble(string json)
    {
        static bool IsAmount(JsonElement value) => value.ValueKind == JsonValueKind.Number && value.GetRawText().Contains('.');

        try
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, JsonElement[]?>>(json);
            return table is not null && table.Values.All(steps => steps is not null && steps.All(IsAmount))
                ? table.ToDictionary(entry => entry.Key, entry => entry.Value!.Select(step => step.GetDouble()).ToArray())
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    protected override void OnStart()
    {
        if (!UseTable(Prefs.GetString(TableKey))) UseTable(Encoding.UTF8.GetString(Assets.Read(ShippedTable) ?? []));
        new WebRequest(GameSettings.Address(GameSettings.Current.ThresholdServer, TablePath)).Send(OnTableDownloaded);
    }

    private void OnTableDownloaded(WebRequest request)
    {
        if (request.Succeeded && !UseTable(request.Text) && ToDouble(request.Text) is null)
            Log.Error("Error getting response that is a table of decimal amounts");
    }

    /// <summary>Puts a table in force and stores it, unless it is unreadable or empty.</summary>
    private bool UseTable(string json)
    {
        if (ToDouble(json) is not { Count: > 0 } table) return false;
        _revenueDic = table;
        Prefs.SetString(TableKey, json);
        return true;
    }
}
