namespace Lanefall.Game.Play;

/// <summary>What a game needs to know of its chart besides the tiles: stages, speed changes, tempo and counts.</summary>
public sealed class LevelData(SongData song)
{
    public readonly SongData songData = song;

    /// <summary>The playable notes, by time.</summary>
    public List<NoteData> noteData = [];

    /// <summary>The index of the note at which each stage ends; the last entry is the last note's, -1 without notes.</summary>
    public readonly List<int> trackNotes = [];

    /// <summary>When each speed change happens, in seconds.</summary>
    public readonly List<float> trackTimes = [];

    /// <summary>The scroll-speed factor of each entry of <see cref="trackTimes"/>.</summary>
    public readonly List<float> trackSpeeds = [];

    public float BPM;
    public int tickPerQuarterNote;

    /// <summary>How many rows of the field the chart scrolls by in a second, before any speed change or modifier.</summary>
    public float RowsPerSecond => BPM / 60 * ((float)tickPerQuarterNote / songData.TickPerTile);

    /// <inheritdoc cref="MidiData.denominator"/>
    public int denominator;

    /// <summary>The number of short tiles.</summary>
    public int noteCount;

    public int longNoteCount;
    public int stageCount;
}
