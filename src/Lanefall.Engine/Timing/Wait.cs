namespace Lanefall.Engine.Timing;

/// <summary>
/// What a <see cref="Routine"/> yields: when it wants to go on. That is never before the next phase of a frame.
/// </summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Steps,
    }

    private Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>After this frame's late updates and layout, before it is drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Seconds of game time, which the time scale slows or stops.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs other steps to their end as a part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Steps, subject: steps);
}
