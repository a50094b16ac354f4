namespace Lanefall.Game.Play;

/// <summary>The device's vibration motor. Lengths are milliseconds.</summary>
public interface IVibrator
{
    /// <param name="amplitude">1 to 255, or null for the device's usual strength.</param>
    void Vibrate(long milliseconds, int? amplitude = null);

    /// <param name="pattern">Pauses and vibrations in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
