using System.Globalization;

namespace Lanefall.Game.Settings;

/// <summary>How a latency is rounded and written. It is kept in whole hundredths of a second.</summary>
public static class LatencyScale
{
    /// <summary>Keeps a value that is a hair short of a hundredth from losing it.</summary>
    private const double Nudge = 0.001;

    /// <summary>Cuts seconds down to hundredths, toward zero.</summary>
    public static float Snap(float seconds) => (float)(Math.Truncate((seconds + (seconds > 0 ? Nudge : -Nudge)) * 100) / 100);

    /// <summary>"-0.17s", "+0.00s".</summary>
    public static string Format(float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(seconds >= 0 ? '+' : '-')}{Math.Abs(seconds):0.00}s");
}
