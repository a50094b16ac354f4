/*
 * Checks small helpers for ranking, sorting, colours, heights and device performance, mostly by
 * tables of inputs and results.
 */
namespace Lanefall.Tests.Core;

public class HelperTests
{
    /// <summary>
    /// Without users there is no ratio to take, so the result is 0. A rank of 2000 among 1000 gives
    /// -10 instead of stopping at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1000, 0, 100)]
    [InlineData(1000, 1, 80)]
    [InlineData(1000, 25.5, 70)]
    [InlineData(1000, 125, 50)]
    [InlineData(1000, 350, 30)]
    [InlineData(1000, 900, 1)]
    [InlineData(1000, 2000, -10)]
    public void TheTopPercentageFollowsItsBrokenLine(float user, float rank, float percent) =>
        Assert.Equal(percent, GlobalFunc.EstimateTopPercentage(user, rank), 0.001f);

    [Fact]
    public void SongsAreSortedInPlaceAndStably()
    {
        // SongId is the position before sorting. Songs 1 and 3 share the sort key 1 and must keep
        // that order.
        SongData[] songs = [.. new[] { 3, 1, 2, 1 }.Select((sortId, id) => new SongData { SongId = id, SortId = sortId })];
        GlobalFunc.SortArray(songs);
        Assert.Equal([1, 3, 2, 0], songs.Select(song => song.SongId));
    }

    /// <summary>
    /// Seven digits are read like three, each doubled: 1, 2 and 3 become 11, 22 and 33. Five give
    /// transparent black.
    /// </summary>
    [Theory]
    [InlineData("#FF5353", "FF5353FF")]
    [InlineData("F53", "FF5533FF")]
    [InlineData("#F538", "FF553388")]
    [InlineData("FF535380", "FF535380")]
    [InlineData("1234567", "112233FF")]
    [InlineData("12345", "00000000")]
    public void HexadecimalColoursComeInFiveLengths(string hex, string expected) =>
        Assert.Equal(expected, GameUtility.HexToColor(hex).ToHex());

    /// <summary>
    /// Red to blue passes through magenta, not green. Black and white have no hue of their own and
    /// take the other colour's; black takes its saturation too, or the second result would be
    /// greyish.
    /// </summary>
    [Theory]
    [InlineData("FF0000", "0000FF", "FF00FFFF")] // The short way round.
    [InlineData("000000", "00FF00", "008000FF")]
    [InlineData("FFFFFF", "0000FF", "8080FFFF")]
    [InlineData("C83264", "C83264", "C83264FF")]
    public void ColoursMeetHalfwayByHue(string from, string to, string expected) => Assert.Equal(
        expected,
        HSVColor.Lerp(HSVColor.FromColor(GameUtility.HexToColor(from)), HSVColor.FromColor(GameUtility.HexToColor(to)), 0.5f)
            .ToColor().ToHex());

    [Theory]
    [InlineData(50.5, 50)]
    [InlineData(51, 52)]
    [InlineData(-3, -2)]
    public void AnAdjustedHeightIsEven(float height, int expected) => Assert.Equal(expected, Global.AdjustByDPI(height));

    [Theory]
    [InlineData(2999, false, 5)]
    [InlineData(3000, true, 10)]
    public void ALowEndDeviceDropsOrThinsItsEffects(int megabytes, bool shown, int rate) => Journey.Run(game =>
    {
        // The level has to be set before the nodes are built, as no frame passes before the check.
        // On the low level the cap of 20 out of 40 particles halves the rate from 10 to 5.
        Performance.UseLevel = Performance.LevelOf(megabytes);
        Particles stream = new(40) { Rate = 10 };
        Node dropped = Stage.Keep(new Node().Having(new PerformanceAdapter()));
        PerformanceAdapter cap = new() { LowActived = true, MaxParticle = 20 };
        Node thinned = Stage.Keep(new Node().Having(stream).Having(cap));
        Assert.Equal((shown, true, rate), (dropped.Active, thinned.Active, (int)stream.Rate));
    });
}
