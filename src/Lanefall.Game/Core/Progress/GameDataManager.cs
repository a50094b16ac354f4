namespace Lanefall.Game.Core;

/// <summary>
/// The progress store: everything the game remembers, as typed keys over the preference store. Nothing is cached, so a
/// write is seen at once by every reader. The object exists for the pause hook and the level operations.
/// </summary>
public sealed partial class GameDataManager : MonoSingleton<GameDataManager>
{
    /// <summary>The page selected in the tab bar: -1 none, 0 home, 1 theme, 2 rank, 3 search, 4 settings. Not stored.</summary>
    public static int HomeSelectedPage { get; set; } = -1;

    /// <summary>The theme name chosen on the settings page. Not stored.</summary>
    public static string Theme { get; set; } = "";

    /// <summary>The song last started as menu music. Not stored.</summary>
    public int PlaySongId { get; set; } = -1;

    public static event Action? DeletePrefsAfterLogOut;

    public static int GetIntByKey(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static void SetIntByKey(string key, int value) => Prefs.SetInt(key, value);

    public static string GetStringByKey(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static void SetStringByKey(string key, string value) => Prefs.SetString(key, value);

    public static int GetInt(PrefsType type, int defaultValue = 0) => GetIntByKey(KeyOf(type), defaultValue);

    public static void SetInt(PrefsType type, int value) => SetIntByKey(KeyOf(type), value);

    public static string GetString(PrefsType type, string defaultValue = "") => GetStringByKey(KeyOf(type), defaultValue);

    public static void SetString(PrefsType type, string value) => SetStringByKey(KeyOf(type), value);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    /// <summary>Deletes every key of the store, also those that other classes keep there.</summary>
    public static void ClearData() => Prefs.DeleteAll();

    public static void DeleteAllKeys(bool useCloud)
    {
        Log.Info($"DeleteAllKeys ::: useCloud = {useCloud}");
        ClearData();
    }

    public void DeleteLocalPrefsAfterLogOut()
    {
        Log.Info("[GameLog] GameDataManager ::: DeleteLocalPrefsAfterLogOut");
        DeleteAllKeys(useCloud: true);
        DeletePrefsAfterLogOut?.Invoke();
        SetIntByKey("GPGS_ENABLED", 0);
    }

    /// <summary>Flushes the store to disk.</summary>
    public void Save() => Prefs.Save();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
        else
            UserUpdateLastGamePlayDate();
    }

    private static string KeyOf(PrefsType type) => Enum.GetName(type) ?? type.ToString();
}
