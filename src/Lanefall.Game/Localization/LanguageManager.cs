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

    private static readonly List<string> writtenKeys = [];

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
        {
            if (row.Key is not null && row.GetValue(name) is { } text)
                texts.TryAdd(row.Key, text);
        }

        return texts.Count > 0 ? texts : null;
    }

    // From a key to a text. Texts stay in logical order: only the renderer puts them into display order.

    public enum TextFormatting
    {
        None = 0,
        ForceLowerCase = 1,
        ForceUpperCase = 2,
        ForceTileCase = 3,
    }

    private const char LeftToRightMark = '\u200E';
    private const char RightToLeftMark = '\u200F';

    /// <summary>Raised with every key that has no text in the loaded table, for the tools that look for raw keys.</summary>
    public static event Action<string>? KeyMissed;

    /// <summary>The key's text in the language in use, else in English, else the key itself.</summary>
    public static string GetString(string key, TextFormatting textFormatting = TextFormatting.None)
    {
        if (!Init())
            return key;
        if (!dict.TryGetValue(key, out string? text) && !defaultDict.TryGetValue(key, out text))
        {
            KeyMissed?.Invoke(key);
            return key;
        }

        return textFormatting switch
        {
            TextFormatting.ForceLowerCase => text.ToLowerInvariant(),
            TextFormatting.ForceUpperCase => text.ToUpperInvariant(),
            TextFormatting.ForceTileCase => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant()),
            _ => text,
        };
    }

    public static string GetString(string key, bool forceUppercase) =>
        GetString(key, forceUppercase ? TextFormatting.ForceUpperCase : TextFormatting.None);

    /// <summary>The key's text with a value appended after a space.</summary>
    public static string GetString(string key, string newVal, TextFormatting textFormatting = TextFormatting.None) =>
        InsertString(GetString(key, textFormatting), newVal);

    public static string GetString(
        string key, IReadOnlyList<string> newVals, TextFormatting textFormatting = TextFormatting.None) =>
        GetString(key, [], newVals, textFormatting);

    /// <summary>
    /// The key's text with each old value replaced by the new one at its position. Surplus new values are appended.
    /// </summary>
    public static string GetString(
        string key, IReadOnlyList<string> oldVals, IReadOnlyList<string> newVals,
        TextFormatting textFormatting = TextFormatting.None)
    {
        string text = GetString(key, textFormatting);
        for (int i = 0; i < newVals.Count; i++)
            text = i < oldVals.Count ? text.Replace(oldVals[i], newVals[i]) : InsertString(text, newVals[i]);
        return text;
    }

    public static string InsertString(string orginalString, string stringToInsert) => $"{orginalString} {stringToInsert}";

    public static string GetValidatedString(string key) => ValidateText(GetString(key));

    /// <summary>
    /// Prefixes the mark that gives a text the direction of the language in use. Call it once, just before showing.
    /// </summary>
    public static string ValidateText(string text) => (rightToLeft ? RightToLeftMark : LeftToRightMark) + text;

    // Words that agree with a number.

    /// <summary>A number and the word for what it counts: "1 song". The key needs "_one" and "_few" forms too.</summary>
    public static string GetCount(string key, int count) => $"{count} {GetString(key + CountSuffix(usedLanguage, count))}";

    private static string CountSuffix(string languageName, int count) => (languageName, count % 100, count % 10) switch
    {
        ("Russian", >= 11 and <= 14, _) => "",
        ("Russian", _, 1) => "_one",
        ("Russian", _, >= 2 and <= 4) or ("Arabic", >= 3 and <= 10, _) => "_few",
        _ => count == 1 || (count == 0 && languageName == "French") ? "_one" : "",
    };

    /// <summary>An aid for translating: lists the key, once, in this run's "languagekey.txt" in the data folder.</summary>
    public static void WriteToFile(string key)
    {
        if (writtenKeys.Contains(key))
            return;
        writtenKeys.Add(key);
        FileUtility.SafeWriteAllText(Path.Combine(App.DataFolder, "languagekey.txt"), string.Join('\n', writtenKeys) + "\n");
    }

    /// <summary>One row of the localisation table: a key and its text in each language.</summary>
    public sealed class LanguageData
    {
        public string? Key;
        public string? Arabic, ChineseSimplified, ChineseTraditional, English, French, German, Indonesian, Italian;
        public string? Japanese, Korean, Portuguese, Russian, Spanish, Thai, Vietnamese, Turkish;

        /// <summary>The text in the column of that name. Null for an empty cell and for a column that does not exist.</summary>
        public string? GetValue(string name) => (string?)typeof(LanguageData).GetField(name)?.GetValue(this);
    }
}
