namespace Lanefall.Content.Scores;

/// <summary>Writes a score out in full: every note of every voice.</summary>
public static class Arranger
{
    /// <summary>Each voice's notes by time, in ticks from the start of the score.</summary>
    public static Dictionary<Voice, List<Timed<Stroke>>> Arrange(Score score)
    {
        var notes =
            from passage in score.Passages
            from part in passage.Parts
            from note in part.Value.Play(part.Key, passage, score.TicksPerBar)
            orderby passage.Start + note.Start
            group Perform(note, part.Key, passage, score.TicksPerBar) by part.Key;
        return notes.ToDictionary(voice => voice.Key, voice => voice.ToList());
    }

    private static Timed<Stroke> Perform(Timed<Stroke> note, Voice voice, Passage passage, int ticksPerBar)
    {
        var start = passage.Start + note.Start;
        var key = note.Value.Key + (voice.Instrument.IsKit ? 0 : passage.Transpose);
        var velocity = Math.Clamp((int)(note.Value.Velocity * passage.Force * Stress(start, ticksPerBar)), 1, 127);
        return new Timed<Stroke>(start, Math.Max(1, note.Length * voice.Gate / 100), new Stroke(key, velocity));
    }

    /// <summary>A player leans on the first beat of a bar and eases off between the beats.</summary>
    private static double Stress(int tick, int ticksPerBar) =>
        tick % ticksPerBar == 0 ? 1.04 : tick % Score.TicksPerBeat == 0 ? 1 : 0.93;
}
