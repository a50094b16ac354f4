/*
 * Keeps the state of each song as integers in the preference store, one key per kind of state and
 * song id, through GetIntPerLevelPrefs and SetIntPerLevelPrefs. The play history and the last
 * level are single keys for the whole game. Permanent and temporary unlocks both pass through
 * SetTemporaryUnlocked, which keeps flag and counter in step. The counts walk the song list and
 * read the store anew for each song.
 */
using System.Globalization;

namespace Lanefall.Game.Core;

// Which songs were played and unlocked, and how far each got. "Extreme" is endless mode.
public partial class GameDataManager
{
    private const int CompleteProgress = 100;
    private const int AllStars = 3;

    private static SongData[] Songs => SongDataManager.Instance.GetAllItem();

    /// <summary>
    /// Appends to one growing text: playing 12 and then 7 on an empty history stores "|12|7".
    /// </summary>
    public static void RecordPlaySong(int songId) =>
        SetString(PrefsType.recentPlaySong, $"{GetString(PrefsType.recentPlaySong)}|{IdSuffix(songId)}");

    /// <summary>The ids of the songs entered, oldest first, with repeats.</summary>
    public static List<int> RecentPlaySong()
    {
        List<int> ids = [];
        foreach (string part in GetString(PrefsType.recentPlaySong).Split('|'))
        {
            // The leading bar yields an empty first part, which fails to parse and is skipped like
            // any other part that is no number.
            if (int.TryParse(part, NumberStyles.Integer, Const.cultureInfo, out int id))
                ids.Add(id);
        }

        return ids;
    }

    public int GetLastPlayLevel() => GetInt(PrefsType.lastPlayLevelId);

    public void SetLastPlayLevel(int id) => SetInt(PrefsType.lastPlayLevelId, id);

    public void UnlockLevel(int id)
    {
        // A permanent unlock ends the temporary one, so IsLevelUnlockedTemporary is false for this
        // song afterwards.
        ClearTemporaryUnlocked(id);
        SetIntPerLevelPrefs(PrefsType.levelUnlocked, id, 1);
    }

    /// <summary>Unlocks every song and gives it three stars.</summary>
    public void UnlockAllLevels()
    {
        foreach (SongData song in Songs)
        {
            UnlockLevel(song.SongId);
            song.CrownStar = AllStars;
        }
    }

    /// <summary>Always true: asking unlocks the song.</summary>
    public bool IsLevelUnlocked(int id)
    {
        // Only a song still at 0 is written, so asking about an unlocked one leaves its temporary
        // flag and counter alone.
        if (GetIntPerLevelPrefs(PrefsType.levelUnlocked, id) == 0)
            UnlockLevel(id);
        return true;
    }

    /// <summary>
    /// Equals the number of songs, and stores the unlock of each one still locked on the way.
    /// </summary>
    public int GetUnlockedLevelsCount() => Songs.Count(song => IsLevelUnlocked(song.SongId));

    public void TemporaryUnlockLevel(int id) => SetTemporaryUnlocked(id, 1);

    public void ClearTemporaryUnlocked(int id) => SetTemporaryUnlocked(id, 0);

    public bool IsLevelUnlockedTemporary(int id) => GetIntPerLevelPrefs(PrefsType.temporaryUnlocked, id) == 1;

    public int GetLevelProgress(int id, bool extremeMode) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.progressExtreme : PrefsType.Progress, id);

    public int GetLevelMaxCombo(int id, bool extremeMode) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.maxComboExtreme : PrefsType.maxCombo, id);

    public int GetLevelCrowns(int id, bool extremeMode) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.crownsExtreme : PrefsType.crowns, id);

    public bool IsLevelPerfectCombo(int id, bool extremeMode) =>
        GetIntPerLevelPrefs(extremeMode ? PrefsType.isPerfectComboExtreme : PrefsType.IsPerfectCombo, id) == 1;

    public void SetLevelProgress(int id, int value, bool extremeMode)
    {
        // An extreme run writes both keys, so it also replaces the progress that
        // GetCompletedLevelsCount reads. The old value is not compared, so a lower one overwrites
        // a higher one.
        if (extremeMode)
            SetIntPerLevelPrefs(PrefsType.progressExtreme, id, value);
        SetIntPerLevelPrefs(PrefsType.Progress, id, value);
    }

    public void SetLevelMaxCombo(int id, int value, bool extremeMode)
    {
        if (extremeMode)
            SetIntPerLevelPrefs(PrefsType.maxComboExtreme, id, value);
        SetIntPerLevelPrefs(PrefsType.maxCombo, id, value);
    }

    /// <summary>
    /// Reads the normal key, not the extreme one: progress 100 counts, 99 does not.
    /// </summary>
    public int GetCompletedLevelsCount() => Songs.Count(song => GetLevelProgress(song.SongId, false) >= CompleteProgress);

    /// <summary>
    /// With no songs, 0 equals 0 and the result is true.
    /// </summary>
    public bool AllLevelsCompleted() => GetCompletedLevelsCount() == Songs.Length;

    private static void SetTemporaryUnlocked(int id, int flag)
    {
        // Restarted on granting as well as on clearing, so a new temporary unlock does not inherit
        // an old count.
        SetIntPerLevelPrefs(PrefsType.temporaryUnlockedPlayCounter, id, 0);
        SetIntPerLevelPrefs(PrefsType.temporaryUnlocked, id, flag);
    }
}
