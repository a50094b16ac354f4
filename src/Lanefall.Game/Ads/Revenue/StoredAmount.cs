using System.Globalization;

namespace Lanefall.Game.Ads;

/// <summary>Amounts of money in the preference store. They are kept as text, since a float would lose digits.</summary>
internal static class StoredAmount
{
    /// <summary>0 when nothing is stored, and null when what is stored is no amount.</summary>
    public static double? Read(string key) =>
        double.TryParse(Prefs.GetString(key, "0"), NumberStyles.Any, CultureInfo.InvariantCulture, out var amount)
        && double.IsFinite(amount) ? amount : null;

    public static void Write(string key, double amount) => Prefs.SetString(key, amount.ToString(CultureInfo.InvariantCulture));
}
