namespace Lanefall.Game.Core;

/// <summary>The developers' switches, and four signal colours.</summary>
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

    public static IReadOnlyList<Color> Colors { get; } =
        Array.ConvertAll(["#8D13FA", "#F5DF0F", "#39DBF2", "#F8364A"], GameUtility.HexToColor);

    /// <summary>A colour from channels of 0 to 255.</summary>
    public static Color GetRGBColor(float R, float G, float B, float A) => new(R / 255, G / 255, B / 255, A / 255);
}
