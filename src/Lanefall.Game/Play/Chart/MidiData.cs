namespace Lanefall.Game.Play;

/// <summary>The notes and the one tempo of a MIDI file.</summary>
public sealed class MidiData
{
    public float beatsPerMinute;
    public float deltaTickPerQuarterNote;

    /// <summary>The time signature's denominator as a power of two: 2 means quarter notes.</summary>
    public int denominator;

    /// <summary>The notes of each track that has any, keyed from 0, in the order in which they ended.</summary>
    public readonly Dictionary<int, List<NoteData>> notesData = [];
}
