using System.Text.RegularExpressions;

namespace Lanefall.Content.Scores;

/// <summary>
/// The notation that notes, chords and patterns share: a bar is divided evenly among its steps, "-" holds the step
/// before it and "." rests. Mistakes throw <see cref="FormatException"/>.
/// </summary>
public static partial class Notation
{
    private const string Hold = "-";
    private const string Rest = ".";

    /// <summary>The MIDI key of a name such as C4 (60), F#5 or Bb3.</summary>
    public static int Key(string name) => NoteName().Match(name) is { Success: true } match
        ? Semitone(match.Groups[1].Value) + 12 * (match.Groups[2].Value[0] - '0' + 1)
        : throw new FormatException($"'{name}' is no note; write C4, F#5 or Bb3");

    /// <summary>Semitones above C of a letter with an optional sharp or flat.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.EndsWith('#') ? 1 : name.EndsWith('b') ? -1 : 0);

    public static Tone Tone(string step) => new([.. step.TrimEnd('!').Split('+').Select(Key)], step.EndsWith('!'));

    public static string[] Bars(string text) => text.Trim().Trim('|').Split('|', StringSplitOptions.TrimEntries);

    /// <summary>The steps of one bar of words. Square brackets divide a step further.</summary>
    public static List<Timed<string>> Words(string bar, int start, int beats)
    {
        var steps = Step().Matches(bar);
        if (steps.Count == 0 || (steps.Count % beats != 0 && beats % steps.Count != 0))
            throw new FormatException($"the bar '{bar}' has {steps.Count} steps, which do not fit {beats} beats");

        return [.. Spread([.. steps.Select(step => step.Value)], start, beats * Score.TicksPerBeat).SelectMany(Divide)];

        static IEnumerable<Timed<string>> Divide(Timed<string> step) =>
            Spread(step.Value.Trim('[', ']').Split(' ', StringSplitOptions.RemoveEmptyEntries), step.Start, step.Length);
    }

    /// <summary>Shares a stretch of ticks evenly among the steps.</summary>
    public static IEnumerable<Timed<string>> Spread(string[] steps, int start, int length)
    {
        if (steps.Length == 0 || length % steps.Length != 0)
            throw new FormatException($"{steps.Length} steps do not divide their bar or beat evenly");
        var each = length / steps.Length;
        return steps.Select((step, i) => new Timed<string>(start + i * each, each, step));
    }

    /// <summary>Adds steps to a line: holds lengthen what is sounding, rests add nothing.</summary>
    public static void Append<T>(List<Timed<T>> line, IEnumerable<Timed<string>> steps, Func<string, T> parse)
    {
        foreach (var step in steps.Where(step => step.Value != Rest))
        {
            if (step.Value != Hold)
                line.Add(new Timed<T>(step.Start, step.Length, parse(step.Value)));
            else if (line.Count > 0 && line[^1].End == step.Start)
                line[^1] = line[^1] with { Length = line[^1].Length + step.Length };
            else
                throw new FormatException("there is nothing for '-' to hold");
        }
    }

    [GeneratedRegex("^([A-G][#b]?)([0-8])$")]
    private static partial Regex NoteName();

    [GeneratedRegex(@"\[[^\[\]]*\]|\S+")]
    private static partial Regex Step();
}
