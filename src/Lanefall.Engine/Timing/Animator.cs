namespace Lanefall.Engine.Timing;

/// <summary>Plays one of a node's named keyframe animations at a time. Playing allocates nothing.</summary>
public sealed class Animator(params Animation[] states) : Component
{
    private bool justStarted;

    /// <summary>The state that plays whenever the node becomes active.</summary>
    public string? DefaultState { get; init; }

    public bool InRealTime { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The state that plays, or played last.</summary>
    public Animation? Current { get; private set; }

    /// <summary>Seconds into <see cref="Current"/>.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public Animation this[string state]
    {
        get
        {
            foreach (Animation animation in states)
            {
                if (animation.Name == state)
                    return animation;
            }

            throw new KeyNotFoundException($"{Node} has no animation {state}");
        }
    }

    /// <summary>Starts a state, by default the default one or else the first, and shows its pose at once.</summary>
    public void Play(string? state = null, float from = 0)
    {
        Current = this[state ?? DefaultState ?? states[0].Name];
        (Time, IsPlaying, justStarted) = (from, true, true);
        Node.IsDecoration = Current.Loops;
        Current.Pose(Node, Time);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void LateUpdate()
    {
        // A loop is decoration: under something opaque it holds still, and on a screen at rest it moves in steps.
        if (!IsPlaying || Current is not { } animation || (animation.Loops && !justStarted && Node.IsCovered))
            return;
        if (!justStarted)
            Time += (InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * Speed;
        if (animation.Loops && animation.Length > 0)
            Time %= animation.Length;
        if (animation.Loops && !justStarted && !Decoration.MayMove())
            return;
        justStarted = false;
        animation.Pose(Node, Time);
        if (Time < animation.Length)
            return;
        IsPlaying = false;
        animation.Ended?.Invoke();
        if (animation.Next is { } next && !IsPlaying)
            Play(next);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null && !justStarted)
            Play();
    }
}
