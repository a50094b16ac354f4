namespace Lanefall.Game.Core;

/// <summary>The developers' switches.</summary>
public static class GSetting
{
    /// <summary>Above 0 the test song table is used, and songs come straight from the test server. Stored.</summary>
    public static int IsTestMode
    {
        get => Prefs.GetInt("IsTestMode", 0);
        set => Prefs.SetInt("IsTestMode", value);
    }

    /// <summary>Whether tiles show their debug text.</summary>
    public static bool IsTest { get; set; }

    /// <summary>The length of a tile press's vibration, in milliseconds.</summary>
    public static long VibrateTime { get; set; } = 40;
}
