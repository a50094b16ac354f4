namespace Lanefall.Game.Localization;

public static partial class LanguageManager
{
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
