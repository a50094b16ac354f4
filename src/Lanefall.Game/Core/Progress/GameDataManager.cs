using static Lanefall.Game.Core.GameDataManager.PrefsType;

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

    // Keys that exist once per id ("Score1203") or once per day ("revivals-26-03-24"). Each form admits only some types:
    // any other is logged, reads as 0 and stores nothing.

    public static int GetIntPerLevelPrefs(PrefsType type, int id, int defaultValue = 0) =>
        Read(IsPerId(type), "GetIntPrefs", type, IdSuffix(id), defaultValue);

    public static void SetIntPerLevelPrefs(PrefsType type, int id, int value) =>
        Write(IsPerId(type), "SetIntPrefs", type, IdSuffix(id), value);

    public static int GetIntPerLevelPrefs(PrefsType type, string suffix, int defaultValue = 0) =>
        Read(IsReadableBySuffix(type), "GetIntPrefs", type, suffix, defaultValue);

    public static void SetIntPerLevelPrefs(PrefsType type, string suffix, int value) =>
        Write(IsWritableBySuffix(type), "SetIntPrefs", type, suffix, value);

    public static int GetIntPerDayPrefs(PrefsType type, int defaultValue = 0) =>
        Read(IsPerDay(type), "GetIntPerDayPrefs", type, DaySuffix(), defaultValue);

    public static void SetIntPerDayPrefs(PrefsType type, int value) =>
        Write(IsPerDay(type), "SetIntPerDayPrefs", type, DaySuffix(), value);

    private static string IdSuffix(int id) => id.ToString(Const.cultureInfo);

    private static string DaySuffix() => Clock.Now.ToString("-yy-MM-dd", Const.cultureInfo);

    private static bool IsPerDay(PrefsType type) => type is revivals or clickBackCount;

    private static bool IsWritableBySuffix(PrefsType type) => type
        is Progress or crowns or levelUnlocked or temporaryUnlocked or temporaryUnlockedPlayCounter or maxCombo or IsPerfectCombo
        or (>= progressExtreme and <= isPerfectComboExtreme);

    private static bool IsReadableBySuffix(PrefsType type) => IsWritableBySuffix(type) || type
        is Fevorite or Score or crownNum or levelHardMode or missionFinishState or starHalloweenRewardedState or themeUnlocked
        or headUnlocked or headUsed or recommendCount or EndlessMode or songPlayCount or songAdCount or songSort or metalNum;

    private static bool IsPerId(PrefsType type) =>
        IsReadableBySuffix(type) || type is metal or bannerUnlocked or frameUnlocked or songEnterCount;

    private static int Read(bool admitted, string operation, PrefsType type, string suffix, int defaultValue)
    {
        if (admitted)
            return GetIntByKey(KeyOf(type) + suffix, defaultValue);
        Refuse(operation, type);
        return 0;
    }

    private static void Write(bool admitted, string operation, PrefsType type, string suffix, int value)
    {
        if (admitted)
            SetIntByKey(KeyOf(type) + suffix, value);
        else
            Refuse(operation, type);
    }

    private static void Refuse(string operation, PrefsType type) =>
        Log.Error($"{operation}: PrefsType {type} missing in switch!");

    // The player's settings.

    /// <summary>The audio latency offset of a fresh install, in seconds.</summary>
    public const float DefaultLatencyTime = -0.17f;

    public static bool Vibrate
    {
        get => GetBool("vibrate_on", true);
        set => SetBool("vibrate_on", value);
    }

    public static bool sfx_on
    {
        get => GetBool("sfx_on", true);
        set => SetBool("sfx_on", value);
    }

    public static bool music_on
    {
        get => GetBool("music_on", true);
        set => SetBool("music_on", value);
    }

    public static bool IsAutoPlayOn
    {
        get => GetBool("IsAutoPlay", false);
        set => SetBool("IsAutoPlay", value);
    }

    /// <summary>The audio latency offset, in seconds.</summary>
    public static float LatencyTime
    {
        get => Prefs.GetFloat("setting_latency_time", DefaultLatencyTime);
        set => Prefs.SetFloat("setting_latency_time", value);
    }

    private static bool GetBool(string key, bool defaultValue) => GetIntByKey(key, defaultValue ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => SetIntByKey(key, value ? 1 : 0);

    // What is known about this installation: how it was launched, its A/B group, its country.

    public enum ApplicationLaunchTypes
    {
        NotDetermined = 0,
        FirstLaunch = 1,
        FirstLaunchAfterUpdate = 2,
        NormalLaunch = 3,
    }

    private const string ABTestKey = "ab_test_name";
    private const string NoVersion = "empty";

    /// <summary>Decided by the first read in a process, which also stores the present version.</summary>
    public static ApplicationLaunchTypes ApplicationLaunchType
    {
        get
        {
            if (field != ApplicationLaunchTypes.NotDetermined)
                return field;

            field = GetString(PrefsType.AppVersion, NoVersion) switch
            {
                NoVersion => ApplicationLaunchTypes.FirstLaunch,
                var stored when stored == App.Version => ApplicationLaunchTypes.NormalLaunch,
                _ => ApplicationLaunchTypes.FirstLaunchAfterUpdate,
            };
            SetString(PrefsType.AppVersion, App.Version);
            return field;
        }
    }

    /// <summary>The version and the group: a first install draws "_A" or "_B", and every update moves it to "_X".</summary>
    public static string ABTestName
    {
        get
        {
            string name = GetStringByKey(ABTestKey);
            if (name.Contains(App.Version))
                return name;

            string group = name.Length > 0 ? "_X" : Rng.Range(0, 100) < 50 ? "_B" : "_A";
            return ABTestName = App.Version + group;
        }
        set => SetStringByKey(ABTestKey, value);
    }

    /// <summary>The country that the geolocation lookup found, or empty.</summary>
    public static string CountryCode
    {
        get => GetString(PrefsType.countryCode);
        set => SetString(PrefsType.countryCode, value);
    }

    public static bool IsABTestName(string name) => ABTestName == $"{App.Version}_{name}";

    /// <summary>The device's memory, in megabytes.</summary>
    public static int MemoryRam() => Device.MemoryMegabytes;
}
