using NAudio.Midi;

namespace Lanefall.Game.ChartTools;

public interface INoteGenerator
{
    /// <summary>Calls either the first two callbacks, or the last.</summary>
    /// <param name="source">The bytes of a Standard MIDI File.</param>
    void GenerateNotes(
        byte[]? source, Difficulty difficulty, Action<float, List<NoteData>>? onProgress,
        Action<MergedMidi, List<NoteData>>? onComplete, Action<string>? onError);
}

/// <summary>A MIDI file with all its tracks in one, by time.</summary>
public sealed record MergedMidi(int TicksPerQuarterNote, int MicrosecondsPerQuarterNote, IReadOnlyList<MidiEvent> Events);

/// <summary>
/// Picks from a MIDI file the notes whose keys lie in the band of a difficulty. The file's first tempo holds throughout.
/// </summary>
public sealed class NoteGenerator : INoteGenerator
{
    private const float MicrosecondsPerSecond = 1_000_000;
    private const int DefaultMicrosecondsPerQuarter = 500_000;
    private const int LongestShortNoteTicks = 86;

    private static readonly (int Lowest, int Highest)[] Bands = [(60, 64), (72, 76), (84, 88), (96, 102), (120, 124)];

    /// <summary>A key that lies in no band counts as easy.</summary>
    public static Difficulty GetSuitableDifficulty(byte note) =>
        Array.FindIndex(Bands, band => note >= band.Lowest && note <= band.Highest) is >= 0 and var index
            ? (Difficulty)index
            : Difficulty.Easy;

    public void GenerateNotes(
        byte[]? source, Difficulty difficulty, Action<float, List<NoteData>>? onProgress,
        Action<MergedMidi, List<NoteData>>? onComplete, Action<string>? onError)
    {
        if (source is not { Length: > 0 })
        {
            Log.Warn("Trying to parse note data from empty MIDI content, stopping progress...");
            onError?.Invoke("MIDI file is empty");
            return;
        }

        MergedMidi file;
        List<NoteData> notes;
        try
        {
            file = Read(source);
            notes = PickNotes(file, difficulty);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or FormatException
            or ArgumentException or InvalidOperationException)
        {
            onError?.Invoke(error.Message);
            return;
        }

        onProgress?.Invoke(1, notes);
        onComplete?.Invoke(file, notes);
    }

    private static MergedMidi Read(byte[] source)
    {
        var (division, tracks) = MidiReader.ReadFile(source);
        var events = tracks.SelectMany(track => track).OrderBy(midiEvent => midiEvent.AbsoluteTime).ToList();
        var tempo = events.OfType<TempoEvent>().FirstOrDefault()?.MicrosecondsPerQuarterNote ?? DefaultMicrosecondsPerQuarter;
        return new MergedMidi(division, tempo, events);
    }

    private static List<NoteData> PickNotes(MergedMidi file, Difficulty difficulty) =>
    [
        .. MidiParser.PairNotes(file.Events, file.MicrosecondsPerQuarterNote / MicrosecondsPerSecond / file.TicksPerQuarterNote)
            .Where(note => GetSuitableDifficulty((byte)note.nodeID) == difficulty)
            .Select((note, order) => new NoteData(order, note.timeAppear,
                note.durationInTick > LongestShortNoteTicks ? note.duration : 0, note.nodeID)),
    ];
}
