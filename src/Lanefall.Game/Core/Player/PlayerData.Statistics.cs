namespace Lanefall.Game.Core;

/// <summary>One line of the profile's statistics: a text key and the value as it is shown.</summary>
public sealed record PlayerState(string NameString, string ValueString);

public partial class PlayerData
{
    /// <summary>The sum of all songs' best scores.</summary>
    public int TotalScore
    {
        get;
        set => Prefs.SetInt("TotalScore", field = value);
    } = Prefs.GetInt("TotalScore", 0);

    /// <summary>Songs whose medal is gold.</summary>
    public int GoldMetal
    {
        get;
        set => Prefs.SetInt("GoldMetalKey", field = value);
    } = Prefs.GetInt("GoldMetalKey", 0);

    /// <summary>Songs whose medal is silver.</summary>
    public int SilverMetal
    {
        get;
        set => Prefs.SetInt("SilverMetalKey", field = value);
    } = Prefs.GetInt("SilverMetalKey", 0);

    /// <summary>Songs whose medal is bronze.</summary>
    public int BronzeMetal
    {
        get;
        set => Prefs.SetInt("BronzeMetalKey", field = value);
    } = Prefs.GetInt("BronzeMetalKey", 0);

    /// <summary>Event items collected in all games.</summary>
    public int GetItemNum
    {
        get;
        set => Prefs.SetInt("GetItemKey_Love", field = value);
    } = Prefs.GetInt("GetItemKey_Love", 0);

    /// <summary>Event items collected before the event's end: the count that the leaderboard gets.</summary>
    public int GetReportItemNum
    {
        get;
        set => Prefs.SetInt("GetReportItemKey_Love", field = value);
    } = Prefs.GetInt("GetReportItemKey_Love", 0);

    /// <summary>Games started.</summary>
    public int PlayCount
    {
        get => Prefs.GetInt("PlayCount", 0);
        set => Prefs.SetInt("PlayCount", value);
    }

    /// <summary>Tiles hit in all finished games.</summary>
    public int TotalHit
    {
        get => Prefs.GetInt("TotalHit", 0);
        set => Prefs.SetInt("TotalHit", value);
    }

    /// <summary>Songs played to the result at least once.</summary>
    public int SongPlayed
    {
        get => Prefs.GetInt("SongPlayed", 0);
        set => Prefs.SetInt("SongPlayed", value);
    }

    /// <summary>Songs that are open to the player.</summary>
    public int SongsCollection
    {
        get => Prefs.GetInt("SongsCollection", 0);
        set => Prefs.SetInt("SongsCollection", value);
    }

    /// <summary>Songs brought to three stars.</summary>
    public int SongsCompleted
    {
        get => Prefs.GetInt("SongsCompleted", 0);
        set => Prefs.SetInt("SongsCompleted", value);
    }

    public int TotalSongCount { get; private set; }

    /// <summary>Event items won since the home window last opened. Not stored.</summary>
    public int NewAddItemNum { get; set; }

    /// <summary>Recomputes what can be derived from the catalogue and the stored progress.</summary>
    public void InitAll()
    {
        SongDataManager songs = SongDataManager.Instance;
        TotalScore = songs.GetTotalScore();
        PlayCount = GameDataManager.UserTotalGamesPlayed;
        TotalSongCount = songs.GetAllCount();
        SongsCollection = songs.GetUnlockSongCount();
        SongPlayed = songs.GetSongPlayedCount();
    }

    public List<PlayerState> GetStates()
    {
        // A first entry counts a song that was open already, so the running count would pass the number of songs.
        SongsCollection = SongDataManager.Instance.GetUnlockSongCount();
        return
        [
            new("PlayCount", $"{PlayCount}"),
            new("TotalScore", $"{TotalScore}"),
            new("TotalHit", $"{TotalHit}"),
            new("SongPlayed", $"{SongPlayed}/{TotalSongCount}"),
            new("SongsCollection", $"{SongsCollection}/{TotalSongCount}"),
            new("SongsCompleted", $"{SongsCompleted}/{TotalSongCount}"),
        ];
    }
}
