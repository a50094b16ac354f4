using ChartNote = Lanefall.Game.Play.NoteData;

namespace Lanefall.Game.ChartTools;

/// <summary>A tile with the notes that a hit on it would sound.</summary>
/// <param name="SoundDelay">Seconds from the hit to the sound.</param>
public sealed record SoundingTile(TileData Tile, float SoundDelay, List<ChartNote> Notes);

/// <summary>Builds tiles for a song that has no recording, and is heard only through the notes of its tiles.</summary>
public static class SoundingTiles
{
    private const int LargestChord = 3;

    /// <summary>The notes of all tracks.</summary>
    public static List<ChartNote> CombineNote(MidiData midi) => [.. midi.notesData.Values.SelectMany(track => track)];

    /// <summary>Gives a tile the notes of a track, melody or drums, that start while it lasts.</summary>
    public static void AddConcurrentMidiDataByTick(SoundingTile tile, IEnumerable<ChartNote> track)
    {
        var (start, end) = (tile.Tile.timeAppearInTicks, tile.Tile.timeAppearInTicks + tile.Tile.durationInTicks);
        tile.Notes.AddRange(track.Where(note => note.tickAppear >= start && note.tickAppear < end));
    }

    /// <summary>
    /// Groups notes into chords of up to three tiles. The second of a pair sounds half a note late. A note of more than the
    /// most ticks makes a long tile, and one of less than the least makes none.
    /// </summary>
    public static List<SoundingTile> PrepareTileData(IEnumerable<ChartNote> notes, int leastTicks, int mostTicks) =>
    [
        .. from chord in TileDataManager.Chords([.. notes.OrderBy(note => note.timeAppear)])
           where chord.Count <= LargestChord
           from entry in chord.Index()
           let note = entry.Item
           where note.durationInTick >= leastTicks
           let delay = chord.Count == 2 && entry.Index == 1 ? note.duration / 2 : 0
           select new SoundingTile(TileDataManager.MakeTile(note, note.nodeID, chord.Count, mostTicks), delay, [note]),
    ];
}
