namespace Lanefall.Content.Scores;

/// <summary>A song or a sound effect as it is written. The format is told in <c>content/songs/README.md</c>.</summary>
public sealed class Score
{
    public const string Extension = ".score";
    public const int TicksPerBeat = 480;

    /// <summary>The loudness of every song, in LUFS.</summary>
    public const double SongLoudness = -16;

    /// <summary>Beats (quarter notes) a minute.</summary>
    public int Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>Seconds for which the sound rings on after the last bar.</summary>
    public double Ring { get; set; } = 2;

    /// <summary>In LUFS.</summary>
    public double Loudness { get; set; } = SongLoudness;

    public List<Passage> Passages { get; } = [];

    public int TicksPerBar => BeatsPerBar * TicksPerBeat;

    /// <summary>Rounded down, so that a reader who divides it back gets <see cref="Tempo"/> and not one less.</summary>
    public int MicrosecondsPerBeat => 60_000_000 / Tempo;

    /// <summary>The tick at which the last bar ends.</summary>
    public int End => Passages.Count == 0 ? 0 : Passages[^1].Start + Passages[^1].Section.Length;

    public double Seconds(int tick) => tick * (MicrosecondsPerBeat / 1e6) / TicksPerBeat;
}

/// <summary>Something that lasts: a note, a chord or a step of a pattern. Times are in ticks.</summary>
public readonly record struct Timed<T>(int Start, int Length, T Value)
{
    public int End => Start + Length;
}

/// <summary>The MIDI keys struck together at one step of a line. An accent is played harder and charted as a chord.</summary>
public sealed record Tone(int[] Keys, bool Accent);

/// <summary>One player of the band.</summary>
public sealed record Voice(string Name, Instrument Instrument)
{
    /// <summary>How loud the voice is in the mix while it plays, in dB. The melody is usually at 0.</summary>
    public double Level { get; init; }

    /// <summary>-100 (left) to 100 (right).</summary>
    public int Pan { get; init; }

    /// <summary>0 to 100.</summary>
    public int Reverb { get; init; } = 40;

    /// <summary>Octaves by which it shifts written lines.</summary>
    public int Octave { get; init; }

    /// <summary>The MIDI key around which it lays out chords and their bass notes.</summary>
    public int Around { get; init; } = 62;

    /// <summary>The percentage of a note's length for which it is held.</summary>
    public int Gate { get; init; } = 95;

    /// <summary>Whether the notes of its patterns ring until the chord changes.</summary>
    public bool Pedal { get; init; }
}

/// <summary>Some bars of music: their chords and their named lines of notes. Ticks count from the section's start.</summary>
public sealed class Section
{
    /// <summary>The line that the chart follows.</summary>
    public const string Melody = "melody";

    public int Length { get; set; }
    public List<Timed<Chord>> Chords { get; } = [];

    /// <summary>The melody's pickup has negative ticks.</summary>
    public Dictionary<string, List<Timed<Tone>>> Lines { get; } = [];

    /// <summary>The name of a line that ends before the others, which is a slip of the pen.</summary>
    public string? ShortLine { get; set; }

    /// <summary>The line of that name, begun if it is new.</summary>
    public List<Timed<Tone>> Line(string name) => Lines.TryGetValue(name, out var line) ? line : Lines[name] = [];

    public Timed<Chord>? ChordAt(int tick) =>
        Chords.FindIndex(chord => chord.Start <= tick && tick < chord.End) is >= 0 and var index ? Chords[index] : null;
}

/// <summary>One playing of a section: when it starts, who plays what, and what happens to the chart there.</summary>
public sealed record Passage(Section Section, int Start)
{
    public Dictionary<Voice, IPart> Parts { get; } = [];

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>A factor on every note's velocity.</summary>
    public double Force { get; init; } = 1;

    public bool StartsStage { get; init; }

    /// <summary>The scroll-speed factor from here on, when it changes.</summary>
    public double? Speed { get; init; }

    /// <summary>Whether its accents are charted as single tiles.</summary>
    public bool Plain { get; init; }
}
