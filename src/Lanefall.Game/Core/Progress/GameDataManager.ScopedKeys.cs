/*
 * Builds a store key from a type's name plus a suffix, and guards which types may be used that
 * way. Each public method passes its own admission test and suffix to Read or Write, which either
 * reach the store or hand over to Refuse. The tests are nested: what may be written by text suffix
 * may also be read by it, and both are admitted by integer id.
 */
using static Lanefall.Game.Core.GameDataManager.PrefsType;

namespace Lanefall.Game.Core;

// Keys that exist once per id ("Score1203") or once per day ("revivals-26-03-24"). Each form admits only some types:
// any other is logged, reads as 0 and stores nothing.
public partial class GameDataManager
{
    /// <summary>
    /// Id 1203 and the text suffix "1203" lead to the same key, but the integer form admits more
    /// types.
    /// </summary>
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

    /// <summary>
    /// The date is part of the key, so a new day starts from the default without any reset, and the
    /// values of earlier days stay under their own keys.
    /// </summary>
    private static string DaySuffix() => Clock.Now.ToString("-yy-MM-dd", Const.cultureInfo);

    private static bool IsPerDay(PrefsType type) => type is revivals or clickBackCount;

    /// <summary>
    /// The range at the end follows the numeric order of PrefsType, so a member placed between its
    /// two bounds is admitted without being named here.
    /// </summary>
    private static bool IsWritableBySuffix(PrefsType type) => type
        is Progress or crowns or levelUnlocked or temporaryUnlocked or temporaryUnlockedPlayCounter or maxCombo or IsPerfectCombo
        or (>= progressExtreme and <= isPerfectComboExtreme);

    /// <summary>
    /// Score, for one, is listed for reading by text suffix but not for writing; it is written
    /// through the integer id.
    /// </summary>
    private static bool IsReadableBySuffix(PrefsType type) => IsWritableBySuffix(type) || type
        is Fevorite or Score or crownNum or levelHardMode or missionFinishState or starHalloweenRewardedState or themeUnlocked
        or headUnlocked or headUsed or recommendCount or EndlessMode or songPlayCount or songAdCount or songSort or metalNum;

    private static bool IsPerId(PrefsType type) =>
        IsReadableBySuffix(type) || type is metal or bannerUnlocked or frameUnlocked or songEnterCount;

    private static int Read(bool admitted, string operation, PrefsType type, string suffix, int defaultValue)
    {
        if (admitted)
            return GetIntByKey(KeyOf(type) + suffix, defaultValue);
        // The caller's default is not used here: a refused type gives 0 even when defaultValue is
        // 5.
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
}
