/*
 * Turns a score's melody into the bytes of a one-track MIDI file that can be imported as a chart.
 * Write picks the notes that start on a row, has LanePlanner choose their lanes, and emits tiles
 * along with the stage markers and speed changes of the passages, told apart by key. Save then
 * sorts the events and wraps them in a header chunk and a track chunk.
 */
using Lanefall.Content.Scores;
using Lanefall.Game.Play;
using NAudio.Midi;

namespace Lanefall.Content.Charts;

/// <summary>Makes a score's chart, a Standard MIDI File, from its melody.</summary>
public static class ChartWriter
{
    /// <summary>A note of this many rows is a long tile.</summary>
    private const int HoldRows = 3;

    /// <summary>So is a note of two rows that lasts this many seconds.</summary>
    private const double SlowHold = 0.75;

    private const int Channel = 1;
    private const int TileVelocity = 100;

    /// <summary>Every melody note that starts on a row gets a tile; the quicker ones between rows are only heard.</summary>
    public static byte[] Write(Score score, int ticksPerRow)
    {
        // The highest key of a note stands for its pitch. The order by start matters, as the
        // planner and the loop below both compare a note with its neighbours. A section without a
        // melody adds nothing.
        var notes = (
            from passage in score.Passages
            from note in passage.Section.Lines.GetValueOrDefault(Section.Melody) ?? []
            let start = passage.Start + note.Start
            where start % ticksPerRow == 0
            orderby start
            let key = note.Value.Keys.Max() + passage.Transpose
            let cue = new Cue(score.Seconds(start), key, note.Value.Accent && !passage.Plain)
            select (Start: start, note.Length, Cue: cue, Passage: passage)).ToList();
        var lanes = LanePlanner.Plan([.. notes.Select(note => note.Cue)]);

        List<MidiEvent> events = [new TempoEvent(score.MicrosecondsPerBeat, 0)];
        for (var i = 0; i < notes.Count; i++)
        {
            var (start, length, cue, passage) = notes[i];
            // A tile has to end by the time the next one begins; the last has only its own length
            // to go by.
            var room = i + 1 < notes.Count ? notes[i + 1].Start - start : length;
            length = TileLength(score, Math.Min(length, room), ticksPerRow);
            Add(ChartKeys.FirstLane + lanes[i], start, length, TileVelocity);
            if (cue.IsChord)
                Add(ChartKeys.FirstLane + LanePlanner.Partner(lanes[i]), start, length, TileVelocity);

            var opensPassage = i == 0 || !ReferenceEquals(notes[i - 1].Passage, passage);
            if (opensPassage && passage.StartsStage)
                Add(ChartKeys.StageMarker, start, ticksPerRow, TileVelocity);
            if (opensPassage && passage.Speed is { } speed)
                Add(ChartKeys.SpeedChange, start, ticksPerRow, (int)Math.Round(speed * ChartKeys.NormalSpeedVelocity));
        }
        return Save(events);

        void Add(int key, int start, int length, int velocity)
        {
            events.Add(new NoteEvent(start, Channel, MidiCommandCode.NoteOn, key, velocity));
            events.Add(new NoteEvent(start + length, Channel, MidiCommandCode.NoteOff, key, 0));
        }
    }

    /// <summary>A file of one track. Events of one tick keep their order.</summary>
    public static byte[] Save(IEnumerable<MidiEvent> events, int ticksPerBeat = Score.TicksPerBeat)
    {
        using var track = new MemoryStream();
        using var writer = new BinaryWriter(track);
        long tick = 0;
        // Export writes the time since the previous event, so the events must be in order. The
        // sort is stable, which keeps a tile's end ahead of the next tile's start on the same
        // tick.
        foreach (var next in events.OrderBy(next => next.AbsoluteTime))
            next.Export(ref tick, writer);
        new MetaEvent(MetaEventType.EndTrack, 0, tick).Export(ref tick, writer);

        byte[] header = [0, 0, 0, 1, .. BigEndian(ticksPerBeat)[2..]]; // Format 0, one track.
        return [.. Chunk("MThd"u8, header), .. Chunk("MTrk"u8, track.ToArray())];
    }

    /// <summary>
    /// With 120 ticks to a row, 400 ticks are cut to three whole rows, 360. A note of 240 ticks
    /// stays at 240 if it lasts 0.75 s or more, and becomes 120 if it is shorter.
    /// </summary>
    private static int TileLength(Score score, int ticks, int ticksPerRow) =>
        ticks < HoldRows * ticksPerRow && score.Seconds(ticks) < SlowHold
            ? ticksPerRow
            : Math.Max(1, ticks / ticksPerRow) * ticksPerRow;

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] content) => [.. type, .. BigEndian(content.Length), .. content];

    private static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
