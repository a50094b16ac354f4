using Lanefall.Content.Charts;
using Lanefall.Game.Core;
using Lanefall.Game.Localization;
using Lanefall.Game.Tables;

namespace Lanefall.Content.Packing;

/// <summary>Turns the readable sources into a package. Art and sound effects are no part of it: they ship as they are.</summary>
public static class Packer
{
    /// <exception cref="SourceException">A source is broken.</exception>
    public static ContentPackage Pack(string sources, string key)
    {
        ContentPackage package = new(key);
        foreach (string table in Files("tables", "*.tsv"))
        {
            foreach (string name in ShippedNames(NameOf(table)))
                package.AddTable(name, File.ReadAllText(table));
        }

        package.AddTable(LanguageManager.TablePath, TextSources.Merge(TextSources.Read(Files("texts", "*.tsv"))));

        foreach (Row<SongData> song in Files("tables", "SongData.tsv").Any() ? SourceTable.Read<SongData>(sources) : [])
        {
            if (ChartSource.Find(sources, song) is { } chart)
                package.AddChart(song.Record.Note, chart.Build());
        }

        foreach (string recording in Files("recordings", "*.mp3"))
            package.AddRecording(NameOf(recording), File.ReadAllBytes(recording));
        foreach (string cover in Files("covers", "*.svg"))
            package.AddImage(NameOf(cover), Covers.Render(cover));
        foreach (string cover in Files("covers", "*.png"))
            package.AddImage(NameOf(cover), File.ReadAllBytes(cover));
        return package;

        IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(Path.Combine(sources, folder))
            ? Directory.GetFiles(Path.Combine(sources, folder), pattern).Order(StringComparer.Ordinal)
            : [];
    }

    private static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    // Every region gets the same songs, and so does test mode, which would otherwise find an empty catalogue.
    private static IEnumerable<string> ShippedNames(string table) => table switch
    {
        nameof(SongData) =>
        [
            SongDataManager.TestTableName,
            SongDataManager.RegionalTableName("US", ""),
            .. LanguageManager.languageNames.Select(language => SongDataManager.RegionalTableName("", language)).Distinct(),
        ],
        nameof(LoadingTips) => [table],
        _ => [Const.GetTablePath(table)],
    };
}
