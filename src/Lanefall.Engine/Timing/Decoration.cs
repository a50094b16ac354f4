namespace Lanefall.Engine.Timing;

/// <summary>
/// What only adorns a screen: loops, tweens that run for ever, and particles. While nothing else moves on the screen they
/// move in steps of their own, fewer than the frames, and under something opaque they hold still; neither touches the
/// game's own time or rules.
/// </summary>
public static class Decoration
{
    /// <summary>Steps a second of decorations on a screen at rest: enough for a swell, a turn or a twinkle.</summary>
    public const double RestingSteps = 20;

    private static double sinceStep;
    private static int askedInFrame = int.MinValue;

    /// <summary>Set by the host: whether nothing but decorations has changed the picture for a moment.</summary>
    public static bool AtRest { get; set; }

    /// <summary>Whether decorations move in this frame.</summary>
    public static bool Moves { get; private set; } = true;

    /// <summary>
    /// Seconds of real time until decorations move next, while some are running on a screen at rest: infinity otherwise.
    /// </summary>
    internal static double SecondsUntilStep =>
        AtRest && Clock.FrameCount - askedInFrame <= 1 ? Math.Max(0, 1 / RestingSteps - sinceStep) : double.PositiveInfinity;

    /// <summary>Asked by a decoration that would move now; it moves only when this says so, and keeps the time owed.</summary>
    public static bool MayMove()
    {
        askedInFrame = Clock.FrameCount;
        return Moves;
    }

    internal static void BeginFrame()
    {
        sinceStep += Clock.RealDeltaTime;
        Moves = !AtRest || sinceStep >= 1 / RestingSteps;
        if (Moves)
            sinceStep = 0;
    }
}
