namespace Lanefall.Engine.Timing;

/// <summary>Steps that are spread over frames, written as an iterator that yields a <see cref="Wait"/> between them.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> steps = new(1);
    private readonly Component? owner;
    private readonly int ownerInterruptions;
    private Wait wait;
    private float remaining;
    private int waitingSince;
    private bool ended;

    private Routine(IEnumerator<Wait> first, Component? owner)
    {
        steps.Push(first);
        this.owner = owner;
        ownerInterruptions = owner?.Interruptions ?? 0;
        ended = owner is { IsDestroyed: true } or { Node.ActiveInScene: false };
    }

    public bool IsRunning => !ended && (owner is null || owner.Interruptions == ownerInterruptions);

    /// <summary>While true the routine stands still, and so does the time that it waits for.</summary>
    public bool Paused { get; set; }

    /// <summary>Runs the steps up to their first wait. Without an owner they go on for as long as the game does.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        Routine routine = new(steps, owner);
        Log.Guard(routine, static started => started.Advance());
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public void Stop() => ended = true;

    internal static void StepAll(bool endOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true, Paused: false } routine
                && endOfFrame == (routine.wait.Kind == Wait.Kinds.EndOfFrame))
            {
                Log.Guard(routine, static waiting => waiting.Step());
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Seconds of real time until a routine goes on: 0 when one waits for a frame, else the rest of the soonest timed wait.
    /// </summary>
    /// <remarks>A routine that waits for a condition is not counted: nothing tells when it will hold.</remarks>
    internal static double SecondsUntilDue()
    {
        double soonest = double.PositiveInfinity;
        foreach (Routine routine in Running)
        {
            if (routine is not { IsRunning: true, Paused: false })
                continue;
            double due = routine.wait.Kind switch
            {
                Wait.Kinds.GameTime =>
                    Clock.TimeScale > 0 ? Math.Max(0, routine.remaining) / Clock.TimeScale : double.PositiveInfinity,
                Wait.Kinds.RealTime => Math.Max(0, routine.remaining),
                Wait.Kinds.Condition => double.PositiveInfinity,
                _ => 0,
            };
            soonest = Math.Min(soonest, due);
        }

        return soonest;
    }

    private void Step()
    {
        if (waitingSince == Clock.FrameCount && wait.Kind != Wait.Kinds.EndOfFrame)
            return;
        bool due = wait.Kind switch
        {
            Wait.Kinds.GameTime => (remaining -= Clock.DeltaTime) <= 0,
            Wait.Kinds.RealTime => (remaining -= Clock.RealDeltaTime) <= 0,
            Wait.Kinds.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
        if (due)
            Advance();
    }

    private void Advance()
    {
        bool waits = false;
        try
        {
            while (!waits && IsRunning && steps.TryPeek(out IEnumerator<Wait>? current))
            {
                if (!current.MoveNext())
                    steps.Pop();
                else if (current.Current.Subject is IEnumerator<Wait> inner)
                    steps.Push(inner);
                else
                    (wait, remaining, waitingSince, waits) = (current.Current, current.Current.Duration, Clock.FrameCount, true);
            }
        }
        finally
        {
            ended |= !waits;
        }
    }
}
