/*
 * Turns the instrument and drum names of a score into General MIDI numbers. The name tables are
 * parsed from text by Table when the type is initialised, and Parse and Drum look names up in
 * them. Both throw FormatException for an unknown name and list the known ones; ScoreReader
 * reports that at the score's line.
 */
namespace Lanefall.Content.Scores;

/// <summary>A General MIDI program (from 0), or a drum kit.</summary>
public readonly record struct Instrument(int Program, bool IsKit = false)
{
    /// <summary>
    /// Names hold no spaces, because Table splits on them, and numbers count from 0, as Program
    /// does.
    /// </summary>
    private static readonly Dictionary<string, int> Programs = Table("""
        piano 0  bright-piano 1  honky-tonk 3  electric-piano 4  fm-piano 5  harpsichord 6  clavinet 7
        celesta 8  glockenspiel 9  music-box 10  vibraphone 11  marimba 12  xylophone 13  tubular-bells 14  dulcimer 15
        drawbar-organ 16  percussive-organ 17  rock-organ 18  accordion 21  harmonica 22
        nylon-guitar 24  steel-guitar 25  jazz-guitar 26  clean-guitar 27  muted-guitar 28  overdrive-guitar 29
        distortion-guitar 30  upright-bass 32  finger-bass 33  pick-bass 34  fretless-bass 35  synth-bass 38  rubber-bass 39
        violin 40  cello 42  contrabass 43  tremolo-strings 44  pizzicato 45  harp 46  timpani 47
        strings 48  slow-strings 49  synth-strings 50  choir 52  oohs 53
        trumpet 56  trombone 57  tuba 58  muted-trumpet 59  horn 60  brass 61  synth-brass 62
        alto-sax 65  tenor-sax 66  oboe 68  bassoon 70  clarinet 71  piccolo 72  flute 73  recorder 74  ocarina 79
        square-lead 80  saw-lead 81  warm-pad 89  polysynth 90  crystal 98
        banjo 105  koto 107  kalimba 108  fiddle 110  steel-drums 114  woodblock 115  applause 126
        """);

    /// <summary>
    /// Kit numbers overlap the program numbers: standard-kit and piano are both 0, so only IsKit
    /// tells the two instruments apart.
    /// </summary>
    private static readonly Dictionary<string, int> Kits = Table("""
        standard-kit 0  room-kit 8  power-kit 16  electronic-kit 24  machine-kit 25  jazz-kit 32  brush-kit 40  orchestra-kit 48
        """);

    /// <summary>
    /// A name in DrumForcePercent must be spelled as it is here, since Drum looks in both tables
    /// with the same name and takes 100 percent where no force is given.
    /// </summary>
    private static readonly Dictionary<string, int> Drums = Table("""
        kick 36  rim 37  snare 38  clap 39  hat 42  pedal-hat 44  open-hat 46  low-tom 43  mid-tom 47  high-tom 50
        crash 49  ride 51  ride-bell 53  cymbals 57  tambourine 54  cowbell 56  muted-conga 62  conga 63  low-conga 64
        timbale 65  low-timbale 66  cabasa 69  maracas 70  claves 75  block 76  low-block 77  triangle 81  sleigh-bells 83
        """);

    /// <summary>In the SoundFont the metal drums are far louder than the kick, so they are struck more softly.</summary>
    private static readonly Dictionary<string, int> DrumForcePercent = Table("""
        kick 112  crash 72  cymbals 70  tambourine 56  sleigh-bells 66  cabasa 65  maracas 75  claves 85  triangle 80
        """);

    /// <summary>
    /// Programs are searched before kits, so a name in both tables would not give the kit.
    /// </summary>
    public static Instrument Parse(string name) =>
        Programs.TryGetValue(name, out var program) ? new Instrument(program)
        : Kits.TryGetValue(name, out var kit) ? new Instrument(kit, IsKit: true)
        : throw new FormatException($"'{name}' is no instrument; there are {string.Join(", ", Programs.Keys.Concat(Kits.Keys))}");

    /// <summary>A drum's MIDI key in a kit, and the percentage of a step's velocity with which it is struck.</summary>
    public static (int Key, int Force) Drum(string name) => Drums.TryGetValue(name, out var key)
        ? (key, DrumForcePercent.GetValueOrDefault(name, 100))
        : throw new FormatException($"'{name}' is no drum; there are {string.Join(", ", Drums.Keys)}");

    /// <summary>
    /// Words are paired in order, name then number, across line ends. An odd count of words, a
    /// repeated name or a number that is not whole throws while the static tables are built, which
    /// makes the whole type unusable.
    /// </summary>
    private static Dictionary<string, int> Table(string pairs) => pairs
        .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Chunk(2)
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}
