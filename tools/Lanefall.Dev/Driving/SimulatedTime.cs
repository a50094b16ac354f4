/*
 * Keeps time as one elapsed span, which AdvanceTo alone moves; the seconds, the timestamp and the
 * wall clock are all derived from it, and Jump shifts only the wall clock. Timers are held as
 * alarms in a list, and each advance rings those that are due before it drops the disposed ones.
 */
namespace Lanefall.Dev.Driving;

/// <summary>A clock that moves only when it is told to. Its timers fire on the thread that moves it.</summary>
public sealed class SimulatedTime(DateTime localStart) : TimeProvider
{
    private readonly List<Alarm> alarms = [];
    private DateTimeOffset wallAtStart = new(localStart.ToUniversalTime());
    private TimeSpan elapsed;

    public double Seconds => elapsed.TotalSeconds;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => wallAtStart + elapsed;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        Alarm alarm = new(this, () => callback(state));
        alarm.Change(dueTime, period);
        alarms.Add(alarm);
        return alarm;
    }

    /// <summary>Sets the wall clock forward or back, as a user might. The stopwatch does not notice.</summary>
    public void Jump(TimeSpan by) => wallAtStart += by;

    public void AdvanceTo(double seconds)
    {
        // Time cannot run backwards: asked for 1.5 s when 2 s have elapsed, it stays at 2.
        elapsed = TimeSpan.FromTicks(Math.Max(elapsed.Ticks, (long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        // An index and a live Count let a callback create a timer during the loop, where a foreach
        // would throw.
        for (int i = 0; i < alarms.Count; i++)
            alarms[i].RingIfDue();
        alarms.RemoveAll(static alarm => alarm.IsDisposed);
    }

    private sealed class Alarm(SimulatedTime time, Action ring) : ITimer
    {
        private TimeSpan? due;
        private TimeSpan repeat;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (due, repeat) = (dueTime < TimeSpan.Zero ? null : time.elapsed + dueTime, period);
            return !IsDisposed;
        }

        public void RingIfDue()
        {
            if (IsDisposed || !(due <= time.elapsed))
                return;
            // Set before the callback runs, so that a Change made inside it is not overwritten. It
            // counts from the present moment: a 1 s repeat that is carried to 5 s in one advance
            // rings once, and is next due at 6 s.
            due = repeat > TimeSpan.Zero ? time.elapsed + repeat : null;
            ring();
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
