namespace Lanefall.Game.Library;

/// <summary>Moves the daily song on: with the first start of a day, and at the refresh hours, to which it counts down.</summary>
public sealed class DailyCountdownTimer : Component
{
    private const int FirstRefreshHour = 13, SecondRefreshHour = 18;

    private DateTime targetTime;
    private int secondsShown = -1;

    public event Action? onTimeReached;

    /// <summary>Raised every second with <see cref="timeString"/>.</summary>
    public event Action<string>? onTimeUpdated;

    /// <summary>The scene's timer, if it has one.</summary>
    public static DailyCountdownTimer? Instance => Stage.Find<DailyCountdownTimer>();

    /// <summary>The time to the next refresh: "04:07:09".</summary>
    public string timeString => TimeSpan.FromSeconds(secondsShown).ToString(@"hh\:mm\:ss", Const.cultureInfo);

    /// <summary>The first refresh after a local time.</summary>
    public static DateTime NextRefresh(DateTime now) => now.Hour switch
    {
        < FirstRefreshHour => now.Date.AddHours(FirstRefreshHour),
        < SecondRefreshHour => now.Date.AddHours(SecondRefreshHour),
        _ => now.Date.AddDays(1).AddHours(FirstRefreshHour),
    };

    protected override void OnCreate()
    {
        const GameDataManager.PrefsType LastStart = GameDataManager.PrefsType.dailyPlaySongFreshDay;
        DateTime today = Clock.Now.Date;
        if (GameDataManager.GetDate(LastStart, today.AddDays(-1)).Date < today)
            SongDataManager.Instance.NextFreshIndex++;
        GameDataManager.SetDate(LastStart, today);
        targetTime = NextRefresh(Clock.Now);
        Update();
    }

    // Watching the clock in every frame, unlike waiting a second at a time, never skips a figure.
    protected override void Update()
    {
        DateTime now = Clock.Now;
        if (now >= targetTime)
        {
            targetTime = NextRefresh(now);
            onTimeReached?.Invoke();
        }

        int secondsLeft = (int)(targetTime - now).TotalSeconds;
        if (secondsLeft == secondsShown)
            return;
        secondsShown = secondsLeft;
        onTimeUpdated?.Invoke(timeString);
    }
}
