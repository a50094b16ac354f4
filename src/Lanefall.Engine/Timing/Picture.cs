namespace Lanefall.Engine.Timing;

/// <summary>
/// When the picture of a frame is seen: after the frame's <see cref="Clock.RealTime"/>, by as long as drawing and showing it
/// take, learned as the game runs for each way of drawing and size of window; on a monitor that shows pictures only at its
/// refresh, at the refresh to come. The times are those of the audio device, as everything in <see cref="Clock"/>.
/// </summary>
public static class Picture
{
    /// <summary>
    /// Seconds by which the expected figure rises towards a frame's that is longer, so that it follows the median, which a
    /// frame held up by something else does not pull away.
    /// </summary>
    private const double Learning = 0.0002;

    /// <summary>
    /// The share of the difference by which it falls towards a shorter one, such as after the slow first frames.
    /// </summary>
    private const double Unlearning = 0.05;

    private static readonly Dictionary<Kind, double> DrawSeconds = [];
    private static readonly Dictionary<Kind, double> ShowSeconds = [];
    private static double drawnAfter;
    private static double expectedDraw;
    private static double expectedShow;
    private static double refresh;
    private static double lastRefresh;

    /// <summary>Seconds from this frame's time to the moment its picture will be seen.</summary>
    public static double Delay
    {
        get
        {
            if (refresh <= 0)
                return expectedShow;

            // The picture is shown at the first refresh after it has been drawn.
            double drawnAt = Clock.RealTime + expectedDraw;
            return lastRefresh + Math.Ceiling((drawnAt - lastRefresh) / refresh) * refresh - Clock.RealTime;
        }
    }

    /// <summary>For the host: this frame's picture is drawn, and now goes to the screen.</summary>
    public static void Drawn() => drawnAfter = Since();

    /// <summary>For the host: this frame's picture has gone to the screen.</summary>
    /// <param name="drawing">The way of drawing.</param>
    /// <param name="width">The picture's width, in pixels.</param>
    /// <param name="height">Its height.</param>
    /// <param name="refreshPeriod">
    /// When the screen takes a picture only at its refresh, and showing one waits for that, the seconds between two refreshes;
    /// otherwise 0.
    /// </param>
    public static void Shown(string drawing, int width, int height, double refreshPeriod)
    {
        Kind kind = new(drawing, width, height);
        double shownAfter = Since();

        // Without a refresh to wait for, the picture is copied to the screen from the top down while the call runs, which
        // returns only once the window system has answered: it comes into sight about halfway through.
        double seenAfter = refreshPeriod > 0 ? shownAfter : (drawnAfter + shownAfter) / 2;
        expectedDraw = Learn(DrawSeconds, kind, drawnAfter);
        expectedShow = Learn(ShowSeconds, kind, seenAfter);
        (refresh, lastRefresh) = (refreshPeriod, Clock.RealTime + shownAfter);
    }

    /// <summary>Seconds since this frame's time, as the audio device counts them.</summary>
    private static double Since() => Clock.Stopwatch + Mixer.Lead - Clock.RealTime;

    private static double Learn(Dictionary<Kind, double> figures, Kind kind, double seconds)
    {
        seconds = Math.Max(0, seconds);
        return figures[kind] = figures.TryGetValue(kind, out double usual)
            ? usual + Math.Clamp(seconds - usual, Math.Min(-Learning, (seconds - usual) * Unlearning), Learning)
            : seconds;
    }

    private readonly record struct Kind(string Drawing, int Width, int Height);
}
