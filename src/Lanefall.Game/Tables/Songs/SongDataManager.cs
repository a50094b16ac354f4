namespace Lanefall.Game.Tables;

/// <summary>
/// The song catalogue. Its table is chosen once, by test mode, country and language, and kept for the process. Results
/// are in table order unless they are called sorted.
/// </summary>
public sealed partial class SongDataManager : TableManager<SongData, SongDataManager>
{
    public const string TestTableName = "Tables/SongData_test_EN";

    private const string NoSuchKind = "Can Not Find The Data Type ";

    private readonly ILookup<int, SongData> mSongTypes;
    private readonly ILookup<int, SongData> mSongDifficultys;
    private readonly ILookup<string, SongData> mSongGenres;
    private SongData[] mSortSongDatas;
    private string? tableName;

    public SongDataManager()
    {
        SongData[] songs = GetAllItem();
        mSortSongDatas = SortArray(songs);
        mSongTypes = songs.ToLookup(song => song.HotTag);
        mSongDifficultys = songs.ToLookup(song => song.Difficulty);
        mSongGenres = songs
            .SelectMany(song => TableUtil.StringArray(song.Genre), (song, genre) => (song, genre))
            .ToLookup(pair => pair.genre, pair => pair.song);

        // The catalogue can hold thousands of songs, and it stays for the process: it is moved to the oldest generation now,
        // while the game loads, rather than in a pause that a later frame would take.
        GC.Collect();
    }

    /// <summary>The song table for a country code and an interface language.</summary>
    public static string RegionalTableName(string countryCode, string language) =>
        "Tables/SongData_260324a_" + (countryCode, language) switch
        {
            ("US", _) => "US",
            (_, "Portuguese") => "PT",
            (_, "Spanish") => "ES",
            (_, "Korean") => "KR",
            (_, "Japanese") => "JP",
            (_, "Arabic" or "Turkish") => "ARTR",
            _ => "EN",
        };

    public override string TableName() => tableName ??=
        GSetting.IsTestMode > 0 ? TestTableName : RegionalTableName(GameDataManager.CountryCode, LanguageManager.usedLanguage);

    /// <summary>The sorted catalogue: the manager's own array, not a copy.</summary>
    public SongData[] GetAllSortItem() => mSortSongDatas;

    public SongData? GetFirstSortItem() => mSortSongDatas.FirstOrDefault();

    /// <summary>Sorts the catalogue again, after a song's <see cref="SongData.SongSort"/> has changed.</summary>
    public void ResortAllItem() => mSortSongDatas = SortArray(GetAllItem());

    public static SongData[] SortArray2(SongData[] rows) => [.. rows.OrderBy(song => song.SortId2)];

    public SongData[] GetItemByTag(SONGTAG tag) => tag switch
    {
        SONGTAG.ALL => GetAllItem(),
        SONGTAG.FAVORITE => GetFevoriteItem(),
        _ => Find(mSongTypes, (int)tag, "") ?? [],
    };

    /// <summary>The songs of a genre, of "favorite", or of "all" (sorted). Null for a genre that no song has.</summary>
    public SongData[]? GetItemByGenre(string genre) => genre switch
    {
        "favorite" => GetFevoriteItem(),
        "all" => mSortSongDatas,
        _ => Find(mSongGenres, genre, genre),
    };

    /// <summary>The songs of a difficulty or filter; all of them come sorted. Null for a difficulty that no song has.</summary>
    public SongData[]? GetItemByDifficulty(SONGDIFFICULTY difficulty) => difficulty switch
    {
        SONGDIFFICULTY.FAVORITE => GetFevoriteItem(),
        SONGDIFFICULTY.ALL => mSortSongDatas,
        SONGDIFFICULTY.ACTIVITY_HOLIDAY => GetActivityItem((int)SONGTYPE.HOLIDAY),
        _ => Find(mSongDifficultys, (int)difficulty, difficulty.ToString()),
    };

    public SongData[] GetFevoriteItem() => Array.FindAll(GetAllItem(), song => song.Fevorite > 0);

    /// <summary>The songs of one event, with those that belong to every event.</summary>
    public SongData[] GetActivityItem(int type) =>
        Array.FindAll(GetAllItem(), song => song.Type == type || song.Type == (int)SONGTYPE.OTHER);

    /// <summary>The songs whose best result has exactly that many stars.</summary>
    public SongData[] GetUnlockSongByStar(int star) => Array.FindAll(GetAllItem(), song => song.CrownStar == star);

    /// <summary>The songs that were entered, each once, in the order of their first entry.</summary>
    public SongData[] GetRecentPlay() => [.. GameDataManager.RecentPlaySong().Distinct().Select(GetItem).OfType<SongData>()];

    public int GetTotalScore() => GetAllItem().Sum(song => song.ScoreNum);

    public int GetUnlockSongCount() => GetAllItem().Count(IsOpen);

    public int GetSongPlayedCount() => GetAllItem().Count(song => song.PlayCount > 0);

    private static bool IsOpen(SongData song) => song.LockType == LOCKTYPE.Open || song.IsUnLock > 0;

    private static SongData[] SortArray(SongData[] rows) =>
        [.. rows.OrderBy(song => song.SongSort is > 0 and var key ? key : song.SortId)];

    private static SongData[]? Find<TKey>(ILookup<TKey, SongData> index, TKey key, string name)
    {
        if (index.Contains(key))
            return [.. index[key]];
        GameLog.Info(NoSuchKind + name);
        return null;
    }
}
