namespace Lanefall.Game.Core;

/// <summary>The device's clock corrected against network time, so that setting it forward does not move an event.</summary>
public static class TimeCorrection
{
    private static readonly TimeSpan SyncInterval = TimeSpan.FromHours(1);

    private static TimeSpan timeOffset;
    private static DateTime? lastSyncTime;
    private static bool syncing;

    /// <summary>
    /// Local time by the offset known so far. It never waits: a synchronisation that is due runs in the background.
    /// </summary>
    public static DateTime GetCorrectedTime()
    {
        DateTime corrected = Clock.Now + timeOffset;
        // A clock that was set back would otherwise keep the old offset until it had caught up again.
        if (lastSyncTime is not { } last || (Clock.UtcNow - last).Duration() > SyncInterval)
            SyncWithNtp();
        return corrected;
    }

    /// <summary>Measures the offset anew. When no server answers, the device's clock is trusted until the next time.</summary>
    public static void SyncWithNtp()
    {
        if (syncing)
            return;

        syncing = true;
        NtpClient.GetNetworkTime(GameSettings.Current.TimeServers, networkTime =>
        {
            DateTime now = Clock.UtcNow;
            (timeOffset, lastSyncTime, syncing) = ((networkTime ?? now) - now, now, false);
        });
    }
}
