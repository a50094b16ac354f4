namespace Lanefall.Content.Scores;

/// <summary>A MIDI key and how hard it is struck, 1 to 127.</summary>
public readonly record struct Stroke(int Key, int Velocity);

/// <summary>What a voice plays through one passage.</summary>
public interface IPart
{
    /// <summary>The notes, untransposed, in ticks from the passage's start.</summary>
    IEnumerable<Timed<Stroke>> Play(Voice voice, Passage passage, int ticksPerBar);
}

/// <summary>A written line, note for note.</summary>
public sealed record LinePart(string Line) : IPart
{
    private const int Velocity = 96;
    private const int AccentVelocity = 108;

    public IEnumerable<Timed<Stroke>> Play(Voice voice, Passage passage, int ticksPerBar) =>
        from note in passage.Section.Lines[Line]
        from key in note.Value.Keys
        let stroke = new Stroke(key + 12 * voice.Octave, note.Value.Accent ? AccentVelocity : Velocity)
        select new Timed<Stroke>(note.Start, note.Length, stroke);
}

/// <summary>A second voice a third to a sixth under the melody. It keeps to the chord and holds through passing notes.</summary>
public sealed class HarmonyPart : IPart
{
    public const string Name = "harmony";
    private const int Velocity = 78;
    private const int MinorThird = 3;

    public IEnumerable<Timed<Stroke>> Play(Voice voice, Passage passage, int ticksPerBar)
    {
        var notes = new List<Timed<Stroke>>();
        foreach (var note in passage.Section.Lines[Section.Melody])
        {
            if (passage.Section.ChordAt(note.Start) is not { } chord)
                continue;
            var top = note.Value.Keys.Max();
            var end = Math.Min(note.End, chord.End);
            if (chord.Value.Contains(top))
            {
                var key = Enumerable.Range(MinorThird, 12).Select(drop => top - drop).First(chord.Value.Contains);
                notes.Add(new Timed<Stroke>(note.Start, end - note.Start, new Stroke(key + 12 * voice.Octave, Velocity)));
            }
            else if (notes.Count > 0 && notes[^1].End == note.Start && notes[^1].Start >= chord.Start)
            {
                notes[^1] = notes[^1] with { Length = end - notes[^1].Start };
            }
        }
        return notes;
    }
}

/// <summary>A pattern repeated through the passage, with another one for its last bar if there is a fill.</summary>
public sealed record PatternPart(Pattern Pattern, Pattern? Fill) : IPart
{
    public IEnumerable<Timed<Stroke>> Play(Voice voice, Passage passage, int ticksPerBar)
    {
        var end = passage.Section.Length;
        return Fill is null
            ? Pattern.Play(voice, passage, 0, end, ticksPerBar)
            : Pattern.Play(voice, passage, 0, end - ticksPerBar, ticksPerBar)
                .Concat(Fill.Play(voice, passage, end - ticksPerBar, end, ticksPerBar));
    }
}
