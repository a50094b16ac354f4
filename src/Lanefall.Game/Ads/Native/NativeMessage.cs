using System.Globalization;
using System.Text.Json;

namespace Lanefall.Game.Ads;

public enum NativeMessageType
{
    Load = 0,
    Show = 3,
    Hide = 4,
    Click = 5,
    Revenue = 7,
}

/// <summary>One message of the native service. Its JSON members are all optional.</summary>
/// <param name="Type">A number that may be a <see cref="NativeMessageType"/>.</param>
/// <param name="Revenue">In USD.</param>
public sealed record NativeMessage(
    double Type, double Revenue, string InstType, string Network, string Unit, string Format, string Placement)
{
    private const double Absent = -1;

    /// <summary>Null for anything but a JSON object.</summary>
    public static NativeMessage? Parse(string json)
    {
        try
        {
            var root = JsonSerializer.Deserialize<JsonElement>(json);
            if (root.ValueKind != JsonValueKind.Object) return null;

            string Text(string name) => root.TryGetProperty(name, out var member) ? member.ToString() : "";
            double Number(string name) =>
                double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && double.IsFinite(number) ? number : Absent;
            return new(Number("type"), Number("revenue"),
                Text("instType"), Text("adNetwork"), Text("adUnitId"), Text("displayName"), Text("placement"));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
