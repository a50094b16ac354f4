/*
 * Follows a written score through its stages: reading, arranging into notes, turning into a chart,
 * and mastering of sound. Read puts the text into a temporary file, since the reader takes a path,
 * and Chart carries the result on through the chart writer and the game's own importer. Times are
 * compared in eighths, which keeps the expected values short.
 */
using Lanefall.Content;
using Lanefall.Content.Charts;
using Lanefall.Content.Recordings;
using Lanefall.Content.Scores;

namespace Lanefall.Tests.Tools;

/// <summary>Scores are written on one line here, with ";" for a line break.</summary>
public sealed class ScoreTests : IDisposable
{
    private const int Eighth = Score.TicksPerBeat / 2;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Expected notes read START:KEY*LENGTH in eighths, with the length left out when it is 1. In
    /// the first case a bar of four steps gives each 2 eighths: C4 and its hold make 0:60*4, and
    /// the bracket splits one step into 4:63 and 5:63. The next bar's only step fills all 8
    /// eighths, and the hold after the bar line adds 2, hence 8:59*10 and 8:67*10. In the harmony
    /// case two equal neighbours join into 0:76*4.
    /// </summary>
    [Theory]
    [InlineData(" melody C4 - [D#4 Eb4] . | B3+G4 | - . . .;play a v=melody", "0:60*4 4:63 5:63 8:59*10 8:67*10")]
    [InlineData(" chords C G7/B;pattern p 1535;play a v=p", "0:60*2 2:67*2 4:59*2 6:62*2")]
    [InlineData(" chords C Am7;pattern p x;play a v=p", "0:60*4 0:64*4 0:67*4 4:60*4 4:64*4 4:67*4")]
    [InlineData(" chords G;pattern p 1;play a v=p transpose=2", "0:57*8")]
    [InlineData(" chords C | C;pattern p 1...;pattern f ..8.;band b v=p;play a b v=p/f", "0:60*2 12:72*2")]
    [InlineData(" chords C;  melody G5 F5 E5 C5;play a v=harmony", "0:76*4 4:72*2 6:67*2")]
    [InlineData(" chords C;section b; pickup . . . G4; melody C5;play a;play b v=melody", "6:67*2 8:72*8")]
    public void AVoicePlaysWhatIsWritten(string text, string expectedInEighths)
    {
        var notes = Arranger.Arrange(Read("voice v piano gate=100;section a;" + text)).Values.Single();
        Assert.Equal(expectedInEighths, string.Join(' ', notes.Select(note =>
            $"{note.Start / Eighth}:{note.Value.Key}" + (note.Length == Eighth ? "" : $"*{note.Length / Eighth}"))));
    }

    [Theory]
    [InlineData("# F#5;tempo fast", 2, "'fast' is no number")]
    [InlineData("voice v kazoo", 1, "'kazoo' is no instrument")]
    [InlineData("voice v piano levl=3", 1, "a voice has no 'levl'")]
    [InlineData("use nothing", 1, "nothing.patterns")]
    [InlineData("section a;; melody C4 D4 E4", 3, "has 3 steps")]
    [InlineData("section a; melody C4 H4", 2, "'H4' is no note")]
    [InlineData("section a; melody . -", 2, "nothing for '-' to hold")]
    [InlineData("section a; chords C13", 2, "'C13' is no chord")]
    [InlineData("pattern p 1?", 1, "'?' is no step")]
    [InlineData("section a; chords C | G; melody C4;play a", 4, "'melody' has fewer bars")]
    [InlineData("section a; pickup C4; melody C4;play a", 4, "a pickup needs a bar before it")]
    [InlineData("voice v piano;groove g; kick x;section a; chords C;play a v=g", 6, "kits play grooves")]
    [InlineData("section a; chords C;play a who=melody", 3, "'who' is no voice")]
    [InlineData("tempo 100", 1, "nothing is played")]
    public void AMistakeIsReportedWithItsFileAndLine(string text, int line, string problem)
    {
        var message = Assert.Throws<SourceException>(() => Read(text)).Message;
        Assert.StartsWith($"{folder["test.score"]}({line}): ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void TheChartFollowsTheMelody()
    {
        var (level, tiles) = Chart("""
            tempo 130
            section a
              melody  C4 D4 E4 [F4 G4] C5! - - .
            play a plain
            play a stage speed=1.5
            """);

        Assert.Equal(130, level.BPM);
        // The bar has eight steps of an eighth. The bracketed pair at 3 yields a single tile, and
        // the marked C5 yields one tile in the plain section but two at 12 in the stage section.
        Assert.Equal([0, 1, 2, 3, 4, 8, 9, 10, 11, 12, 12], tiles.Select(tile => tile.timeAppearInTicks / Eighth));
        Assert.Equal([1, 1, 1, 1, 3, 1, 1, 1, 1, 3, 3], tiles.Select(tile => tile.score));
        // Running totals of rows: five in each section, with the two tiles at 12 counted once.
        Assert.Equal([5, 10], level.trackNotes);
        // The sixth tile is the first of the second section, so the speed must change exactly when
        // it appears.
        Assert.Equal((tiles[5].timeAppear, 1.5f), (level.trackTimes.Single(), level.trackSpeeds.Single()));
    }

    /// <summary>
    /// The lowest note takes lane 0 and the highest lane 3, even when the melody has only two
    /// pitches.
    /// </summary>
    [Theory]
    [InlineData("C4 D4 E4 F4 E4 D4 C4 C4", "01232100")]
    [InlineData("C5 C4 C5 C4", "3030")]
    public void LanesTraceTheContour(string melody, string lanes) =>
        Assert.Equal(lanes, string.Concat(Chart($"section a; melody {melody};play a").Tiles.Select(tile => tile.trackIndex)));

    [Fact]
    public void NoLaneIsStruckTwiceInQuickSuccession()
    {
        // At this tempo an eighth lasts a sixth of a second. Grouping by time puts tiles struck
        // together into one row, so that only successive rows are compared: two pairs in a row
        // have to use all four lanes.
        var rows = Chart("tempo 180;section a; melody C4 C4 C4! C4 G4! G4! E4 E4;play a").Tiles
            .GroupBy(tile => tile.timeAppear, tile => tile.trackIndex).ToList();
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Empty(pair.First.Intersect(pair.Second)));
    }

    [Fact]
    public void MasteringReachesTheLoudnessWithoutClipping()
    {
        // The standard's own reference: a 997 Hz sine in both channels is as many LUFS as its peak is dB.
        float[] sine = [.. Enumerable.Range(0, 5 * Stereo.Rate)
            .Select(i => 0.01f * (float)Math.Sin(Math.Tau * 997 * i / Stereo.Rate))];
        // The right channel gets its own copy, so the spike set below lands in the left one alone.
        var sound = new Stereo(sine, [.. sine]);
        Assert.Equal(-40, Loudness.Of(sound), tolerance: 0.5);

        // Going from -40 to -16 takes 24 dB, a factor of about 16, which would lift this spike to
        // nearly 8. The peak must still end at 0.9 or less, so gain alone cannot pass.
        sound.Left[Stereo.Rate] = 0.5f;
        Mastering.Finish(sound, loudness: -16, fadeSeconds: 0.1);
        Assert.Equal(-16, Loudness.Of(sound), tolerance: 0.5);
        Assert.InRange(sound.Left.Max(), 0.5, 0.9);
        Assert.Equal(0, sound.Left[^1]);
    }

    /// <summary>
    /// Writer and importer get the same tile length, so a tile's score is its length in eighths.
    /// </summary>
    private (LevelData Level, List<TileData> Tiles) Chart(string text) =>
        TileDataManager.Import(new SongData { TickPerTile = Eighth }, ChartWriter.Write(Read(text), Eighth));

    private Score Read(string text)
    {
        File.WriteAllText(folder["test.score"], text.Replace(';', '\n'));
        return ScoreReader.Read(folder["test.score"]);
    }
}
