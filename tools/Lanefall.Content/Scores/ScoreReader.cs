/*
 * Builds a Score in one pass over the lines, so a name has to be defined before a statement uses
 * it. ReadFile strips comments and sends unindented lines to ReadStatement, which fills the
 * dictionaries or sets score values; indented lines go to the block delegate that the latest
 * section or groove left behind. Each play statement resolves its names into a Passage that starts
 * where the previous one ends. Parsers throw FormatException, to which ReadFile adds the path and
 * line.
 */
namespace Lanefall.Content.Scores;

/// <summary>Reads the text of a score. A mistake is a <see cref="SourceException"/> with its file and line.</summary>
public sealed class ScoreReader
{
    private const string ChordLine = "chords";
    private const string PickupLine = "pickup";
    private const double SoftForce = 0.86;
    private const double LoudForce = 1.1;

    private readonly Score score = new();
    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, Pattern> patterns = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly Dictionary<string, string[]> bands = [];

    /// <summary>Takes the indented lines under the latest section or groove.</summary>
    private Action<string, string>? block;

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        var lineCount = reader.ReadFile(path);
        return reader.score.Passages.Count > 0 ? reader.score : throw new SourceException(path, lineCount, "nothing is played");
    }

    private int ReadFile(string path)
    {
        // Reading happens outside the try, so a missing file reaches the caller: for a use
        // statement that is the outer ReadFile, which reports it at the line of the use.
        var lines = File.ReadAllLines(path);
        for (var i = 0; i < lines.Length; i++)
        {
            // A sharp follows a letter; a comment does not.
            var words = lines[i].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => !word.StartsWith('#')).ToArray();
            try
            {
                // Blank and comment lines leave block as it is, so they may stand inside a section
                // or groove.
                if (words.Length == 0)
                    continue;
                if (!char.IsWhiteSpace(lines[i][0]))
                    ReadStatement(words, Path.GetDirectoryName(path)!);
                else if (block is not null)
                    block(words[0], string.Join(' ', words[1..]));
                else
                    throw new FormatException("an indented line belongs under a section or a groove");
            }
            catch (Exception error) when (error is FormatException or FileNotFoundException)
            {
                // A SourceException from a used file is not caught here and keeps that file's own
                // path and line.
                throw new SourceException(path, i + 1, error.Message);
            }
        }
        return lines.Length;
    }

    private void ReadStatement(string[] words, string folder)
    {
        block = null;
        switch (words)
        {
            case ["tempo", var value]:
                score.Tempo = Options.Integer(value, 30, 900);
                break;
            // Sections store their bars as ticks, so the bar length must not change once one
            // exists; a later beats falls through to the default error.
            case ["beats", var value] when sections.Count == 0:
                score.BeatsPerBar = Options.Integer(value, 1, 12);
                break;
            case ["ring", var value]:
                score.Ring = Options.Number(value, 0, 10);
                break;
            case ["loudness", var value]:
                score.Loudness = Options.Number(value, -60, 0);
                break;
            case ["use", var name]:
                ReadFile(Path.Combine(folder, name + ".patterns"));
                break;
            case ["voice", var name, var instrument, .. var options]:
                Define(voices, name, ReadVoice(new Voice(name, Instrument.Parse(instrument)), new Options(options)));
                break;
            case ["pattern", var name, _, ..]:
                Define(patterns, name, new Pattern(forDrums: false)).Add(string.Concat(words[2..]), score.TicksPerBar);
                break;
            case ["groove", var name]:
                var groove = Define(patterns, name, new Pattern(forDrums: true));
                block = (drum, steps) => groove.Add(steps, score.TicksPerBar, Instrument.Drum(drum));
                break;
            case ["section", var name]:
                block = SectionReader(Define(sections, name, new Section()));
                break;
            case ["band", var name, .. var options]:
                // Bands are stored already expanded, so a band can include only bands defined
                // before it, and one pass of ExpandBands is enough when it is played.
                Define(bands, name, ExpandBands(options));
                break;
            case ["play", var name, .. var options]:
                score.Passages.Add(ReadPassage(Find(sections, name, "section"), new Options(ExpandBands(options))));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not understood here");
        }
    }

    private static Voice ReadVoice(Voice voice, Options options)
    {
        voice = voice with
        {
            Level = options.TakeNumber("level", -40, 10) ?? voice.Level,
            Pan = options.TakeInteger("pan", -100, 100) ?? voice.Pan,
            Reverb = options.TakeInteger("reverb", 0, 100) ?? voice.Reverb,
            Octave = options.TakeInteger("octave", -3, 3) ?? voice.Octave,
            Around = options.Take("around") is { } key ? Notation.Key(key) : voice.Around,
            Gate = options.TakeInteger("gate", 1, 400) ?? voice.Gate,
            Pedal = options.TakeFlag("pedal"),
        };
        return options.Rest.Count == 0 ? voice : throw new FormatException($"a voice has no '{options.Rest.Keys.First()}'");
    }

    /// <summary>Lines of the same name follow on from each other.</summary>
    private Action<string, string> SectionReader(Section section)
    {
        // Maps each line name to the tick where its next bar starts. The pickup begins one bar
        // before the section, at -1920 with four beats, so it ends at 0 where the melody begins.
        var ends = new Dictionary<string, int> { [PickupLine] = -score.TicksPerBar };
        return (name, text) =>
        {
            // Pickup notes go into the melody's own list, which has to stay in order of time. A
            // second pickup is refused too, since the first one already created that list.
            if (name == PickupLine && (section.Lines.ContainsKey(Section.Melody) || text.Contains('|')))
                throw new FormatException("a pickup is one bar, written before the melody");
            foreach (var bar in Notation.Bars(text))
            {
                var start = ends.GetValueOrDefault(name);
                var steps = Notation.Words(bar, start, score.BeatsPerBar);
                if (name == ChordLine)
                    Notation.Append(section.Chords, steps, Chord.Parse);
                else
                    Notation.Append(section.Line(name == PickupLine ? Section.Melody : name), steps, Notation.Tone);
                ends[name] = start + score.TicksPerBar;
            }
            section.Length = ends.Values.Max();
            // Worked out again after each line, so it may name a line that is only unfinished;
            // ReadPassage tests it when the section is played.
            section.ShortLine = ends.Keys.FirstOrDefault(line => line != PickupLine && ends[line] < section.Length);
        };
    }

    private Passage ReadPassage(Section section, Options options)
    {
        if (section.ShortLine is { } line)
            throw new FormatException($"the section's '{line}' has fewer bars than its other lines");
        // In the first passage negative ticks would fall before the start of the score; later they
        // overlap the end of the passage before.
        if (score.End == 0 && section.Lines.Values.Any(notes => notes.Any(note => note.Start < 0)))
            throw new FormatException("a pickup needs a bar before it");

        // These options are taken before the loop below so that Rest is left with voices. With
        // both soft and loud given, loud stays behind and is looked up as a voice.
        var passage = new Passage(section, score.End)
        {
            Transpose = options.TakeInteger("transpose", -12, 12) ?? 0,
            Force = options.TakeFlag("soft") ? SoftForce : options.TakeFlag("loud") ? LoudForce : 1,
            StartsStage = options.TakeFlag("stage"),
            Speed = options.TakeNumber("speed", 1, 2.5),
            Plain = options.TakeFlag("plain"),
        };
        foreach (var (name, part) in options.Rest)
        {
            var voice = Find(voices, name, "voice or band");
            if (part != "rest")
                passage.Parts[voice] = ReadPart(part, voice, section);
        }
        return passage;
    }

    private IPart ReadPart(string name, Voice voice, Section section)
    {
        // A line of the section wins over the built-in harmony and over a pattern of the same
        // name.
        if (section.Lines.ContainsKey(name))
            return new LinePart(name);
        if (name == HarmonyPart.Name && section.Lines.ContainsKey(Section.Melody))
            return new HarmonyPart();

        // "verse/roll" gives the pattern verse with roll as the fill for the last bar; without a
        // slash the fill is null.
        var found = name.Split('/', 2).Select(pattern => Find(patterns, pattern, "pattern, groove or line here")).ToArray();
        return found.All(pattern => pattern.ForDrums == voice.Instrument.IsKit)
            ? new PatternPart(found[0], found.ElementAtOrDefault(1))
            : throw new FormatException($"{voice.Name} cannot play {name}: kits play grooves, other instruments patterns");
    }

    /// <summary>
    /// Words that name no band pass through unchanged. Options keeps the later of two equal names,
    /// so in "play verse full bass=rest" the last word silences a bass that the band full includes.
    /// </summary>
    private string[] ExpandBands(string[] words) => [.. words.SelectMany(word => bands.GetValueOrDefault(word) ?? [word])];

    private static T Define<T>(Dictionary<string, T> known, string name, T value) =>
        known.TryAdd(name, value) ? value : throw new FormatException($"'{name}' is defined twice");

    private static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var value) ? value : throw new FormatException($"'{name}' is no {kind}");
}
