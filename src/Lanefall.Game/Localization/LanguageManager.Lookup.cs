using System.Globalization;

namespace Lanefall.Game.Localization;

// From a key to a text. Texts stay in logical order: only the renderer puts them into display order.
public static partial class LanguageManager
{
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
}
