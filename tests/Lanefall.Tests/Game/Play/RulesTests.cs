/*
 * Pins down the arithmetic of play with plain values: scores, medals, hit windows, scroll speed,
 * tile sizes, star records and item runs. Most tests call static functions directly or build a
 * SpeedTrack. Only the score test needs a Journey, since GameScore.InitValues leaves its results
 * in shared values that are read afterwards.
 */
namespace Lanefall.Tests.Play;

public sealed class RulesTests
{
    [Fact]
    public void ThePerfectScoreIsSharedOutWithoutARemainder() => Journey.Run(_ =>
    {
        (int Taps, int Holds, int Stages, int[] Expected)[] charts =
        [
            (100, 0, 3, [102, 95, 16, 18]),
            (40, 30, 1, [102, 95, 50, 50]),
            (2000, 0, 1, [5, 0, 250, 250]),
            (0, 0, 0, [0, 0, 0, 0]),
        ];
        foreach ((int taps, int holds, int stages, int[] expected) in charts)
        {
            GameScore.InitValues(taps, holds, stages);
            int[] values = [GameScore.PerfectScore, GameScore.GreatScore, GameScore.StageScore, GameScore.LastStageScore];
            Assert.Equal(expected, values);
        }
    });

    [Fact]
    public void MedalsBeginAtTheirThresholds() =>
        Assert.Equal([3, 2, 2, 1, 1, 0], new[] { 10200, 10199, 10000, 9999, 9500, 9499 }.Select(GameScore.GetMetalNum));

    /// <summary>
    /// The upper limits are exclusive: 0.4 is already GREAT and 0.8 already COOL. They are the same
    /// at 1080 and 2240, and at 4480 they have doubled to 0.8 and 1.6.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 1080, HitPrecision.PERFECT)]
    [InlineData(0.4f, 2240, HitPrecision.GREAT)]
    [InlineData(0.8f, 1080, HitPrecision.COOL)]
    [InlineData(0.79f, 4480, HitPrecision.PERFECT)]
    [InlineData(1.59f, 4480, HitPrecision.GREAT)]
    public void TheWindowsWidenOnlyInFastSongs(float distance, float speed, HitPrecision grade) =>
        Assert.Equal(grade, Grading.Grade(distance, speed));

    /// <summary>
    /// From 1080 up the height is 0.675 of the speed, as in 1920 × 0.675 = 1296. At 500 that would
    /// give 337.5, so the minimum of 648 holds.
    /// </summary>
    [Theory]
    [InlineData(500, 648)]
    [InlineData(1080, 729)]
    [InlineData(1920, 1296)]
    public void TheHitBoxGrowsWithTheSpeed(float speed, float height) => Assert.Equal(height, Grading.HitBoxSize(speed).Y, 0.01f);

    [Fact]
    public void EachStretchScrollsAtItsOwnSpeed()
    {
        SpeedTrack track = new([0, 10, 11], [0.5f, 1.5f, 2]);
        // A boundary belongs to the stretch before it, so the factor at 10 is still 0.5, and times
        // before the first start use the first factor.
        Assert.Equal([0.5f, 0.5f, 0.5f, 1.5f], new[] { -1, 0, 10, 10.01 }.Select(track.FactorAt));
        Assert.Equal(0.5 + 1.5 + 2, track.Distance(9, 12), 6);
        Assert.Equal(1, track.Distance(-1, 1), 6);
        // Without any stretches the factor is 1, so three seconds make a distance of 3.
        Assert.Equal(3, new SpeedTrack([], []).Distance(0, 3));
        Assert.Equal([1.2f, 1.5f, 4], new[] { 0, 1, 7 }.Select(round => SpeedTrack.Endless(round).FactorAt(30)));
    }

    [Theory]
    [InlineData(9, 12)]
    [InlineData(10, 10.5)]
    [InlineData(10.5, 11.5)]
    [InlineData(-1, 1)]
    [InlineData(-2, -1)]
    [InlineData(11.5, 11.5)]
    public void GoingBackTheDistanceBetweenTwoTimesLeadsFromOneToTheOther(double from, double to)
    {
        SpeedTrack track = new([0, 10, 11], [0.5f, 1.5f, 2]);
        Assert.Equal(from, track.Before(to, track.Distance(from, to)), 6);
    }

    [Theory]
    [InlineData(1, 540)]
    [InlineData(1.5f, 810)]
    [InlineData(1.3f, 702)]
    [InlineData(2.5f, 1350)]
    public void AShortTileIsAsHighAsARowAtTheSongsSpeed(float speedModifier, int height) => Assert.Equal(
        (height, 1), TileLayout.Measure(new TileData { type = TileType.Dual, durationInTicks = 50 }, 100, speedModifier));

    /// <summary>
    /// Height is rows × 540 × speed, as in 400 / 100 × 540 × 1.5 = 3240. A modifier of 0.5 does not
    /// shrink the tile: two rows stay 1080 high.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 648, 2)]
    [InlineData(200, 1, 1080, 2)]
    [InlineData(250, 1, 1350, 2)]
    [InlineData(400, 1.5f, 3240, 4)]
    [InlineData(200, 0.5f, 1080, 2)]
    public void ALongTileIsAsHighAsItsRows(int ticks, float speedModifier, int height, int score) => Assert.Equal(
        (height, score),
        TileLayout.Measure(new TileData { type = TileType.LongNote, durationInTicks = ticks }, 100, speedModifier));

    [Theory]
    [InlineData(10, false, 4, 6, 10)]
    [InlineData(9, false, 3, 6, 9)]
    [InlineData(10, true, 10, 20, 30)]
    public void StarsComeInThirdsAndCrownsInRounds(int tiles, bool endless, params int[] expected) =>
        Assert.Equal(expected, Milestones.StarRecords(tiles, endless));

    /// <summary>
    /// Runs alternate, starting with a plain one. Boundaries 40 and 50 give 12, 16, 12 and then 3,
    /// 4, 3, where the neighbouring plain runs join into 15. A boundary of -1 gives no notes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40 }, 12, 16, 12)]
    [InlineData(new[] { 100 }, 15, 13, 15, 13, 15, 14, 15)]
    [InlineData(new[] { 40, 50 }, 12, 16, 15, 4, 3)]
    [InlineData(new[] { -1 })]
    public void ItemNotesComeInRunsBetweenPlainTiles(int[] boundaries, params int[] runs) =>
        Assert.Equal(runs.SelectMany((length, run) => Enumerable.Repeat(run % 2 == 1, length)), Milestones.ItemNotes(boundaries));
}
