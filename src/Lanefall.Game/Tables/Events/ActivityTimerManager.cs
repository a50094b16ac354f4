namespace Lanefall.Game.Tables;

/// <summary>
/// Judges the events of the settings by the corrected clock, and has their timers announce themselves every second.
/// </summary>
public sealed class ActivityTimerManager : MonoSingleton<ActivityTimerManager>
{
    /// <summary>The id of the event that the holiday screens show.</summary>
    public const string HolidayId = "100006";

    private readonly OrderedDictionary<string, ActivityTimer> runtimeActivityMap = [];

    /// <summary>"1D02H03M04S".</summary>
    public static string FormatFull(TimeSpan span) => $"{span.Days}D{span.Hours:D2}H{span.Minutes:D2}M{span.Seconds:D2}S";

    /// <summary>The two largest units: "1D 02H", "2H 03M" or "05M 07S".</summary>
    public static string FormatDynamic(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}D {span.Hours:D2}H",
        { Hours: > 0 } => $"{span.Hours}H {span.Minutes:D2}M",
        _ => $"{span.Minutes:D2}M {span.Seconds:D2}S",
    };

    /// <summary>Adds a timer, unless one with its id is known already.</summary>
    public void RegisterActivity(ActivityTimer timer)
    {
        if (runtimeActivityMap.TryAdd(timer.activityId, timer))
            timer.CurrentState = timer.StateAt(TimeCorrection.GetCorrectedTime());
    }

    public ActivityTimer? GetActivityTimer(string activityId) => runtimeActivityMap.GetValueOrDefault(activityId);

    /// <summary>The event's state at this moment. An unknown event has ended.</summary>
    public ActivityState GetActivityState(string activityId) =>
        GetActivityTimer(activityId)?.StateAt(TimeCorrection.GetCorrectedTime()) ?? ActivityState.Ended;

    protected override void Init()
    {
        foreach (ActivityTimer timer in GameSettings.Current.EventTimers)
            RegisterActivity(timer);
    }

    protected override void OnStart() => StartRoutine(UpdateAllActivities());

    private IEnumerator<Wait> UpdateAllActivities()
    {
        // Each wait ends on a frame, a little late. Counting from the start keeps that from adding up to a skipped second.
        for (double due = Clock.RealTime + 1; ; due++)
        {
            for (int i = 0; i < runtimeActivityMap.Count; i++)
                Log.Guard(runtimeActivityMap.GetAt(i).Value, static timer => timer.Announce(TimeCorrection.GetCorrectedTime()));
            yield return Wait.RealSeconds((float)(due - Clock.RealTime));
        }
    }
}
