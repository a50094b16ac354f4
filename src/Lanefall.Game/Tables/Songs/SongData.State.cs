using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Tables;

// What the player has achieved on the song. It lives in the progress store, so every copy of a row shows the same.
public partial class SongData
{
    /// <summary>Raised with a song's id after its unlocked flag or its favourite mark has been stored.</summary>
    public static event Action<int>? MarksChanged;

    /// <summary>
    /// 1 when the song was unlocked, or is free and the player has its stars; else 2 (playable) for an ordinary song and
    /// 0 (locked) for any other. Writing stores the unlocked flag.
    /// </summary>
    public int IsUnLock
    {
        get
        {
            if (GetIntPerLevelPrefs(PrefsType.levelUnlocked, SongId) == 1)
                return 1;
            if (LockType == LOCKTYPE.Open && PlayerDataManager.Stars >= UnlockNum)
                return 1;
            return Type < (int)SONGTYPE.OTHER ? 2 : 0;
        }
        set => SetMark(PrefsType.levelUnlocked, value);
    }

    /// <summary>The best score.</summary>
    public int ScoreNum
    {
        get => GetIntPerLevelPrefs(PrefsType.Score, SongId);
        set => SetIntPerLevelPrefs(PrefsType.Score, SongId, value);
    }

    /// <summary>The best star count, 0 to 3.</summary>
    public int CrownStar
    {
        get => GetIntPerLevelPrefs(PrefsType.crowns, SongId);
        set => SetIntPerLevelPrefs(PrefsType.crowns, SongId, value);
    }

    /// <summary>The best crown count of endless mode.</summary>
    public int CrownNum
    {
        get => GetIntPerLevelPrefs(PrefsType.crownNum, SongId);
        set => SetIntPerLevelPrefs(PrefsType.crownNum, SongId, value);
    }

    /// <summary>The medal.</summary>
    public int Metal
    {
        get => GetIntPerLevelPrefs(PrefsType.metal, SongId);
        set => SetIntPerLevelPrefs(PrefsType.metal, SongId, value);
    }

    /// <summary>Above 0 for a favourite.</summary>
    public int Fevorite
    {
        get => GetIntPerLevelPrefs(PrefsType.Fevorite, SongId);
        set => SetMark(PrefsType.Fevorite, value);
    }

    /// <summary>1 when endless mode is chosen.</summary>
    public int EndlessMode
    {
        get => GetIntPerLevelPrefs(PrefsType.EndlessMode, SongId);
        set => SetIntPerLevelPrefs(PrefsType.EndlessMode, SongId, value);
    }

    public int PlayCount
    {
        get => GetIntPerLevelPrefs(PrefsType.songPlayCount, SongId);
        set => SetIntPerLevelPrefs(PrefsType.songPlayCount, SongId, value);
    }

    public int EnterCount
    {
        get => GetIntPerLevelPrefs(PrefsType.songEnterCount, SongId);
        set => SetIntPerLevelPrefs(PrefsType.songEnterCount, SongId, value);
    }

    public int RecommendCount
    {
        get => GetIntPerLevelPrefs(PrefsType.recommendCount, SongId);
        set => SetIntPerLevelPrefs(PrefsType.recommendCount, SongId, value);
    }

    public int PlayAdCount
    {
        get => GetIntPerLevelPrefs(PrefsType.songAdCount, SongId);
        set => SetIntPerLevelPrefs(PrefsType.songAdCount, SongId, value);
    }

    /// <summary>A sort key chosen at run time. Above 0 it takes the place of <see cref="SortId"/>.</summary>
    public int SongSort
    {
        get => GetIntPerLevelPrefs(PrefsType.songSort, SongId, -1);
        set => SetIntPerLevelPrefs(PrefsType.songSort, SongId, value);
    }

    private void SetMark(PrefsType mark, int value)
    {
        SetIntPerLevelPrefs(mark, SongId, value);
        MarksChanged?.Invoke(SongId);
    }
}
