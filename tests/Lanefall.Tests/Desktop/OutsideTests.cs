using System.Globalization;
using System.Text.Json;
using Lanefall.Dev.Watching;

namespace Lanefall.Tests.Desktop;

/// <summary>Times that are measured on the real clock, so that no other test may run meanwhile.</summary>
[CollectionDefinition(nameof(AloneOnTheMachine), DisableParallelization = true)]
public sealed class AloneOnTheMachine;

[Collection(nameof(AloneOnTheMachine))]
public sealed class OutsideTests
{
    /// <summary>How far the median offset may be from its mark on a machine that is busy with much else.</summary>
    private const double ShakyMachineMs = 8;

    /// <summary>How far apart the 5th and the 95th percentile of the offsets may lie there.</summary>
    private const double ShakyMachineSpreadMs = 25;

    /// <summary>
    /// Seen from outside: the real program plays the first song by itself, and each tile that crosses the judgement line on
    /// the screen does so as its note leaves the sound device, whose file holds the recording from its very first frame.
    /// </summary>
    [LinuxTheory]
    [InlineData(-0.17f)]
    [InlineData(-0.3f)]
    public void TheTilesOnTheScreenCrossTheLineAsTheirNotesLeaveTheDevice(float latency)
    {
        Outcome watched = ChildProcess.RunDev("watch", "--seconds", "10", "--latency",
            latency.ToString(CultureInfo.InvariantCulture));
        Assert.True(watched.Succeeded, watched.Errors);
        WatchReport seen = JsonSerializer.Deserialize<WatchReport>(watched.Output, JsonSerializerOptions.Web)!;

        // A setting below the default sends the sound that much earlier, for a device that is that much slower.
        double expectedMs = 1000 * (GameDataManager.DefaultLatencyTime - latency);
        Assert.InRange(seen.Tiles, 8, int.MaxValue);
        Assert.InRange(seen.MedianMs, expectedMs - ShakyMachineMs, expectedMs + ShakyMachineMs);
        Assert.InRange(seen.P95Ms - seen.P5Ms, 0, ShakyMachineSpreadMs);
        Assert.InRange(seen.OpeningError, 0, 0.01);
        Assert.InRange(seen.OpeningStep, double.NegativeInfinity, 0.01);
    }
}
