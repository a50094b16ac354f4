using System.Runtime.InteropServices;

namespace Lanefall.Game.Play;

/// <summary>Turns a song's chart, a Standard MIDI File, into the tiles of one game.</summary>
public static class TileDataManager
{
    /// <summary>The track whose notes form the chart, counted among the tracks that have notes.</summary>
    public const int PlaybackTrack = 0;

    /// <summary>
    /// The slowest and the fastest that a chart may scroll, in rows a second, through every speed change. Songs scroll at
    /// 2 to 8: far slower is a game that never ends, far faster one that cannot be seen.
    /// </summary>
    public const float SlowestRowsPerSecond = 0.25f, FastestRowsPerSecond = 50;

    /// <summary>The latest that a note may end, in seconds. A song lasts a minute or two.</summary>
    public const float LatestSeconds = 15 * 60;

    /// <summary>Imports the song's chart from the content cache. Exactly one callback runs before this returns.</summary>
    public static void GenerateTiles(SongData song, Action<LevelData, List<TileData>> OnParseComplete, Action<string> OnError)
    {
        (LevelData Level, List<TileData> Tiles) chart;
        try
        {
            var bytes = ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note));
            chart = Import(song, bytes ?? throw new FileNotFoundException("The chart is not in the content cache"));
        }
        catch (Exception error)
        {
            GameLog.Error($"Song Note Resource Is Null {song.Note} error {error.Message}");
            OnError("error");
            return;
        }
        OnParseComplete(chart.Level, chart.Tiles);
    }

    /// <summary>
    /// Imports a deciphered chart. Throws when the file is damaged or has no notes, and when its tempo, time signature or
    /// ticks give it a speed or a time that no song has.
    /// </summary>
    public static (LevelData Level, List<TileData> Tiles) Import(SongData song, byte[] chart)
    {
        if (song.TickPerTile <= 0)
            throw new InvalidDataException($"TickPerTile is {song.TickPerTile}");
        var midi = MidiParser.ParseNotesData(chart);
        if (!midi.notesData.TryGetValue(PlaybackTrack, out var notes))
            throw new InvalidDataException("No track has notes");

        var level = new LevelData(song)
        {
            BPM = midi.beatsPerMinute,
            denominator = midi.denominator,
            tickPerQuarterNote = (int)midi.deltaTickPerQuarterNote,
        };
        FindStages(level, markerTimes: Classify(level, notes));
        RefuseOutlandishTiming(level);
        return (level, ParseLevelTiles(level));
    }

    /// <summary>Whether two times, in seconds, count as the same moment.</summary>
    public static bool SameTime(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>Cuts notes that are sorted by time into runs of one moment.</summary>
    internal static IEnumerable<List<NoteData>> Chords(List<NoteData> notes)
    {
        for (int first = 0, size; first < notes.Count; first += size)
            yield return notes.GetRange(first, size = ChordSize(notes, first));
    }

    /// <summary>How many notes, sorted by time, sound at the moment of the one at <paramref name="first"/>.</summary>
    private static int ChordSize(List<NoteData> notes, int first)
    {
        var end = first + 1;
        while (end < notes.Count && SameTime(notes[end].timeAppear, notes[first].timeAppear))
            end++;
        return end - first;
    }

    /// <summary>A tile with the time and length of a note, in the lane of a key.</summary>
    internal static TileData MakeTile(NoteData timing, int key, int chordSize, int ticksPerRow)
    {
        var isLong = timing.durationInTick > ticksPerRow;
        return new TileData
        {
            type = isLong ? TileType.LongNote : TileType.Normal,
            subType = chordSize switch { 1 => TileType.Normal, 2 => TileType.Dual, _ => TileType.Big },
            timeAppear = timing.timeAppear,
            timeAppearInTicks = timing.tickAppear,
            durationInTicks = timing.durationInTick,
            duration = timing.duration,
            score = isLong ? (int)MathF.Round((float)timing.durationInTick / ticksPerRow) : 1,
            trackIndex = ChartKeys.Lane(key),
        };
    }

    /// <summary>
    /// Hands the level its playable notes, which are what is left of the list, and its speed changes. Gives the times of
    /// the stage markers.
    /// </summary>
    private static Queue<float> Classify(LevelData level, List<NoteData> notes)
    {
        var markerTimes = new Queue<float>();
        var playable = 0;
        for (var i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            if (ChartKeys.IsStageMarker(note.nodeID))
            {
                markerTimes.Enqueue(note.timeAppear);
                GameLog.Debug($"[NoteData] Add Track Time In Time {note.timeAppear}");
            }
            else if (note.nodeID == ChartKeys.SpeedChange)
            {
                level.trackTimes.Add(note.timeAppear);
                level.trackSpeeds.Add(note.volume / ChartKeys.NormalSpeedVelocity);
                GameLog.Debug($"[NoteData] Add Speed Time In Time {note.timeAppear}");
            }
            else if (ChartKeys.IsPlayable(note.nodeID))
            {
                notes[playable++] = note;
            }
        }
        notes.RemoveRange(playable, notes.Count - playable);
        level.noteData = notes;
        return markerTimes;
    }

    /// <summary>A stage ends at the note under each marker. A marker that is on no note blocks those after it.</summary>
    private static void FindStages(LevelData level, Queue<float> markerTimes)
    {
        var notes = level.noteData;
        for (var i = 0; i < notes.Count && markerTimes.TryPeek(out var time); i++)
        {
            if (!SameTime(notes[i].timeAppear, time))
                continue;
            markerTimes.Dequeue();
            level.trackNotes.Add(i);
            GameLog.Debug($"[NoteData] Add Track Star In Time {time} index {i} percent is {(float)i / notes.Count}");
        }
        level.trackNotes.Add(notes.Count - 1);
        level.stageCount = level.trackNotes.Count;
    }

    private static void RefuseOutlandishTiming(LevelData level)
    {
        // The NaN of a broken speed fails every comparison, and so is refused too.
        foreach (var factor in level.trackSpeeds.Append(1))
        {
            if (level.RowsPerSecond * factor is not (>= SlowestRowsPerSecond and <= FastestRowsPerSecond))
                throw new InvalidDataException($"The chart scrolls at {level.RowsPerSecond * factor} rows a second");
        }

        foreach (var note in level.noteData)
        {
            if (!(note.timeAppear + note.duration <= LatestSeconds))
                throw new InvalidDataException($"Key {note.nodeID} at tick {note.tickAppear} ends after {LatestSeconds} s");
        }
    }

    /// <summary>Sorts the level's notes by time, makes their tiles and counts them.</summary>
    private static List<TileData> ParseLevelTiles(LevelData level)
    {
        var notes = level.noteData;
        SortByTime(notes);
        var tiles = new List<TileData>(notes.Count);
        for (int first = 0, size; first < notes.Count; first += size)
            AddChord(tiles, notes, first, size = ChordSize(notes, first), level.songData.TickPerTile);
        level.longNoteCount = tiles.Count(tile => tile.type == TileType.LongNote);
        level.noteCount = tiles.Count - level.longNoteCount;
        return tiles;
    }

    /// <summary>Sorts notes by time. Those of one moment keep their order, which is the order in which they ended.</summary>
    private static void SortByTime(List<NoteData> notes)
    {
        // Times are never negative, so their bits sort as they do; the position below them keeps the sort stable.
        var keys = new long[notes.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (long)BitConverter.SingleToInt32Bits(notes[i].timeAppear) << 32 | (uint)i;
        keys.AsSpan().Sort(CollectionsMarshal.AsSpan(notes));
    }

    /// <summary>Chords of four or more make no tiles, nor does one of three before the chart has two tiles.</summary>
    private static void AddChord(List<TileData> tiles, List<NoteData> notes, int first, int size, int ticksPerRow)
    {
        if (size >= 3)
            GameLog.Error($"TileDataManager NumConcurrentNotes  {size}");
        if (size > 3 || (size == 3 && tiles.Count < 2))
            return;
        for (var i = first; i < first + size; i++)
            tiles.Add(MakeTile(notes[first], notes[i].nodeID, size, ticksPerRow));
    }
}
