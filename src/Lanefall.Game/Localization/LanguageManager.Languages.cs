using System.Globalization;

namespace Lanefall.Game.Localization;

// The languages and their names.
public static partial class LanguageManager
{
    private const string English = "English";

    /// <summary>The languages of the table, in the order of its columns.</summary>
    public static readonly string[] languageNames =
    [
        "Arabic", "ChineseSimplified", "ChineseTraditional", "English", "French", "German", "Indonesian", "Italian",
        "Japanese", "Korean", "Portuguese", "Russian", "Spanish", "Thai", "Vietnamese", "Turkish",
    ];

    /// <summary>The same languages as their speakers call them.</summary>
    public static readonly string[] languageNativeNames =
    [
        "اللغة العربية",
        "简体中文", "繁體中文", "English", "Français", "Deutsch", "Bahasa Indonesia", "Italiano",
        "日本語", "한국어", "Português", "Русский", "Español", "ภาษาไทย", "Tiếng Việt", "Türkçe",
    ];

    public static string[] SupportLanguages => languageNames;

    /// <summary>The language's position in <see cref="languageNames"/>, or -1.</summary>
    public static int GetLangIndex(string langName) => Array.IndexOf(languageNames, langName);

    /// <summary>The name's position in <see cref="languageNativeNames"/>, or -1.</summary>
    public static int GetNativeLangIndex(string langName) => Array.IndexOf(languageNativeNames, langName);

    /// <summary>What the language's speakers call it. Empty for a language that the table lacks.</summary>
    public static string GetNativeLangName(string langName) =>
        languageNativeNames.ElementAtOrDefault(GetLangIndex(langName)) ?? "";

    /// <summary>The English name of a culture's language, spelled as the table's columns are.</summary>
    public static string LanguageOf(CultureInfo culture) => culture.Name switch
    {
        "" => "Unknown",
        "zh-Hans" or "zh-CN" or "zh-SG" => "ChineseSimplified",
        "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO" => "ChineseTraditional",
        _ => culture.Parent.Name.Length > 0 ? LanguageOf(culture.Parent) : culture.EnglishName,
    };

    // Only these languages draw the same characters differently. For all other texts the fonts need no hint.
    private static string FontTagOf(string name) => name switch
    {
        "Japanese" => "ja",
        "Korean" => "ko",
        "ChineseTraditional" => "zh-Hant",
        "ChineseSimplified" or "Chinese" => "zh-Hans",
        _ => "en",
    };

    // The codes of languages without a column are not listed: like any unknown name, they end in English.
    private static string? IsoCodeToLanguageName(string code) => code.ToUpperInvariant() switch
    {
        "EN" or "US" or "EN-GB" or "EN-AU" or "EN-CA" or "EN-IN" => English,
        "FR" or "FR-CA" => "French",
        "ES" or "ES-MX" => "Spanish",
        "PT" or "PT-BR" => "Portuguese",
        "IT" => "Italian",
        "DE" => "German",
        "ZH" or "ZH-HANS" or "ZH-HK" => "ChineseSimplified",
        "ZH-HANT" => "ChineseTraditional",
        "JA" => "Japanese",
        "KO" => "Korean",
        "VI" => "Vietnamese",
        "RU" => "Russian",
        "TR" => "Turkish",
        "ID" => "Indonesian",
        "TH" => "Thai",
        "SA" => "Arabic",
        _ => null,
    };
}
