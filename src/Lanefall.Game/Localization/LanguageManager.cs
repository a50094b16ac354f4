using System.Globalization;

namespace Lanefall.Game.Localization;

/// <summary>
/// The language in use and its texts. The first use after the table has loaded picks the stored language, else the
/// device's. Until then every key stands for itself and nothing is stored.
/// </summary>
public static partial class LanguageManager
{
    public const string TablePath = "Translator/Languages.txt";

    public const string StoredLanguageKey = "UsedLanguage_DataName";

    private static LanguageData[]? allLanguageText;
    private static Dictionary<string, string> dict = [];
    private static Dictionary<string, string> defaultDict = [];
    private static string language = English;
    private static bool initiated;

    /// <summary>Raised with the new language's name, just before <see cref="LanguageChanged"/>.</summary>
    public static event Action<string>? LanguageWillChange;

    public static event Action<string>? LanguageChanged;

    public static string usedLanguage => Init() ? language : English;

    /// <summary>The language in use as the system knows it, or null when it does not.</summary>
    public static CultureInfo? usedCulture =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => LanguageOf(culture) == usedLanguage);

    public static bool rightToLeft => usedLanguage == "Arabic";

    /// <summary>Whether the language in use breaks its lines between any two characters.</summary>
    public static bool isAsianLanguageSelected => usedLanguage is "ChineseTraditional" or "ChineseSimplified" or "Japanese";

    /// <summary>Picks the first language, once. False while there is no table to pick from.</summary>
    public static bool Init()
    {
        if (initiated)
            return true;
        if (allLanguageText is null && ResourceManager.Instance.LoadText(TablePath) is { } text)
            allLanguageText = TableParser.ParseValue<LanguageData>(text) ?? [];
        if (allLanguageText is null or [])
            return false;

        initiated = true;
        defaultDict = LoadDictionary(English) ?? [];
        if (Prefs.HasKey(StoredLanguageKey))
        {
            UseLanguage(Prefs.GetString(StoredLanguageKey, English));
            Log.Info("Use prefs language: " + language);
        }
        else
        {
            string systemLanguage = LanguageOf(Device.Culture);
            UseLanguage(systemLanguage);
            Log.Info("Use system language: " + systemLanguage);
        }

        return true;
    }

    /// <summary>Switches to a language, given by name or ISO code, and stores the choice. One without texts is English.</summary>
    public static void UseLanguage(string nameOrCode)
    {
        if (!Init())
            return;

        string name = IsoCodeToLanguageName(nameOrCode) ?? nameOrCode;
        Dictionary<string, string>? loaded = LoadDictionary(name == "Chinese" ? "ChineseSimplified" : name);
        dict = loaded ?? defaultDict;
        language = loaded is not null ? name : English;
        Prefs.SetString(StoredLanguageKey, language);
        Fonts.Language = FontTagOf(language);

        LanguageWillChange?.Invoke(language);
        LanguageChanged?.Invoke(language);
        LocalizationText.RefreshSizeForAllGroups();
    }

    public static void UseLanguage(CultureInfo culture) => UseLanguage(LanguageOf(culture));

    /// <summary>Replaces the texts of the language in use.</summary>
    public static void UseDictionary(Dictionary<string, string> texts) => dict = texts;

    private static Dictionary<string, string>? LoadDictionary(string name)
    {
        Dictionary<string, string> texts = [];
        foreach (LanguageData row in allLanguageText!)
            if (row.Key is not null && row.GetValue(name) is { } text)
                texts.TryAdd(row.Key, text);
        return texts.Count > 0 ? texts : null;
    }
}
