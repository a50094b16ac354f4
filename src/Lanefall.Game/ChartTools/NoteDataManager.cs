namespace Lanefall.Game.ChartTools;

/// <summary>A simpler chart builder than the game's: one tile for each advanced note, without chords or lanes.</summary>
public sealed class NoteDataManager : Singleton<NoteDataManager>
{
    /// <summary>
    /// A chart that the content front has loaded: a MIDI file when its name says so, and JSON otherwise. Null without one.
    /// </summary>
    public SongTileData? GetItem(string noteFile) =>
        ResourceManager.Instance.LoadNote(Const.GetNotePath(noteFile)) is { Length: > 0 } bytes
            ? Build(bytes, isMidi: noteFile.Contains(".mid", StringComparison.Ordinal))
            : null;

    /// <summary>Throws on a damaged file.</summary>
    public static SongTileData? Build(byte[] bytes, bool isMidi)
    {
        if (!isMidi) return SongTileData.FromJson(bytes);

        var midi = MidiParser.ParseNotesData(bytes);
        var chart = new SongTileData
        {
            BPM = midi.beatsPerMinute,
            denominator = midi.denominator,
            tickPerQuarterNote = (int)midi.deltaTickPerQuarterNote
        };
        new NoteGenerator().GenerateNotes(bytes, Difficulty.Advanced, onProgress: null,
            onComplete: (_, notes) => chart.tiles = notes.ConvertAll(ToTile),
            onError: error => throw new InvalidDataException(error));
        return chart;
    }

    private static TileData ToTile(NoteData note) => new()
    {
        type = note.type == NoteDataType.Multi ? TileType.LongNote : TileType.Normal,
        timeAppear = note.timeAppear,
        duration = note.duration,
    };
}
