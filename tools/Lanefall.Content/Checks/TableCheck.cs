/*
 * Reads the content tables and reports ids used twice and references to missing texts, sprites,
 * genres or items. Run goes through the tables in a deliberate order, since Table records the ids
 * of a kind as it reads and Item can only find what has been recorded by then. The text keys are
 * handed in, while the sprite names are gathered from the art folder on construction.
 */
using Lanefall.Game.Tables;

namespace Lanefall.Content.Checks;

/// <summary>Every table parses, its ids are its own, and whatever a row names exists.</summary>
/// <param name="textKeys">Null when the texts are broken, so that one mistake there is not reported for every row.</param>
public sealed class TableCheck(string sources, HashSet<string>? textKeys, Findings findings)
{
    /// <summary>
    /// A sprite is known by its file name alone, whatever subfolder of the art it lies in.
    /// </summary>
    private readonly HashSet<string> sprites = [.. Directory
        .GetFiles(Path.Combine(sources, "art"), "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>The ids of each kind of thing that a reward can give, under its name in the reward tables.</summary>
    private readonly Dictionary<string, HashSet<int>> ids = [];

    /// <summary>Gives the song table's rows.</summary>
    public List<Row<SongData>> Run()
    {
        var songs = Table<SongData>("song");
        CheckSections(songs);
        CheckLooks();
        CheckRewards();
        foreach (var row in Table<MissionData>())
            Text(row, row.Record.KeyTitle);
        foreach (var row in Table<LoadingTips>())
            Text(row, row.Record.Tips);
        foreach (var row in Table<NotificationData>())
            Text(row, row.Record.Title, row.Record.Content);
        foreach (var row in Table<SongConfig>())
            Item(row, "song", [.. row.Record.GetDailyList(), .. row.Record.GetHotList()]);
        return songs;
    }

    private void CheckSections(List<Row<SongData>> songs)
    {
        var genres = Table<GenreData>();
        foreach (var row in genres)
        {
            Text(row, row.Record.GenreName);
            Sprite(row, row.Record.GenreCover);
            // A song may have several genres, as in "pop|rock". Whole parts are compared, so "pop"
            // is not found in "k-pop".
            bool isUsed = songs.Exists(song => song.Record.Genre.Split('|').Contains(row.Record.Genre));
            // Without songs, as when their table is broken, every genre would look unused, so none
            // is reported.
            findings.Require(isUsed || songs.Count == 0, row, $"no song has the genre '{row.Record.Genre}'");
        }
        foreach (var song in genres.Count > 0 ? songs : [])
        {
            foreach (var genre in song.Record.Genre.Split('|'))
                findings.Require(genres.Exists(row => row.Record.Genre == genre), song, $"there is no genre '{genre}'");
        }
        foreach (var row in Table<DifficultyData>())
        {
            Text(row, row.Record.DifficultyName);
            Sprite(row, row.Record.DifficultyCover);
        }
    }

    private void CheckLooks()
    {
        foreach (var row in Table<ThemeData>("theme"))
        {
            Text(row, row.Record.Name);
            Sprite(row, row.Record.ImageName, row.Record.ImageName + "_s");
        }
        CheckProfileItems<AvatarData>("avatar");
        CheckProfileItems<FrameData>("frame");
        CheckProfileItems<BannerData>("banner");
    }

    private void CheckProfileItems<T>(string kind) where T : ProfileItemData, new()
    {
        foreach (var row in Table<T>(kind))
            Sprite(row, row.Record.ImageName);
    }

    private void CheckRewards()
    {
        // The value of a diamond reward is not looked up. For other types the enum's name serves
        // as the kind, so it must be spelled like a kind under which a table was read.
        foreach (var row in Table<RewardDailyData>().Where(row => (RewardType)row.Record.Type != RewardType.diamond))
            Item(row, ((RewardType)row.Record.Type).ToString(), row.Record.Value);

        // Both ladders store their claims under one family of keys, so they share their ids.
        foreach (var row in Table<RewardData>("reward").Concat(Table<RewardData>("reward", "ActivityData")))
        {
            Sprite(row, $"gift_{row.Record.Type}");
            if (row.Record.ItemType is not ("coin" or "eventcoin"))
                Item(row, row.Record.ItemType, row.Record.ItemIds);
        }
    }

    /// <summary>
    /// Reads a table and records its ids under the kind, or under the type's name if none is given.
    /// A table that cannot be read is noted once and gives no rows, so that the other checks go on.
    /// </summary>
    private List<Row<T>> Table<T>(string? kind = null, string? name = null) where T : ITableItem, new()
    {
        if (findings.Try(() => SourceTable.Read<T>(sources, name)) is not { } rows)
            return [];
        kind ??= typeof(T).Name;
        // A set that is already there is kept, so tables of one kind are checked against each
        // other's ids.
        ids.TryAdd(kind, []);
        // Key 0 is left out: it may repeat, and Item will not find it.
        foreach (var row in rows.Where(row => row.Record.Key() != 0))
            findings.Require(ids[kind].Add(row.Record.Key()), row, $"the id {row.Record.Key()} is already taken");
        return rows;
    }

    private void Text<T>(Row<T> row, params string[] keys)
    {
        foreach (var key in keys)
            findings.Require(textKeys?.Contains(key) ?? true, row, $"there is no text '{key}'");
    }

    private void Sprite<T>(Row<T> row, params string[] names)
    {
        foreach (var name in names)
            findings.Require(sprites.Contains(name), row, $"there is no sprite '{name}'");
    }

    /// <summary>
    /// A kind that has not been read has no set, so the ids asked of it are reported as missing.
    /// </summary>
    private void Item<T>(Row<T> row, string kind, params int[] items)
    {
        foreach (var id in items)
            findings.Require(ids.GetValueOrDefault(kind)?.Contains(id) ?? false, row, $"there is no {kind} {id}");
    }
}
