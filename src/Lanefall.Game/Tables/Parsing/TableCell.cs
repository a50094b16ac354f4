/*
 * Turns cell text into a boxed value chosen by the field's type, reading numbers under
 * Const.cultureInfo. TableParser skips empty cells, then sets the field by reflection. A null
 * makes it throw, so one unfit cell fails the whole table.
 */
using System.Globalization;

namespace Lanefall.Game.Tables;

/// <summary>Converts the text of one table cell to the type of its field.</summary>
internal static class TableCell
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;
    private const float WholeNumberTolerance = 1e-6f;

    /// <summary>The cell's value, or null when it is none of that type.</summary>
    public static object? Convert(string cell, Type type)
    {
        if (type == typeof(string))
            return Unquote(cell);
        if (type == typeof(int))
            return ToInt(cell);
        if (type == typeof(byte))
            return byte.TryParse(cell, NumberStyles.Integer, Const.cultureInfo, out byte small) ? small : null;
        if (type == typeof(float))
            return float.TryParse(cell, Decimal, Const.cultureInfo, out float single) ? single : null;
        if (type == typeof(double))
            return double.TryParse(cell, Decimal, Const.cultureInfo, out double real) ? real : null;
        return type.IsEnum && Enum.TryParse(type, cell, out object? enumerator) ? enumerator : null;
    }

    // Spreadsheets export whole numbers as "3.0".
    private static int? ToInt(string cell)
    {
        if (int.TryParse(cell, NumberStyles.Integer, Const.cultureInfo, out int whole))
            return whole;
        // The negated comparison also rejects NaN, and int.MaxValue becomes 2^31 as a float, so
        // the cast below stays in range.
        if (!float.TryParse(cell, Decimal, Const.cultureInfo, out float real) || !(MathF.Abs(real) < int.MaxValue))
            return null;

        int truncated = (int)real;
        // The tolerance scales with the value: "3.0" gives 3, while "2.5" is 0.5 away from 2 and
        // gives null.
        return MathF.Abs(real - truncated) <= WholeNumberTolerance * MathF.Abs(real) ? truncated : null;
    }

    private static string Unquote(string cell)
    {
        // Doubled quotes are halved first: "a ""b"" c" becomes "a "b" c", then loses its outer
        // pair.
        string text = cell.Replace("\"\"", "\"");
        return text is ['"', _, .., '"'] ? text[1..^1] : text;
    }
}
