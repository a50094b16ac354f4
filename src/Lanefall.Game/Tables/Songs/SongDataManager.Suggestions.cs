namespace Lanefall.Game.Tables;

// Which song to offer the player. On an empty catalogue there is none.
public partial class SongDataManager
{
    private const int PopularListLength = 12;

    /// <summary>Where in the sorted catalogue the search for the daily free song starts.</summary>
    public int NextFreshIndex
    {
        get => GameDataManager.GetInt(GameDataManager.PrefsType.dayFreshIndex);
        set => GameDataManager.SetInt(GameDataManager.PrefsType.dayFreshIndex, value);
    }

    /// <summary>Up to twelve songs: those never entered, filled up with the hot ones. A song may appear twice.</summary>
    public SongData[] GetMostPopularList(bool includeUnlocked)
    {
        IEnumerable<SongData> neverEntered = GetAllItem().Where(song =>
            song.EnterCount <= 0 && (includeUnlocked || (song.IsUnLock != 1 && song.LockType != LOCKTYPE.Open)));
        IEnumerable<SongData> hot = mSongTypes[(int)SONGTAG.HOT].Where(song => song.Type < (int)SONGTYPE.HOLIDAY);
        return [.. neverEntered.Concat(hot).Take(PopularListLength)];
    }

    /// <summary>The first locked song that an advertisement opens.</summary>
    public SongData? GetUnlockSong() => Array.Find(GetAllItem(), IsLockedBehindAd);

    public SongData[] GetUnlockSongs() => Array.FindAll(GetAllItem(), IsLockedBehindAd);

    /// <summary>The first other open song that does not sort before the current one, else the table's first.</summary>
    public SongData? GetNextSong(SongData current) =>
        Array.Find(GetAllItem(), song => song.SongId != current.SongId && song.SortId >= current.SortId && IsOpen(song))
        ?? GetFirstItem();

    /// <summary>Today's free song: the next that is locked behind an advertisement, else the first of the catalogue.</summary>
    public SongData? GetTryPlaySong()
    {
        int start = Math.Clamp(NextFreshIndex, 0, mSortSongDatas.Length);
        int position = Math.Max(0, Array.FindIndex(mSortSongDatas, start, IsLockedBehindAd));
        NextFreshIndex = position;
        return mSortSongDatas.ElementAtOrDefault(position);
    }

    private static bool IsLockedBehindAd(SongData song) =>
        song.LockType is LOCKTYPE.Ad or LOCKTYPE.AdDiamond && song.IsUnLock == 0;
}
