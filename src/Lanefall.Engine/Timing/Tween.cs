namespace Lanefall.Engine.Timing;

/// <summary>
/// A change over time. It starts in the next frame, reads its starting value when it begins to move, and dies with the
/// node or component that it belongs to.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Listed = [];

    private readonly object? target;
    private readonly Action<float>? apply;
    private Action? begin;
    private Action? then;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private float elapsed;

    /// <summary>Seconds that have passed for a decoration without its moving.</summary>
    private float owed;
    private int startFrame;
    private bool listed;

    /// <param name="target">What the tween belongs to, for <see cref="KillAll"/> and for ending with it.</param>
    /// <param name="apply">Shows the eased progress, 0 to 1.</param>
    /// <param name="begin">Runs once before the first <paramref name="apply"/>.</param>
    public Tween(object? target, float seconds, Action<float>? apply, Action? begin = null)
    {
        this.target = target;
        this.apply = apply;
        this.begin = begin;
        Duration = Math.Max(seconds, 0);
        Restart();
    }

    public bool IsPlaying { get => field && !IsOrphan; private set; }

    /// <summary>While true the tween stands still.</summary>
    public bool Paused { get; set; }

    /// <summary>Seconds from the start to the end, with the delay and every loop.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected float Duration { get; set; }

    /// <summary>Whether the tween changes nothing as it runs, and only calls at its end: a delayed call.</summary>
    private protected virtual bool OnlyCalls => apply is null && begin is null;

    private bool IsHidden => target is Node { ActiveInScene: false } or Component { Node.ActiveInScene: false };

    /// <summary>A tween that loops for ever is decoration: under something opaque it holds still until it is seen.</summary>
    private bool IsHeld => loops == Forever && target is Node { IsCovered: true } or Component { Node.IsCovered: true };

    private bool IsOrphan => target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Passes a number from one value to another to <paramref name="show"/>.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> show) =>
        new(target, seconds, t => show(float.Lerp(from, to, t)));

    /// <summary>Stops every tween and delayed call that belongs to <paramref name="target"/> where it is.</summary>
    public static void KillAll(object target)
    {
        foreach (Tween tween in Listed)
        {
            if (tween.target == target)
                tween.Kill();
        }
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>
    /// Plays a number of times, or <see cref="Forever"/>; every second time backwards when <paramref name="backAndForth"/>.
    /// </summary>
    public Tween Loops(int count, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        if (count == Forever && (target as Node ?? (target as Component)?.Node) is { } adorned)
            adorned.IsDecoration = true;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs an action when the tween has reached its end. A killed tween never does.</summary>
    public Tween Then(Action? action)
    {
        then += action;
        return this;
    }

    public void Kill() => IsPlaying = false;

    /// <summary>Plays again from the same starting value, also after it ended. Allocates nothing.</summary>
    public void Restart()
    {
        Rewind();
        startFrame = Clock.FrameCount;
        if (!listed)
            Listed.Add(this);
        listed = true;
    }

    internal static void StepAll()
    {
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            if (Listed[i] is not { IsPlaying: true, Paused: false, IsHeld: false } tween || tween.startFrame == Clock.FrameCount)
                continue;
            tween.owed += tween.realTime ? Clock.RealDeltaTime : Clock.DeltaTime;
            if (tween.loops == Forever && !Decoration.MayMove())
                continue;
            Log.Guard(tween, static moving => moving.ShowAt(moving.elapsed + moving.owed));
            tween.owed = 0;
        }

        Listed.RemoveAll(static tween => !(tween.listed = tween.IsPlaying));
    }

    /// <summary>
    /// Seconds of real time until a tween on something shown changes it: 0 while one moves, else the rest of the soonest delay
    /// or delayed call.
    /// </summary>
    internal static double SecondsUntilMoving()
    {
        double soonest = double.PositiveInfinity;
        foreach (Tween tween in Listed)
        {
            float pace = tween.realTime ? 1 : Clock.TimeScale;
            if (tween is not { IsPlaying: true, Paused: false, IsHidden: false, IsHeld: false } || pace <= 0)
                continue;
            double due = Math.Max(0, (tween.OnlyCalls ? tween.Length : tween.delay) - tween.elapsed) / pace;
            soonest = Math.Min(soonest, due > 0 || tween.loops != Forever ? due : Decoration.SecondsUntilStep);
        }

        return soonest;
    }

    /// <summary>Hands the tween over to a sequence, which moves it from now on.</summary>
    internal void Detach()
    {
        Listed.Remove(this);
        listed = false;
    }

    internal virtual void Rewind()
    {
        (elapsed, owed) = (0, 0);
        IsPlaying = true;
        Paused = false;
    }

    internal void ShowAt(float time)
    {
        elapsed = time;
        if (time < delay || !IsPlaying)
            return;
        begin?.Invoke();
        begin = null;

        bool finished = time >= Length;
        float position = finished || Duration == 0 ? loops : (time - delay) / Duration;
        int round = finished ? loops - 1 : (int)position;
        Show(round, yoyo && round % 2 == 1 ? 1 - (position - round) : position - round);
        if (!finished || !IsPlaying)
            return;
        IsPlaying = false;
        then?.Invoke();
    }

    private protected virtual void Show(int round, float progress) => apply?.Invoke(ease.At(progress));
}
