/*
 * Keeps a statement's trailing words in a dictionary from which the Take methods remove what they
 * read. A caller therefore takes the names it knows first and then treats Rest as unknown words
 * or, for a passage, as voices and their parts.
 */
using System.Globalization;

namespace Lanefall.Content.Scores;

/// <summary>The "name=value" and "name" words at the end of a statement. A later word replaces an earlier one.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(IEnumerable<string> words)
    {
        // Only the first '=' splits, so "a=b=c" gives a the value "b=c"; a bare word gets an empty
        // value.
        foreach (var pair in words.Select(word => word.Split('=', 2)))
            values[pair[0]] = pair.ElementAtOrDefault(1) ?? "";
    }

    /// <summary>The options that nobody has taken.</summary>
    public IReadOnlyDictionary<string, string> Rest => values;

    public static double Number(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException(FormattableString.Invariant($"'{text}' is no number from {min} to {max}"));

    /// <summary>
    /// "4.0" passes as 4, and the range is tested before the cast, so the cast cannot overflow.
    /// </summary>
    public static int Integer(string text, int min, int max) => Number(text, min, max) is var number && double.IsInteger(number)
        ? (int)number
        : throw new FormatException($"'{text}' is no whole number");

    public string? Take(string name) => values.Remove(name, out var value) ? value : null;

    public bool TakeFlag(string name) => values.Remove(name);

    public double? TakeNumber(string name, double min, double max) => Take(name) is { } text ? Number(text, min, max) : null;

    public int? TakeInteger(string name, int min, int max) => Take(name) is { } text ? Integer(text, min, max) : null;
}
