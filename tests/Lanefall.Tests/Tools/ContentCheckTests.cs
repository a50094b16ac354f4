/*
 * Holds the shipped content to the content checks, and proves that those checks notice damage. The
 * shipped sources are read in place and never altered: tests that need broken ones copy the
 * folders they want into a temporary folder through CopySources and Place, then edit the copy.
 * Chart rules are tried on tiny charts written as text, most of them SoundChart with one thing
 * added. The sound tests decode shipped WAV files and measure length, loudness and timing.
 */
using Lanefall.Content;
using Lanefall.Content.Charts;
using Lanefall.Content.Checks;
using Lanefall.Content.Recordings;
using Lanefall.Content.Scores;
using NAudio.Midi;

namespace Lanefall.Tests.Tools;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// A chart that passes every rule: tiles in four lanes (keys 36 to 39), one row apart, with
    /// stage markers (key 48) on the second and third tile. Two markers make the three stages that
    /// are the minimum. The last tile ends at tick 384, so cases append their notes from there
    /// without touching it.
    /// </summary>
    private const string SoundChart = "36@0 37@96 48@96 38@192 48@192 39@288";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheShippedContentIsSound()
    {
        var findings = CheckCommand.Check(Repository.Content);
        Assert.True(findings.Problems.Count == 0, string.Join('\n', findings.Problems));
        // One summary per row of the song table shows that no song was skipped; a check that
        // looked at nothing would also find no problems.
        Assert.Equal(SourceTable.Read<SongData>(Repository.Content).Count, findings.Summaries.Count);
    }

    /// <summary>
    /// A song tagged HOT must have the lock type Open; any other lock type beside that tag fails
    /// the test.
    /// </summary>
    [Fact]
    public void NoShippedSongCanStandTwiceInThePopularList() => Assert.DoesNotContain(
        SourceTable.Read<SongData>(Repository.Content),
        song => song.Record is { HotTag: (int)SONGTAG.HOT, LockType: not LOCKTYPE.Open });

    [Theory]
    [InlineData("tables/AvatarData.tsv", "head_01", "head_99", "AvatarData.tsv(4): error: there is no sprite 'head_99'")]
    [InlineData("tables/AvatarData.tsv", "1002\t", "1001\t", "AvatarData.tsv(4): error: the id 1001 is already taken")]
    [InlineData("tables/AvatarData.tsv", "1002\t", "\n\nx\t", "AvatarData.tsv(6): error: Column=1 Name=ID")]
    [InlineData("tables/AvatarData.tsv", "ImageName", "Image", "AvatarData.tsv(2): error: AvatarData has no column 'Image'")]
    [InlineData("tables/ActivityData.tsv", "\n101\t", "\n1\t", "ActivityData.tsv(3): error: the id 1 is already taken")]
    [InlineData("tables/LoadingTips.tsv", "tip_keys", "tip_lost", "LoadingTips.tsv(3): error: there is no text 'tip_lost'")]
    [InlineData("tables/SongConfig.tsv", "1007", "7", "SongConfig.tsv(3): error: there is no song 7")]
    [InlineData("tables/SongData.tsv", "pop|folk", "polka", "SongData.tsv(3): error: there is no genre 'polka'")]
    [InlineData("texts/tables.tsv", "Play {0} songs", "Play songs", "'mission_play_song_count' has other placeholders in French")]
    [InlineData("texts/tables.tsv", "Sunset Peaks", "", "tables.tsv(2): error: 'theme_1' lacks English")]
    public void ABrokenTableOrTextIsReportedWithItsFileAndLine(string file, string text, string broken, string expected)
    {
        // All three folders are needed, because tables refer to texts and sprites, and a missing
        // folder would bring problems of its own.
        CopySources("tables", "texts", "art");
        File.WriteAllText(folder[file], File.ReadAllText(folder[file]).Replace(text, broken));
        Assert.Contains(CheckCommand.Check(folder.Path).Problems, problem => problem.Contains(expected));
    }

    /// <summary>
    /// Times in the messages follow from 120 beats a minute: a row of 96 ticks lasts half a second,
    /// so tick 384 is 2.00 s and tick 432 is 2.25 s.
    /// </summary>
    [Theory]
    [InlineData(SoundChart + " 36@384:192 38@384:192 51@384v60 36@576", null)]
    [InlineData("48@0", "no tiles")]
    [InlineData(SoundChart + " 36@384 37@384 38@384 39@384", "drops 4")]
    [InlineData(SoundChart + " 40@384", "key 40 is in no lane at 2.00 s")]
    [InlineData(SoundChart + " 36@384 38@384:192", "differ in length")]
    [InlineData(SoundChart + " 51@100", "on no tile")]
    [InlineData(SoundChart + " 72@192", "two stage markers")]
    [InlineData(SoundChart + " 48@288", "on the last tile")]
    [InlineData("36@0 37@96 48@96 38@192", "fewer than 3 stages")]
    [InlineData(SoundChart + " 51@96v49", "below 1")]
    [InlineData(SoundChart + " 36@384:10 36@432:10", "overlap at 2.25 s")]
    [InlineData(SoundChart + " 36@384:10 51@384v100 36@432:10", null)] // Twice the speed draws them twice as far apart.
    [InlineData(SoundChart + " 36@312 37@336 38@360 39@384 36@408 37@432 38@456 39@480 36@504 37@528 38@552", "so dense")]
    public void AChartIsHeldToTheGamesRules(string notes, string? expected)
    {
        var problems = new ChartRules(TinyChart.Song, TinyChart.Midi(notes)).Problems();
        // Comparing whole sequences demands exactly one problem, and the expected one. A second
        // complaint about the same chart fails the case, as does any complaint where null is
        // expected.
        Assert.Equal(expected is null ? [] : [true], problems.Select(problem => problem.Contains(expected ?? "")));
    }

    /// <summary>
    /// The tiles start 80 ticks apart, less than a row of 96, so they overlap although the first
    /// note ends at tick 432, before the second begins at 464. That is 464 / 96 * 0.5 = 2.42 s,
    /// whatever the song's speed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void TilesThatOverlapDoSoAtAnySongSpeed(float speedModifier)
    {
        SongData song = new() { Note = "tiny", TickPerTile = TinyChart.Row, SpeedModifier = speedModifier };
        var problems = new ChartRules(song, TinyChart.Midi(SoundChart + " 36@384:48 36@464:48")).Problems();
        Assert.Equal(["two tiles of a lane overlap at 2.42 s"], problems);
    }

    [Fact]
    public void AChartMayNotChangeItsTempo()
    {
        // The tempos are in microseconds per beat: 120 beats a minute at first, then 150 from the
        // second row.
        var midi = TinyChart.Midi(SoundChart, new TempoEvent(500_000, 0), new TempoEvent(400_000, 96));
        Assert.Equal(["the chart has more than one tempo"], new ChartRules(TinyChart.Song, midi).Problems());
    }

    /// <summary>The first song's recording, with its chart as a ready-made MIDI file whose last third is moved.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    [InlineData(-20, false)]
    [InlineData(150, false)]
    public void ARecordingMustBeInTimeWithItsChartInEveryThird(int lateMilliseconds, bool inTime)
    {
        CopySources("covers");
        var song = SourceTable.Read<SongData>(Repository.Content)[0];
        var source = ChartSource.Find(Repository.Content, song)!;
        var score = ScoreReader.Read(source.Path);
        var events = MidiReader.ReadFile(source.Build()).Tracks[0];
        // Seconds(1) is the length of one tick, so the division turns milliseconds into ticks.
        // Only events after two thirds of the score move, which leaves the first two thirds in
        // time with the recording.
        foreach (var late in events.Where(next => next.AbsoluteTime > score.End * 2 / 3))
            late.AbsoluteTime += (int)(lateMilliseconds / 1000.0 / score.Seconds(1));
        var recording = $"recordings/{song.Record.Song}.mp3";
        File.WriteAllBytes(Place($"songs/{song.Record.Note}.mid"), ChartWriter.Save(events));
        File.Copy(Path.Combine(Repository.Content, recording), Place(recording));

        var findings = new Findings();
        SongCheck.Run(folder.Path, [song], findings);
        // Just one third is off, so just one problem may say so. Averaged over the whole song, a
        // shift of 20 ms would shrink to about 7 ms, which is why each third counts by itself.
        Assert.Equal(inTime ? 0 : 1, findings.Problems.Count(problem => problem.Contains("ms off its chart")));
        Assert.True(!inTime || findings.Problems.Count == 0, string.Join('\n', findings.Problems));
    }

    /// <summary>
    /// An effect may be up to 16 units quieter than the songs, but not louder than they are.
    /// </summary>
    [Fact]
    public void EverySoundEffectShipsShortAndAudible() => Assert.All(Enum.GetNames<SoundManager.Sound>(), name =>
    {
        var sound = ShippedSound(name);
        Assert.InRange(sound.Seconds, 0.05, 3);
        Assert.InRange(Loudness.Of(sound), Score.SongLoudness - 16, Score.SongLoudness);
    });

    [Fact]
    public void TheCalibrationSampleHasItsBeatAtOneAndAHalfSeconds()
    {
        var sample = ShippedSound("calibration");
        Assert.Equal(2.5, sample.Seconds);
        // The cast keeps the division from dropping the fraction. The loudest frame may trail the
        // start of the beat by up to 30 ms, so the onset itself is held to 5 ms in the next check.
        Assert.InRange((double)Enumerable.Range(0, sample.Frames).MaxBy(sample.Peak) / Stereo.Rate, 1.5, 1.53);
        Assert.InRange(new Onsets(sample).MedianOffset([1.5]), 0, 0.005);
    }

    private static Stereo ShippedSound(string name) => Stereo.From(WavDecoder.Decode(Assets.Read($"sounds/{name}.wav"))!);

    /// <summary>
    /// Keeps each file's path relative to the content folder, so the checks find the copy laid out
    /// like the real sources.
    /// </summary>
    private void CopySources(params string[] folders)
    {
        var roots = folders.Select(name => Path.Combine(Repository.Content, name));
        foreach (var file in roots.SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories)))
            File.Copy(file, Place(Path.GetRelativePath(Repository.Content, file)));
    }

    /// <summary>A path in the temporary sources, with its folder made.</summary>
    private string Place(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder[path])!);
        return folder[path];
    }
}
