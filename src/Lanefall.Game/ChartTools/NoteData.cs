using System.Text.Json;

namespace Lanefall.Game.ChartTools;

/// <summary>Each has a band of MIDI keys of its own.</summary>
public enum Difficulty { SuperEasy, Easy, Normal, Advanced, SuperHard, NUM_TYPE }

/// <summary>A short note is single, and a held one is multi.</summary>
public enum NoteDataType { Single, Multi, Slash, Shake }

/// <summary>One generated note.</summary>
/// <param name="noteOrder">Its position in the generated list.</param>
/// <param name="timeAppear">Seconds from the start of the song.</param>
/// <param name="duration">Seconds, or 0 for a short note.</param>
/// <param name="nodeID">The MIDI key.</param>
public sealed record NoteData(int noteOrder, float timeAppear, float duration, int nodeID)
{
    private const int KeysPerOctave = 12;

    public NoteDataType type => duration > 0 ? NoteDataType.Multi : NoteDataType.Single;

    public int stringIndex => nodeID % KeysPerOctave;

    public override string ToString() =>
        JsonSerializer.Serialize(new { noteOrder, timeAppear, duration, type = $"{type}", nodeID, stringIndex });
}
