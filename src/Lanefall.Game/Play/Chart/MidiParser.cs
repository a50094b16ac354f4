using NAudio.Midi;

namespace Lanefall.Game.Play;

/// <summary>Pairs a MIDI file's note-ons and note-offs into notes. The file's first tempo holds throughout.</summary>
public static class MidiParser
{
    private const int MicrosecondsPerMinute = 60_000_000;
    private const int DefaultMicrosecondsPerQuarter = 500_000;
    private const float DefaultBeatsPerMinute = 120;
    private const int QuarterNoteDenominator = 2;

    /// <summary>Parses the tracks at the listed positions of the file, or all of them. Throws on a damaged file.</summary>
    public static MidiData ParseNotesData(byte[] bytes, IReadOnlyCollection<int>? tracksToParse = null)
    {
        var (division, tracks) = MidiReader.ReadFile(bytes);
        var events = tracks.SelectMany(track => track);
        var denominator = events.OfType<TimeSignatureEvent>().FirstOrDefault()?.Denominator ?? QuarterNoteDenominator;
        var tempo = events.OfType<TempoEvent>().FirstOrDefault()?.MicrosecondsPerQuarterNote;
        if (tempo == 0)
            throw new InvalidDataException("The tempo is zero");

        var midi = new MidiData
        {
            beatsPerMinute = tempo is { } value ? BeatsPerMinute(value, denominator) : DefaultBeatsPerMinute,
            deltaTickPerQuarterNote = division,
            denominator = denominator,
        };

        // The scroll speed follows the tempo, and a damaged time signature can take it past every number.
        if (!float.IsFinite(midi.beatsPerMinute))
            throw new InvalidDataException($"The time signature's denominator 2^{denominator} is out of range");
        var secondsPerTick = (tempo ?? DefaultMicrosecondsPerQuarter) / 1_000_000f / division;
        foreach (var track in tracks.Where((_, position) => tracksToParse?.Contains(position) ?? true))
        {
            var notes = PairNotes(track, secondsPerTick);
            if (notes.Count > 0)
                midi.notesData.Add(midi.notesData.Count, notes);
        }
        return midi;
    }

    private static float BeatsPerMinute(int microsecondsPerQuarter, int denominator) =>
        MathF.Round(MathF.Pow(2, denominator) * 0.25f * (MicrosecondsPerMinute / microsecondsPerQuarter));

    /// <summary>A note-off ends the latest open note of its key, on any channel. Notes left open are dropped.</summary>
    internal static List<NoteData> PairNotes(IEnumerable<MidiEvent> track, float secondsPerTick)
    {
        var open = new Dictionary<int, Stack<NoteEvent>>();
        var notes = new List<NoteData>();
        foreach (var note in track.OfType<NoteEvent>())
        {
            if (!open.TryGetValue(note.NoteNumber, out var stack))
                open[note.NoteNumber] = stack = [];

            if (MidiEvent.IsNoteOn(note))
                stack.Push(note);
            else if (MidiEvent.IsNoteOff(note))
                notes.Add(stack.TryPop(out var start)
                    ? Pair(start, note, secondsPerTick)
                    : throw new InvalidDataException($"Key {note.NoteNumber} ends at tick {note.AbsoluteTime} without a start"));
        }
        return notes;
    }

    private static NoteData Pair(NoteEvent start, NoteEvent end, float secondsPerTick)
    {
        var ticks = (int)(end.AbsoluteTime - start.AbsoluteTime);
        return new NoteData
        {
            nodeID = end.NoteNumber,
            noteType = start.NoteNumber,
            volume = start.Velocity,
            tickAppear = (int)start.AbsoluteTime,
            timeAppear = start.AbsoluteTime * secondsPerTick,
            durationInTick = ticks,
            duration = Math.Max(ticks, 0) * secondsPerTick,
        };
    }
}
