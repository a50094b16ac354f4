namespace Lanefall.Game.Content;

/// <summary>Measures a transfer's speed over stretches of at least a second.</summary>
public struct SpeedMeter
{
    private long bytes;
    private float seconds;

    /// <summary>That of the last whole stretch, in KiB a second, cut to two decimals.</summary>
    public float Speed { get; private set; }

    public void Add(long newBytes, float deltaTime)
    {
        bytes += newBytes;
        seconds += deltaTime;
        if (seconds >= 1)
            (Speed, bytes, seconds) = (MathF.Floor(bytes / seconds / 1024 * 100) / 100, 0, 0);
    }
}
