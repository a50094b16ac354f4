/*
 * Tests the import of a MIDI chart into tiles and level data: lanes, lengths, chords, stages,
 * speed and tempo. Most charts are written as short note lists, which TinyChart turns into a file.
 * Where single bytes matter, Smf builds the file from hexadecimal tracks. Charts that are damaged,
 * huge or unplayable must end in InvalidDataException, and the memory used on the way is measured.
 * The last test goes through GenerateTiles, which reports by callback instead of throwing.
 */
using NAudio.Midi;

namespace Lanefall.Tests.Play;

public class ChartImportTests
{
    /// <summary>
    /// One note of 96 ticks, the smallest track that gives a tile.
    /// </summary>
    private const string OneNote = "00 90 24 40  60 80 24 00";

    /// <summary>
    /// A note is written key@tick:length, and a tile tick:lane, with *score if it is long and then
    /// its subtype. Keys 36 to 40 are lanes 0 to 4, and 41 is lane -1. Rows are 96 ticks: a note is
    /// long from 97, and its score is rounded with halves to the even number, so 240 ticks (2.5
    /// rows) give 2 and 336 (3.5) give 4. Two long notes together share the shorter length. Three
    /// at once are dropped, except at the very end, where they become Big; four are dropped even
    /// there.
    /// </summary>
    [Theory]
    [InlineData("36@0 40@96 41@192 35@288 73@384 9@480", "0:0 96:4 192:-1")]
    [InlineData("36@0:96 37@200:97 38@400:240 39@800:336", "0:0 200:1*1 400:2*2 800:3*4")]
    [InlineData("36@0:192 38@0:288 37@384", "0:0*2Dual 0:2*2Dual 384:1")]
    [InlineData("36@0:480 37@96", "0:0*5 96:1")]
    [InlineData("36@0 36@96 37@96 38@96 39@192", "0:0 192:3")]
    [InlineData("36@0 37@96 36@192 37@192 38@192", "0:0 96:1 192:0Big 192:1Big 192:2Big")]
    [InlineData("36@0 37@96 36@192 37@192 38@192 39@192", "0:0 96:1")]
    public void NotesBecomeTilesByTimeLaneLengthAndChord(string notes, string expected)
    {
        var (level, tiles) = Import(notes);
        Assert.Equal(expected, string.Join(' ', tiles.Select(tile => $"{tile.timeAppearInTicks}:{tile.trackIndex}"
            + (tile.type == TileType.LongNote ? $"*{tile.score}" : "") + (tile.subType == TileType.Normal ? "" : tile.subType))));
        // Each long tile has one asterisk in the expected text, so counting them gives the number
        // of long notes.
        Assert.Equal(expected.Count('*'), level.longNoteCount);
        Assert.Equal(tiles.Count - level.longNoteCount, level.noteCount);
    }

    /// <summary>
    /// Keys 48 and 72 mark the note at the same tick as the end of a stage, and the numbers
    /// expected are positions of notes. In the first chart the markers end stages at notes 0 and 1,
    /// and the last note, 2, ends the third. A chart with a marker but no note still has one stage,
    /// which ends at -1.
    /// </summary>
    [Theory]
    [InlineData("48@0:1 36@0 37@96 72@96 38@192", 0, 1, 2)]
    [InlineData("36@0 48@50 37@96 48@192 38@192 39@288", 3)] // The first marker is on no note, and blocks the second.
    [InlineData("36@0:480 37@96 48@96 38@480", 0, 2)] // Notes are counted in the order in which they end.
    [InlineData("48@0", -1)]
    public void StagesEndAtTheMarkedNotesAndAtTheLast(string notes, params int[] expected)
    {
        var level = Import(notes).Level;
        Assert.Equal(expected, level.trackNotes);
        Assert.Equal(expected.Length, level.stageCount);
    }

    [Fact]
    public void ASpeedChangeIsTakenFromItsVelocityAndIsNoTile()
    {
        // The speed is the velocity divided by 50, so 75 gives 1.5. Without a tempo event a
        // quarter of 96 ticks lasts half a second, which puts tick 192 at one second.
        var (level, tiles) = Import("51@0:1v50 36@0 51@192v75 37@192");
        Assert.Equal([0, 1], level.trackTimes);
        Assert.Equal([1, 1.5f], level.trackSpeeds);
        Assert.Equal(2, tiles.Count);
    }

    /// <summary>
    /// The denominator is a power of two, and the beats are counted in that note value: 600,000
    /// microseconds make 100 quarters a minute, or 200 eighths for 3. Fractions are cut off, so
    /// 129.9998 gives 129 and 62.5 gives 62. Without a tempo the result is 120 whatever the
    /// denominator.
    /// </summary>
    [Theory]
    [InlineData(600_000, 3, 200, 0.6f)]
    [InlineData(461_539, 2, 129, 0.461539f)]
    [InlineData(480_000, 1, 62, 0.48f)]
    [InlineData(null, 3, 120, 0.5f)]
    public void TheFirstTempoAndTimeSignatureHold(int? tempo, int denominator, float beatsPerMinute, float secondsPerBeat)
    {
        MidiEvent[] tempos = tempo is { } first ? [new TempoEvent(first, 0), new TempoEvent(250_000, 1)] : [];
        // The second tempo and signature, one tick later, must have no effect. The note lies one
        // quarter in, so its time equals the seconds per beat.
        var (level, tiles) = Import("36@96",
            [new TimeSignatureEvent(0, 4, denominator, 24, 8), new TimeSignatureEvent(1, 4, 5, 24, 8), .. tempos]);
        Assert.Equal((beatsPerMinute, denominator, 96), (level.BPM, level.denominator, level.tickPerQuarterNote));
        Assert.Equal(secondsPerBeat, tiles[0].timeAppear, 1e-6f);
        Assert.Equal(secondsPerBeat, tiles[0].duration, 1e-6f);
    }

    [Fact]
    public void NotesPairLastInFirstOutThroughRunningStatusAndOtherEvents()
    {
        // The same key starts at ticks 0 and 10. The stop at 20, a start with velocity 0, closes
        // the later note, and the stop at 30 closes the earlier one although it is on another
        // channel. The last key never stops and is left out. Text and system events in between do
        // not end the running status.
        var file = Smf(96, "00 FF 03 01 41",
            "00 90 24 40  0A 24 50  00 F0 02 01 F7  00 FF 01 00  0A 24 00  0A 81 24 00  00 90 25 40", OneNote);
        var tracks = MidiParser.ParseNotesData(file).notesData;
        Assert.Equal(
            [(10, 10, 80f), (0, 30, 64f)], tracks[0].Select(note => (note.tickAppear, note.durationInTick, note.volume)));
        // Results are numbered over the tracks that have notes, so the first track, with just a
        // name, takes no number. The argument tracksToParse instead counts every track in the
        // file, from zero.
        Assert.Equal([0, 1], tracks.Keys);
        Assert.Equal(96, Assert.Single(MidiParser.ParseNotesData(file, tracksToParse: [2]).notesData[0]).durationInTick);
    }

    /// <summary>
    /// Several cases claim a length of 268,435,455 bytes that the file does not have. Others have
    /// no usable timing, a stop without a start, or a start without a stop. The last has no false
    /// length, but its nine waits add up to a note of about 302 million ticks.
    /// </summary>
    [Theory]
    [InlineData(0, OneNote)]
    [InlineData(0xE728, OneNote)] // Frames a second, not ticks.
    [InlineData(96, "00 FF 51 03 00 00 00" + OneNote)]
    [InlineData(96, "00 FF 58 04 04 FF 18 08  00 FF 51 03 07 A1 20" + OneNote)]
    [InlineData(96, OneNote + "00 80 24 00")]
    [InlineData(96, "00 90 24 40")]
    [InlineData(96, OneNote + "00 FF 01 FF FF FF 7F")]
    [InlineData(96, OneNote + "00 FF 7F FF FF FF 7F")]
    [InlineData(96, OneNote + "00 FF 60 FF FF FF 7F")]
    [InlineData(96, OneNote + "00 F0 FF FF FF 7F")]
    [InlineData(96, OneNote + "00 A0 24 80")]
    [InlineData(96, OneNote + "00 F2 00 00")]
    [InlineData(96, "00 90 24 40  8F FF FF 7F FF 01 00  8F FF FF 7F FF 01 00  8F FF FF 7F FF 01 00  8F FF FF 7F FF 01 00"
        + "8F FF FF 7F FF 01 00  8F FF FF 7F FF 01 00  8F FF FF 7F FF 01 00  8F FF FF 7F FF 01 00  8F FF FF 7F 80 24 00")]
    public void ADamagedChartIsRefusedWithoutTrustingItsLengths(int division, string track)
    {
        var file = Smf(division, track);
        // Counts the allocations of this thread alone, so tests running beside it do not disturb
        // the figure. The limit of a million bytes shows that a claimed length is not allocated
        // before it is checked.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => TileDataManager.Import(TinyChart.Song, file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    /// <summary>Each would have scrolled so slowly or lasted so long that the game never ended, or would have flown by.</summary>
    [Theory]
    [InlineData(16_777_215, 0, TinyChart.Row, "36@0 37@96")]
    [InlineData(1, 2, TinyChart.Row, "36@0 37@96")]
    [InlineData(500_000, 100, TinyChart.Row, "36@0 37@96")]
    [InlineData(500_000, 2, TinyChart.Row, "36@0 37@250000000")]
    [InlineData(500_000, 2, TinyChart.Row, "36@0 37@0:250000000")]
    [InlineData(500_000, 2, TinyChart.Row, "51@0v1 36@0 37@96")]
    [InlineData(500_000, 2, 4, "36@0 51@96v127 37@96")] // 48 rows a second, and then 122.
    public void AChartWithoutASaneSpeedOrLengthIsRefused(int tempo, int denominator, int ticksPerRow, string notes)
    {
        // A tempo of 500,000 with denominator 2 is ordinary, so cases that use both fail for their
        // other values. In the last, 192 ticks a second make 48 rows of 4 ticks, and velocity 127
        // multiplies that by 2.54.
        MidiEvent[] timing = [new TempoEvent(tempo, 0), new TimeSignatureEvent(0, 4, denominator, 24, 8)];
        var song = new SongData { TickPerTile = ticksPerRow };
        Assert.Throws<InvalidDataException>(() => TileDataManager.Import(song, TinyChart.Midi(notes, timing)));
    }

    [Fact]
    public void ImportAllocatesASmallMultipleOfTheChartAndRefusesAHugeOne()
    {
        // Notes a tick long, one after the other, in as few bytes as a file can give them.
        static byte[] Dense(int notes) =>
            Smf(96, "00 90 25 40  01 25 00" + string.Concat(Enumerable.Repeat("00 25 40 01 25 00", notes - 1)));
        // Swallows the refusal so that rejected charts can be measured as well. The chart is built
        // by the caller, before counting starts, and is not part of the result.
        static long Allocated(byte[] chart)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                TileDataManager.Import(TinyChart.Song, chart);
            }
            catch (InvalidDataException)
            {
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A note takes six bytes here, so the limit of 24 times the chart allows about 144 bytes
        // of memory for each.
        var chart = Dense(50_000);
        Assert.Equal(50_000, TileDataManager.Import(TinyChart.Song, chart).Tiles.Count);
        Assert.InRange(Allocated(chart), 0, 24 * chart.Length);

        var tooMany = Dense(MidiParser.MostNotes + 1);
        Assert.Throws<InvalidDataException>(() => TileDataManager.Import(TinyChart.Song, tooMany));
        Assert.InRange(Allocated(tooMany), 0, 24 * tooMany.Length);
        // Trailing zeros push the chart over the byte limit. So little memory may be used that it
        // must be refused by its size, before its notes are read.
        Assert.InRange(Allocated([.. chart, .. new byte[MidiParser.MostBytes]]), 0, 64 * 1024);
    }

    [Fact]
    public void AChartThatIsCutShortAnywhereIsRefused()
    {
        var file = Smf(96, OneNote);
        // The whole file must import first, which shows that the refusals below come from the cut.
        // Every shorter length is tried, including an empty file.
        Assert.Single(TileDataManager.Import(TinyChart.Song, file).Tiles);
        Assert.All(Enumerable.Range(0, file.Length),
            length => Assert.Throws<InvalidDataException>(() => TileDataManager.Import(TinyChart.Song, file[..length])));
    }

    [Fact]
    public void GenerateTilesAnswersOnceWithTheShippedChartOrAnError() => Journey.Run(game =>
    {
        List<string> answers = [];
        void Generate(SongData song) =>
            TileDataManager.GenerateTiles(song, (level, _) => answers.Add($"{level.stageCount} stages"), answers.Add);

        var song = new SongData { Note = "twinkle", TickPerTile = 480 };
        game.Await(ResourceManager.Instance.BeginInit);
        // The first call comes before the chart is loaded and the third has a row of zero ticks,
        // so both answer with an error. Just the call after LoadNote has finished gets a level.
        // Three answers for three calls show that none is answered twice.
        Generate(song);
        game.Await<byte[]?>(done => ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note), done));
        Generate(song);
        song.TickPerTile = 0;
        Generate(song);

        Assert.Equal(["error", "3 stages", "error"], answers);
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("Song Note Resource Is Null twinkle error ")));
    });

    private static (LevelData Level, List<TileData> Tiles) Import(string notes, params MidiEvent[] others) =>
        TileDataManager.Import(TinyChart.Song, TinyChart.Midi(notes, others));

    /// <summary>A Standard MIDI File of tracks given in hexadecimal.</summary>
    private static byte[] Smf(int division, params string[] tracks) => Convert.FromHexString(
        $"4D546864000000060001{tracks.Length:X4}{division:X4}"
        + string.Concat(tracks.Select(track => track.Replace(" ", "")).Select(track => $"4D54726B{track.Length / 2:X8}{track}")));
}
