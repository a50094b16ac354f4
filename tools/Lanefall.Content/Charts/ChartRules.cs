using Lanefall.Game.Play;
using Lanefall.Game.Tables;
using NAudio.Midi;

namespace Lanefall.Content.Charts;

/// <summary>What the game's rules need of a shipped chart. The import itself accepts much more than plays well.</summary>
public sealed class ChartRules
{
    private const int FewestStages = 3;
    private const int LiveTiles = 12;

    /// <summary>A tile is recycled when its top is this far under the time line, and the next one is spawned.</summary>
    private const float RecycleDepth = 700;

    /// <summary>Positions come from single-precision times, so tiles that touch may seem to overlap by this much.</summary>
    private const float Rounding = 1;

    private readonly byte[] midi;
    private readonly List<NoteData> notes;

    /// <summary>Imports the chart as the game does, and throws as the import does.</summary>
    public ChartRules(SongData song, byte[] midi)
    {
        this.midi = midi;
        (Level, Tiles) = TileDataManager.Import(song, midi);
        notes = MidiParser.ParseNotesData(midi).notesData[TileDataManager.PlaybackTrack];
    }

    public LevelData Level { get; }

    public List<TileData> Tiles { get; }

    /// <summary>One sentence for each rule that the chart breaks, naming the first place where it does.</summary>
    public IEnumerable<string> Problems() =>
        Tiles.Count == 0 ? ["the chart has no tiles"] : [.. FileProblems(), .. ControlProblems(), .. LayoutProblems()];

    private IEnumerable<string> FileProblems()
    {
        var tracks = MidiReader.ReadFile(midi).Tracks;
        var tempos = tracks.SelectMany(track => track.OfType<TempoEvent>());
        if (tempos.DistinctBy(tempo => tempo.MicrosecondsPerQuarterNote).Count() > 1)
            yield return "the chart has more than one tempo";

        var struck = tracks.First(track => track.Exists(MidiEvent.IsNoteOn)).Where(MidiEvent.IsNoteOn).Cast<NoteEvent>();
        var dropped = struck.Count(note => !IsControl(note.NoteNumber)) - Tiles.Count;
        if (dropped > 0)
            yield return $"the import drops {dropped} of the notes";
        if (notes.Find(note => !IsControl(note.nodeID) && !IsLane(note.nodeID)) is { } stray)
            yield return $"key {stray.nodeID} is in no lane" + At(stray.timeAppear);

        var chords = Level.noteData.GroupBy(note => note.tickAppear);
        if (chords.FirstOrDefault(chord => chord.DistinctBy(note => note.durationInTick).Count() > 1) is { } uneven)
            yield return "a chord's notes differ in length" + At(uneven.First().timeAppear);
    }

    private IEnumerable<string> ControlProblems()
    {
        var tileTicks = Level.noteData.Select(note => note.tickAppear).ToHashSet();
        if (notes.Find(note => IsControl(note.nodeID) && !tileTicks.Contains(note.tickAppear)) is { } adrift)
            yield return "a stage marker or speed change is on no tile" + At(adrift.timeAppear);

        var markers = notes.FindAll(note => ChartKeys.IsStageMarker(note.nodeID));
        if (markers.GroupBy(marker => marker.tickAppear).FirstOrDefault(group => group.Count() > 1) is { } together)
            yield return "two stage markers are together" + At(together.First().timeAppear);
        if (markers.Exists(marker => marker.tickAppear == tileTicks.Max()))
            yield return "a stage marker is on the last tile";
        if (Level.stageCount < FewestStages)
            yield return $"the chart has fewer than {FewestStages} stages";
        if (Level.trackSpeeds.FindIndex(speed => speed < 1) is >= 0 and var slow)
            yield return "a speed factor is below 1" + At(Level.trackTimes[slow]);
    }

    private IEnumerable<string> LayoutProblems()
    {
        var boxes = Layout();
        var overlaps = boxes.GroupBy(box => box.Tile.trackIndex)
            .SelectMany(lane => lane.Zip(lane.Skip(1)))
            .Where(pair => pair.Second.Bottom < pair.First.Top - Rounding);
        foreach (var (_, upper) in overlaps.Take(1))
            yield return "two tiles of a lane overlap" + At(upper.Tile.timeAppear);

        var spawnedInView = boxes.Zip(boxes.Skip(LiveTiles))
            .Where(pair => pair.Second.Bottom - pair.First.Top - RecycleDepth < Field.Top);
        foreach (var (_, spawned) in spawnedInView.Take(1))
            yield return "the tiles are so dense that one appears on screen" + At(spawned.Tile.timeAppear);
    }

    /// <summary>Where the field places each tile, in field units from the first, by the game's own rules.</summary>
    private List<(TileData Tile, float Bottom, float Top)> Layout()
    {
        var song = Level.songData;
        var (speed, track) = (TileLayout.RunSpeed(Level, song), new SpeedTrack(Level.trackTimes, Level.trackSpeeds));
        var boxes = new List<(TileData Tile, float Bottom, float Top)>();
        float bottom = 0;
        foreach (var (tile, before) in Tiles.Zip(Tiles.Prepend(Tiles[0])))
        {
            bottom += TileLayout.DistanceBetween(speed, track, before.timeAppear, tile.timeAppear);
            boxes.Add((tile, bottom, bottom + TileLayout.Measure(tile, song.TickPerTile, song.SpeedModifier).Height));
        }
        return boxes;
    }

    private static bool IsLane(int key) => key - ChartKeys.FirstLane is >= 0 and < Field.Lanes;

    private static bool IsControl(int key) => ChartKeys.IsStageMarker(key) || key == ChartKeys.SpeedChange;

    private static string At(float seconds) => FormattableString.Invariant($" at {seconds:0.00} s");
}
