using System.Text.RegularExpressions;

namespace Lanefall.Game.Core;

public static partial class GameUtility
{
    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without '#'. Any other text is transparent black.</summary>
    public static Color HexToColor(string hex)
    {
        if (!HexColor().IsMatch(hex))
            return Color.Clear;

        string digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
            digits = string.Concat(digits.Take(digits.Length == 4 ? 4 : 3).Select(digit => $"{digit}{digit}"));
        return Color.TryParse("#" + digits, out Color color) ? color : Color.Clear;
    }

    /// <summary>"1,234,567", whatever the language.</summary>
    public static string CommaSeperated(int value) => value.ToString("N0", Const.cultureInfo);

    [GeneratedRegex("^#?(?:[0-9a-fA-F]{3,4}){1,2}$")]
    private static partial Regex HexColor();
}
