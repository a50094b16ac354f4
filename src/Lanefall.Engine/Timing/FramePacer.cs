namespace Lanefall.Engine.Timing;

/// <summary>
/// Turns the jittery moments at which frames begin into even frame times. No time is lost: what is smoothed away in one frame
/// is paid back over the next few, and a long frame is paid at once.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A frame that is further than this, in seconds, from the usual length is no jitter.</summary>
    private const double JitterLimit = 0.006;

    private const double PaybackRate = 0.2;
    private const double LearningRate = 0.1;
    private const double LongestUsualFrame = 0.05;

    private double usualFrame = 1.0 / 60;
    private double lastNow;
    private double paid;

    /// <summary>The length of the frame that begins at <paramref name="now"/>, in seconds since the start.</summary>
    public float Next(double now)
    {
        double measured = now - lastNow;
        lastNow = now;
        if (measured is > 0 and < LongestUsualFrame)
            usualFrame += (measured - usualFrame) * LearningRate;

        double owed = now - paid;
        double surplus = owed - usualFrame;
        float frame = (float)Math.Max(0, Math.Abs(surplus) > JitterLimit ? owed : usualFrame + surplus * PaybackRate);
        paid += frame;
        return frame;
    }
}
