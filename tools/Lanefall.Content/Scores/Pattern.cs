namespace Lanefall.Content.Scores;

/// <summary>
/// A repeating figure of one character a step: an accompaniment that takes its notes from the chords, or a drum groove
/// with one row a drum.
/// </summary>
public sealed class Pattern(bool forDrums)
{
    private const string DrumSteps = "Xxo.|";
    private const string ChordSteps = "Xxoabcdef13578tvnp-.|";

    private readonly List<((int Key, int Force) Drum, string[][] Bars)> rows = [];

    public bool ForDrums => forDrums;

    /// <summary>Adds a row. Each row repeats after its own number of bars.</summary>
    public void Add(string text, int ticksPerBar, (int Key, int Force) drum = default)
    {
        var steps = text.Replace(" ", "");
        var known = forDrums ? DrumSteps : ChordSteps;
        if (steps.AsSpan().IndexOfAnyExcept(known) is >= 0 and var index)
            throw new FormatException($"'{steps[index]}' is no step; there are {known}");
        rows.Add((drum, [.. Notation.Bars(steps).Select(bar => bar.Select(char.ToString).ToArray())]));
        Steps(rows[^1].Bars, 0, rows[^1].Bars.Length * ticksPerBar, ticksPerBar); // So that a mistake is reported at its line.
    }

    /// <summary>The notes of the whole bars between two ticks of the passage.</summary>
    public IEnumerable<Timed<Stroke>> Play(Voice voice, Passage passage, int start, int end, int ticksPerBar) =>
        from row in rows
        from step in Steps(row.Bars, start, end, ticksPerBar)
        from note in forDrums
            ? [new Timed<Stroke>(step.Start, step.Length, new Stroke(row.Drum.Key, Velocity(step.Value) * row.Drum.Force / 100))]
            : FollowChords(step, voice, passage)
        select note;

    private static List<Timed<char>> Steps(string[][] bars, int start, int end, int ticksPerBar)
    {
        var steps = new List<Timed<char>>();
        for (int bar = 0, tick = start; tick < end; bar++, tick += ticksPerBar)
            Notation.Append(steps, Notation.Spread(bars[bar % bars.Length], tick, ticksPerBar), step => step[0]);
        return steps;
    }

    /// <summary>A step that is held across a change of chord is struck again in the new one.</summary>
    private static IEnumerable<Timed<Stroke>> FollowChords(Timed<char> step, Voice voice, Passage passage)
    {
        // Laid out around the voice's key as it will lie once the passage is transposed.
        var around = voice.Around - passage.Transpose;
        foreach (var chord in passage.Section.Chords.Where(chord => chord.Start < step.End && step.Start < chord.End))
        {
            var start = Math.Max(step.Start, chord.Start);
            var end = voice.Pedal ? chord.End : Math.Min(step.End, chord.End);
            var next = passage.Section.ChordAt(step.End)?.Value ?? chord.Value;

            // Whatever the bass line was doing, a new chord stands on its own bass note.
            var symbol = start == chord.Start && step.Value is '3' or '5' or '7' or 'v' or 'n' ? '1' : step.Value;
            foreach (var key in Keys(symbol, chord.Value, next, around))
                yield return new Timed<Stroke>(start, end - start, new Stroke(key, Velocity(symbol)));
        }
    }

    private static int[] Keys(char step, Chord chord, Chord next, int around)
    {
        var bass = Chord.Nearest(chord.Bass, around);
        var root = Chord.Nearest(chord.Root, around);
        var voicing = chord.Voicing(around);
        return step switch
        {
            '1' => [bass],
            '3' or '5' or '7' => [chord.Above(bass, (step - '1') / 2)],
            '8' => [bass + 12],
            't' => [chord.Above(bass, 1) + 12],
            'v' => [chord.Above(bass, 2) - 12],
            'n' => [Chord.Nearest(next.Bass, around) - 1],
            'p' => [root, root + chord.Intervals[2], root + 12],
            >= 'a' and <= 'f' => [voicing[(step - 'a') % voicing.Length] + (step - 'a') / voicing.Length * 12],
            _ => voicing,
        };
    }

    private static int Velocity(char step) => step switch
    {
        'X' => 112,
        'o' => 64,
        >= 'a' and <= 'f' => 80,
        _ => 92,
    };
}
