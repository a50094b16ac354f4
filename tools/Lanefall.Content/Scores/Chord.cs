using System.Text.RegularExpressions;

namespace Lanefall.Content.Scores;

/// <summary>A chord symbol such as Am7 or G/B. Root and bass are semitones above C, intervals semitones above the root.</summary>
public sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["9"] = [0, 4, 7, 10, 14],
    };

    public static Chord Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Kinds.TryGetValue(match.Groups[2].Value, out var intervals))
            throw new FormatException($"'{symbol}' is no chord; the kinds are{string.Join(' ', Kinds.Keys.Prepend(""))}");
        var root = Notation.Semitone(match.Groups[1].Value);
        return new Chord(root, match.Groups[3].Success ? Notation.Semitone(match.Groups[3].Value) : root, intervals);
    }

    /// <summary>The key of the given semitone that lies nearest to another key.</summary>
    public static int Nearest(int semitone, int around) => around - 6 + PitchClass(semitone - (around - 6));

    public bool Contains(int key) => Intervals.Any(interval => PitchClass(Root + interval - key) == 0);

    /// <summary>
    /// The chord's keys within the octave around a key, rising: so one chord leads to the next by the smallest steps.
    /// A chord of four or more notes leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int around) =>
        [.. Intervals.Skip(Intervals.Length > 3 ? 1 : 0).Select(interval => Nearest(Root + interval, around)).Order()];

    /// <summary>
    /// The first key above the bass key that is the chord's third (1), fifth (2) or seventh (3), else its root.
    /// </summary>
    public int Above(int bassKey, int member)
    {
        var rise = member < Intervals.Length ? PitchClass(Root + Intervals[member] - bassKey) : 0;
        return bassKey + (rise > 0 ? rise : 12 - PitchClass(bassKey - Root));
    }

    private static int PitchClass(int semitones) => (semitones % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)([a-z0-9]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
