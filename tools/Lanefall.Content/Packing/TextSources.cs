using Lanefall.Game.Localization;

namespace Lanefall.Content.Packing;

/// <summary>One key's line of a text source. The cells are the key and then its text in each language.</summary>
public sealed record TextRow(string Path, int Line, string[] Cells)
{
    public string Key => Cells[0];
}

/// <summary>The texts are written in one file per feature, and shipped as one table.</summary>
public static class TextSources
{
    private static readonly string[] Columns = ["Key", .. LanguageManager.languageNames];
    private static readonly string Header = string.Join('\t', Columns);

    /// <exception cref="SourceException">
    /// A header is wrong, a line has too many cells, or a key is empty or defined twice.
    /// </exception>
    public static IReadOnlyList<TextRow> Read(IEnumerable<string> files)
    {
        OrderedDictionary<string, TextRow> rows = [];
        foreach (TextRow row in files.SelectMany(ReadFile))
        {
            if (row.Key.Length == 0)
                throw new SourceException(row.Path, row.Line, "the key is empty");
            if (row.Cells.Length > Columns.Length)
                throw new SourceException(row.Path, row.Line, $"'{row.Key}' has more texts than there are languages");
            if (rows.TryGetValue(row.Key, out TextRow? first))
            {
                throw new SourceException(
                    row.Path, row.Line, $"the key '{row.Key}' is already defined in {first.Path}({first.Line})");
            }

            rows.Add(row.Key, row);
        }

        return [.. rows.Values];
    }

    /// <summary>The localisation table. The header serves as both of its heading lines.</summary>
    public static string Merge(IEnumerable<TextRow> rows) =>
        string.Join('\n', [Header, Header, .. rows.Select(row => string.Join('\t', row.Cells))]) + "\n";

    private static IEnumerable<TextRow> ReadFile(string path)
    {
        string[] lines = File.ReadAllLines(path);
        if (lines.FirstOrDefault() != Header)
            throw new SourceException(path, 1, "the header must be, separated by tabs: " + string.Join(' ', Columns));
        return lines.Index().Skip(1)
            .Where(line => !string.IsNullOrWhiteSpace(line.Item))
            .Select(line => new TextRow(path, line.Index + 1, line.Item.Split('\t')));
    }
}
