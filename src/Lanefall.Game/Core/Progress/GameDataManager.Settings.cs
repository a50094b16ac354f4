/*
 * Each setting is read from the preference store on every get and written to it on every set,
 * under a fixed text key rather than a PrefsType. Switches go through GetBool and SetBool as
 * integers, while the latency is stored as a float. Changing a key's text would make stored
 * choices fall back to the defaults.
 */
namespace Lanefall.Game.Core;

// The player's settings.
public partial class GameDataManager
{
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

    /// <summary>
    /// A missing key takes the default as 1 or 0; a stored number other than 1 reads as false.
    /// </summary>
    private static bool GetBool(string key, bool defaultValue) => GetIntByKey(key, defaultValue ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => SetIntByKey(key, value ? 1 : 0);
}
