namespace Lanefall.Game.Tables;

public enum ActivityState
{
    NotStarted = 0,
    Running = 1,
    Ended = 2,
}

/// <summary>The time window of one event, in local time, as the setting <c>eventTimers</c> gives it.</summary>
public sealed class ActivityTimer
{
    /// <summary>What <see cref="OnTimeUpdate"/> carries before the start: a marker, not a text to show.</summary>
    public const string NotStartedText = "活动尚未开始";

    /// <summary>What <see cref="OnTimeUpdate"/> carries after the end.</summary>
    public const string EndedText = "event_ended";

    private static readonly DateTime DefaultTime = new(2025, 6, 15);

    /// <summary>Raised every second with the time left, or with one of the two markers.</summary>
    public event Action<string>? OnTimeUpdate;

    public event Action<ActivityState>? OnStateChange;

    /// <summary>Raised every second once the event is over.</summary>
    public event Action? OnActivityEnd;

    public string activityId { get; init; } = "";

    /// <summary>A name for whoever edits the settings.</summary>
    public string label { get; init; } = "";

    public DateTime startTime { get; init; } = DefaultTime;

    public DateTime endTime { get; init; } = DefaultTime;

    /// <summary>Whether the countdown runs down to the second all the time, or shows only its two largest units.</summary>
    public bool useFullFormat { get; init; } = true;

    /// <summary>The state at the last per-second update.</summary>
    public ActivityState CurrentState { get; internal set; }

    public DateTime GetStartTime() => startTime;

    public DateTime GetEndTime() => endTime;

    public ActivityState StateAt(DateTime now) =>
        now < startTime ? ActivityState.NotStarted : now < endTime ? ActivityState.Running : ActivityState.Ended;

    /// <summary>What <see cref="OnTimeUpdate"/> carries at a moment.</summary>
    public string TextAt(DateTime now) => StateAt(now) switch
    {
        ActivityState.NotStarted => NotStartedText,
        ActivityState.Ended => EndedText,
        _ when useFullFormat => ActivityTimerManager.FormatFull(endTime - now),
        _ => ActivityTimerManager.FormatDynamic(endTime - now),
    };

    internal void Announce(DateTime now)
    {
        ActivityState state = StateAt(now);
        if (state != CurrentState)
        {
            CurrentState = state;
            OnStateChange?.Invoke(state);
        }

        OnTimeUpdate?.Invoke(TextAt(now));
        if (state == ActivityState.Ended)
            OnActivityEnd?.Invoke();
    }
}
