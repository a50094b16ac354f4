/*
 * Replaces the text of the song table with a generated one, made by cycling through the shipped
 * rows. The new text has to be in place before the song manager reads the table, so the count is
 * compared at the end and a mismatch throws.
 */
namespace Lanefall.Dev.Driving;

public static class GeneratedCatalogue
{
    private const int HeadLines = 2;

    /// <summary>
    /// Starts bare, on a catalogue of any length: the shipped songs over and over, each with a number after its name.
    /// </summary>
    public static void Launch(Driver game, int songCount)
    {
        game.LaunchBare();
        string table = SongDataManager.RegionalTableName(GameDataManager.CountryCode, LanguageManager.usedLanguage);
        string[] lines = ResourceManager.Instance.LoadText(table)!.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        List<string> columns = [.. lines[1].Split('\t')];

        // Numbers start at 1 and wrap round: with 10 shipped songs, number 11 gives (11 - 1) % 10
        // = 0, so the first song comes again, under id 11 and with 11 after its name.
        string Row(int number)
        {
            string[] cells = lines[HeadLines + (number - 1) % (lines.Length - HeadLines)].Split('\t');
            cells[columns.IndexOf(nameof(SongData.SongId))] = cells[columns.IndexOf(nameof(SongData.SortId))] = $"{number}";
            cells[columns.IndexOf(nameof(SongData.Name))] += $" {number}";
            return string.Join('\t', cells);
        }

        ResourceManager.Instance.AddText(
            table, string.Join('\n', [.. lines[..HeadLines], .. Enumerable.Range(1, songCount).Select(Row)]));
        if (SongDataManager.Instance.GetAllCount() != songCount)
            throw new DriverException("The catalogue was read before it could be replaced.");
    }
}
