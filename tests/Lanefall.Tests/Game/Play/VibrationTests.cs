/*
 * Tests that Vibration drops requests that follow too closely or come while
 * GameDataManager.Vibrate is off, using a fake motor that records the lengths reaching it.
 */
namespace Lanefall.Tests.Play;

public sealed class VibrationTests
{
    [Fact]
    public void RequestsAreThrottledAndObeyTheSetting() => Journey.Run(game =>
    {
        game.Launch(null);
        Motor motor = new();
        Vibration.Vibrator = motor;
        Vibration.Vibrate(1);
        Vibration.Vibrate(2);
        game.Step();
        Vibration.Vibrate(3);
        game.Step();
        Vibration.Vibrate(4);
        game.Wait(0.1);
        GameDataManager.Vibrate = false;
        Vibration.Vibrate(5);
        GameDataManager.Vibrate = true;
        // Request 6 comes in the same frame as the refused 5 and still passes, so a request
        // stopped by the setting must not start the throttle.
        Vibration.Vibrate(6);
        Assert.Equal([1, 4, 6], motor.Lengths);
    });

    private sealed class Motor : IVibrator
    {
        public List<long> Lengths { get; } = [];

        public void Vibrate(long milliseconds, int? amplitude) => Lengths.Add(milliseconds);

        public void Vibrate(long[] pattern, int repeat) => Lengths.AddRange(pattern);

        public void Cancel() { }
    }
}
