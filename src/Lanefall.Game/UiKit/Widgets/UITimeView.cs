namespace Lanefall.Game.UiKit;

/// <summary>Counts the days and hours to a deadline on its node's label.</summary>
/// <param name="localizationKey">A text with the days as "{0}" and the hours as "{1}".</param>
public sealed class UITimeView(string localizationKey) : Component
{
    private const int Ended = -1;

    private int? shownHours;

    /// <summary>In UTC.</summary>
    public DateTime DeadLine { get; set; }

    protected override void FixedUpdate()
    {
        var leftTime = DeadLine - Clock.UtcNow;
        var hours = leftTime > TimeSpan.Zero ? (int)leftTime.TotalHours : Ended;
        if (hours == shownHours) return;
        shownHours = hours;
        Node.SetKey(hours == Ended ? "event_ended" : localizationKey, leftTime.Days, leftTime.Hours);
    }
}
