namespace Lanefall.Game.Core;

/// <summary>The clock of the daily rewards. No game server gives it a time, so it is the device's own.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public DateTime GetServerLocalTime() => Clock.Now;

    /// <summary>Seconds since 1970, to the nearest.</summary>
    public int GetNowSeconds() => ConvertDateTimeToNowSeconds(Clock.UtcNow);

    /// <summary>Days since 1970, to the nearest.</summary>
    public int GetNowDays() => Convert.ToInt32((Clock.UtcNow - DateTime.UnixEpoch).TotalDays);

    public int ConvertDateTimeToNowSeconds(DateTime time) => Convert.ToInt32((time - DateTime.UnixEpoch).TotalSeconds);
}
