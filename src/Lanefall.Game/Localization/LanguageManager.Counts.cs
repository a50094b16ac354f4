namespace Lanefall.Game.Localization;

// Words that agree with a number.
public static partial class LanguageManager
{
    /// <summary>A number and the word for what it counts: "1 song". The key needs "_one" and "_few" forms too.</summary>
    public static string GetCount(string key, int count) => $"{count} {GetString(key + CountSuffix(usedLanguage, count))}";

    private static string CountSuffix(string languageName, int count) => (languageName, count % 100, count % 10) switch
    {
        ("Russian", >= 11 and <= 14, _) => "",
        ("Russian", _, 1) => "_one",
        ("Russian", _, >= 2 and <= 4) or ("Arabic", >= 3 and <= 10, _) => "_few",
        _ => count == 1 || (count == 0 && languageName == "French") ? "_one" : "",
    };
}
