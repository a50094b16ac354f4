using System.Reflection;

namespace Lanefall.Game.Tables;

/// <summary>
/// Reads tab-separated tables. The first line holds display names, the second names the public fields of the record
/// class, and every further line is one record. Blank lines are ignored, and so are columns that name no field.
/// </summary>
public static class TableParser
{
    private const int HeaderLines = 2;

    /// <summary>The records of a table that the content front holds, or null when it is missing or has none.</summary>
    /// <exception cref="FormatException">A cell does not fit its field.</exception>
    public static T[]? Parse<T>(string name) where T : new() =>
        ResourceManager.Instance.LoadText(name) is { } text ? ParseText<T>(text, name) : null;

    /// <summary>The records of a table's text, or null when it has none.</summary>
    /// <exception cref="FormatException">A cell does not fit its field.</exception>
    public static T[]? ParseValue<T>(string? text) where T : new()
    {
        if (!string.IsNullOrEmpty(text))
            return ParseText<T>(text, name: text);
        Log.Error("数据为空");
        return null;
    }

    /// <summary>The cells of a line that are not empty.</summary>
    public static string[] ParseLine(string line) => line.Split('\t', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The cells of a plain table in the shipped "Tables" folder, as [column, row], from the field names on.</summary>
    public static string?[,]? ParseTable(string name)
    {
        string path = Path.Combine(GameSettings.Current.ShippedContentFolder, Const.GetTablePath(name));
        if (!RegularFile.IsTaken(path))
        {
            Log.Error("无法加载表格文件：" + name);
            return null;
        }

        if (ReadLines(RegularFile.ReadAllText(path), name) is not { } lines)
            return null;
        string?[,] grid = new string?[ParseLine(lines[1]).Length + 1, lines.Length];
        foreach ((int row, string line) in lines.Skip(1).Index())
        {
            foreach ((int column, string cell) in ParseLine(line).Take(grid.GetLength(0)).Index())
                grid[column, row] = cell.Replace("\"\"", "\"");
        }

        return grid;
    }

    private static T[]? ParseText<T>(string text, string name) where T : new()
    {
        if (ReadLines(text, name) is not { } lines)
            return null;

        FieldInfo?[] fields = Array.ConvertAll(
            ParseLine(lines[1]), column => typeof(T).GetField(column, BindingFlags.Public | BindingFlags.Instance));
        T[] records = new T[lines.Length - HeaderLines];
        try
        {
            for (int i = HeaderLines; i < lines.Length; i++)
                records[i - HeaderLines] = ParseObject<T>(lines[i], row: i + 1, fields);
        }
        catch (FormatException)
        {
            Log.Error("表格文件行数错误：" + name);
            throw;
        }

        return records;
    }

    private static string[]? ReadLines(string text, string name)
    {
        string[] lines = text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length > HeaderLines)
            return lines;

        Log.Error("表格文件行数错误，【1】属性名称【2】变量名称【3-...】值：" + name);
        return null;
    }

    private static T ParseObject<T>(string line, int row, FieldInfo?[] fields) where T : new()
    {
        T record = new();
        string[] cells = line.Split('\t');
        for (int column = 0; column < Math.Min(fields.Length, cells.Length); column++)
        {
            if (fields[column] is not { } field || cells[column].Length == 0)
                continue;

            if (TableCell.Convert(cells[column], field.FieldType) is { } value)
            {
                field.SetValue(record, value);
                continue;
            }

            string problem = $"ParseError: Row={row} Column={column + 1} Name={field.Name} "
                + $"Want={field.FieldType.Name} Get={cells[column]}";
            Log.Error($"'{cells[column]}' is no {field.FieldType.Name}.");
            Log.Error(problem);
            throw new FormatException(problem);
        }

        return record;
    }
}
