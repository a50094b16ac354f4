/*
 * Reads the text sources in ordinal file order and checks each row language by language, reporting
 * through the findings it is handed. A row with faults does not end the run, so one pass covers
 * all rows. The keys are returned even for rows with findings.
 */
using System.Text.RegularExpressions;
using Lanefall.Content.Packing;
using Lanefall.Game.Localization;

namespace Lanefall.Content.Checks;

/// <summary>Every text is there in every language, with the placeholders that it has in English.</summary>
public static partial class TextCheck
{
    /// <summary>Gives the keys that exist, or null when the texts cannot be read.</summary>
    public static HashSet<string>? Run(string sources, Findings findings)
    {
        var files = Directory.GetFiles(Path.Combine(sources, "texts"), "*.tsv").Order(StringComparer.Ordinal);
        if (findings.Try(() => TextSources.Read(files)) is not { } rows)
            return null;

        foreach (var row in rows)
        {
            var place = new Row<TextRow>(row.Path, row.Line, row);
            // Cell 0 is the key, so language 0 is in cell 1. A line that ends early yields an
            // empty text, which is reported as lacking.
            var texts = LanguageManager.languageNames.Index()
                .ToDictionary(language => language.Item, language => row.Cells.ElementAtOrDefault(language.Index + 1) ?? "");
            foreach (var (language, text) in texts)
            {
                if (string.IsNullOrWhiteSpace(text))
                {
                    findings.Require(false, place, $"'{row.Key}' lacks {language}");
                }
                else
                {
                    // Sets are compared, so a translation may reorder or repeat placeholders.
                    findings.Require(Placeholders(text).SetEquals(Placeholders(texts["English"])), place,
                        $"'{row.Key}' has other placeholders in {language} than in English");
                }
            }
        }
        return [.. rows.Select(row => row.Key)];
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// A format is part of the match, so {0} and {0:N1} count as different.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();
}
