using Lanefall.Game.Tables;

namespace Lanefall.Content;

/// <summary>A table's record and where it is written.</summary>
public sealed record Row<T>(string Path, int Line, T Record)
{
    public SourceException Error(string problem) => new(Path, Line, problem);
}

/// <summary>Reads a source table with the game's own parser, a line at a time so that mistakes have a place.</summary>
public static class SourceTable
{
    private const int HeaderLines = 2;

    public static string PathOf(string sources, string name) => Path.Combine(sources, "tables", name + ".tsv");

    /// <param name="name">The file's name, when it is not that of the record.</param>
    /// <exception cref="SourceException">
    /// The table is missing or empty, or a column or a cell does not fit the record.
    /// </exception>
    public static List<Row<T>> Read<T>(string sources, string? name = null) where T : new()
    {
        var path = PathOf(sources, name ?? typeof(T).Name);
        var lines = (File.Exists(path) ? File.ReadAllLines(path) : [])
            .Select((text, index) => new Row<string>(path, index + 1, text)).Where(line => line.Record.Length > 0).ToList();
        if (lines.Count <= HeaderLines)
            throw new SourceException(path, 1, "the table is missing or has no rows");

        var fields = lines[HeaderLines - 1];
        if (TableParser.ParseLine(fields.Record).FirstOrDefault(column => typeof(T).GetField(column) is null) is { } unknown)
            throw fields.Error($"{typeof(T).Name} has no column '{unknown}'");
        return [.. lines.Skip(HeaderLines).Select(line => Parse<T>(fields.Record, line))];
    }

    private static Row<T> Parse<T>(string fields, Row<string> line) where T : new()
    {
        try
        {
            return new Row<T>(line.Path, line.Line, TableParser.ParseValue<T>($"{fields}\n{fields}\n{line.Record}")![0]);
        }
        catch (FormatException error)
        {
            throw line.Error(error.Message[Math.Max(0, error.Message.IndexOf("Column", StringComparison.Ordinal))..]);
        }
    }
}
