using NAudio.Midi;

namespace Lanefall.Game.Play;

/// <summary>Pairs a MIDI file's note-ons and note-offs into notes. The file's first tempo holds throughout.</summary>
public static class MidiParser
{
    /// <summary>The largest chart that is read: far beyond any song's, which takes a few kilobytes.</summary>
    public const int MostBytes = 4 << 20;

    /// <summary>The most notes that a chart may start, over all the tracks read: a song has hundreds.</summary>
    public const int MostNotes = 100_000;

    private const int MicrosecondsPerMinute = 60_000_000;
    private const int DefaultMicrosecondsPerQuarter = 500_000;
    private const float DefaultBeatsPerMinute = 120;
    private const int QuarterNoteDenominator = 2;
    private const int NoteOff = 0x80, NoteOn = 0x90;
    private const int Meta = 0xFF, Tempo = 0x51, TimeSignature = 0x58;

    /// <summary>
    /// Parses the tracks at the listed positions of the file, or all of them. Throws on a damaged file, and on one beyond
    /// <see cref="MostBytes"/> or <see cref="MostNotes"/>.
    /// </summary>
    public static MidiData ParseNotesData(byte[] bytes, IReadOnlyCollection<int>? tracksToParse = null)
    {
        if (bytes.Length > MostBytes)
            throw new InvalidDataException($"The chart has {bytes.Length} bytes, more than {MostBytes}");

        var (division, tracks) = MidiReader.ReadChunks(bytes);
        var (tempo, denominator) = FirstTempo(bytes, tracks);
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
        var notesLeft = MostNotes;
        for (var position = 0; position < tracks.Count; position++)
        {
            if (tracksToParse?.Contains(position) == false)
                continue;
            var track = bytes.AsSpan(tracks[position].Offset, tracks[position].Length);
            var pairing = new NotePairing(secondsPerTick, notesLeft, capacity: Math.Min(CountStarts(track), notesLeft));
            for (var walk = new MidiReader.TrackWalk(track); walk.MoveNext();)
            {
                if ((walk.Status & 0xF0) is NoteOn or NoteOff)
                    pairing.Add(walk.Tick, walk.Data[0], walk.Status >= NoteOn ? walk.Data[1] : 0);
            }
            notesLeft -= pairing.Started;
            if (pairing.Notes.Count > 0)
                midi.notesData.Add(midi.notesData.Count, pairing.Notes);
        }
        return midi;
    }

    /// <summary>A note-off ends the latest open note of its key, on any channel. Notes left open are dropped.</summary>
    internal static List<NoteData> PairNotes(IEnumerable<MidiEvent> track, float secondsPerTick)
    {
        var pairing = new NotePairing(secondsPerTick, int.MaxValue, capacity: 0);
        foreach (var note in track.OfType<NoteEvent>())
        {
            if (MidiEvent.IsNoteOn(note) || MidiEvent.IsNoteOff(note))
                pairing.Add(note.AbsoluteTime, note.NoteNumber, MidiEvent.IsNoteOn(note) ? note.Velocity : 0);
        }
        return pairing.Notes;
    }

    /// <summary>How many notes a track starts, so that the list of its notes is made once.</summary>
    private static int CountStarts(ReadOnlySpan<byte> track)
    {
        var starts = 0;
        for (var walk = new MidiReader.TrackWalk(track); walk.MoveNext();)
        {
            if ((walk.Status & 0xF0) is NoteOn && walk.Data[1] > 0)
                starts++;
        }
        return starts;
    }

    /// <summary>The first tempo, in microseconds a quarter note, and the first time signature's denominator.</summary>
    private static (int? Tempo, int Denominator) FirstTempo(byte[] bytes, List<(int Offset, int Length)> tracks)
    {
        int? tempo = null, denominator = null;
        foreach (var (offset, length) in tracks)
        {
            for (var walk = new MidiReader.TrackWalk(bytes.AsSpan(offset, length)); walk.MoveNext();)
            {
                if (walk.Status != Meta)
                    continue;
                var data = walk.Data;
                if (walk.MetaType == Tempo)
                    tempo ??= data.Length == 3 ? data[0] << 16 | data[1] << 8 | data[2] : throw Malformed("tempo");
                else if (walk.MetaType == TimeSignature)
                    denominator ??= data.Length == 4 ? data[1] : throw Malformed("time signature");
            }
        }
        return (tempo, denominator ?? QuarterNoteDenominator);

        static InvalidDataException Malformed(string name) => new($"A {name} has the wrong length");
    }

    private static float BeatsPerMinute(int microsecondsPerQuarter, int denominator) =>
        MathF.Round(MathF.Pow(2, denominator) * 0.25f * (MicrosecondsPerMinute / microsecondsPerQuarter));

    /// <summary>Makes notes of note-ons and note-offs, in the order in which the notes end.</summary>
    private sealed class NotePairing(float secondsPerTick, int mostNotes, int capacity)
    {
        private const int Keys = 128;

        private readonly Stack<(long Tick, int Velocity)>?[] open = new Stack<(long, int)>?[Keys];

        public List<NoteData> Notes { get; } = new(capacity);

        /// <summary>How many notes have started.</summary>
        public int Started { get; private set; }

        /// <param name="velocity">0 ends a note.</param>
        public void Add(long tick, int key, int velocity)
        {
            var stack = open[key] ??= new Stack<(long, int)>();
            if (velocity > 0)
            {
                if (++Started > mostNotes)
                    throw new InvalidDataException($"The chart has more than {MostNotes} notes");
                stack.Push((tick, velocity));
            }
            else
            {
                var (startTick, startVelocity) = stack.TryPop(out var begun)
                    ? begun
                    : throw new InvalidDataException($"Key {key} ends at tick {tick} without a start");
                Notes.Add(Pair(startTick, tick, key, startVelocity));
            }
        }

        private NoteData Pair(long start, long end, int key, int velocity)
        {
            // Ticks are counted in 32 bits, and a chart that needs more is none of a song.
            if (end > int.MaxValue)
                throw new InvalidDataException($"Key {key} ends at tick {end}, beyond what a chart can count");
            var ticks = (int)(end - start);
            return new NoteData
            {
                nodeID = key,
                noteType = key,
                volume = velocity,
                tickAppear = (int)start,
                timeAppear = start * secondsPerTick,
                durationInTick = ticks,
                duration = ticks * secondsPerTick,
            };
        }
    }
}
