namespace Lanefall.Game.Play;

/// <summary>One note of a chart's MIDI file: a note-on paired with its note-off.</summary>
public sealed class NoteData
{
    /// <summary>Start, in seconds.</summary>
    public float timeAppear;

    /// <summary>The MIDI key of the note-off.</summary>
    public int nodeID;

    /// <summary>The MIDI key of the note-on: the same, since notes pair by key.</summary>
    public int noteType;

    public int tickAppear;
    public int durationInTick;

    /// <summary>Length, in seconds.</summary>
    public float duration;

    /// <summary>The note-on's velocity, 0 to 127.</summary>
    public float volume;
}
