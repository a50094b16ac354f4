namespace Lanefall.Game.Analytics;

// The analytics session. Each process counts its sessions from 0.
public sealed partial class AnalyticHelper
{
    /// <summary>A return after more than this opens a new session.</summary>
    public static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private const string SessionKey = "session_id";

    private int sessionID;

    /// <summary>Seconds in the foreground in this session.</summary>
    private float sessionDuration;

    private DateTime startActiveTime;
    private DateTime lastActiveTime;

    /// <summary>Counts on from the stored session number.</summary>
    public void GameStart() => sessionID = Prefs.GetInt(SessionKey);

    public void IncreaseSession()
    {
        sessionDuration = 0;
        Prefs.SetInt(SessionKey, ++sessionID);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) Leave(Clock.Now);
        else Return(Clock.Now);
    }

    private void Leave(DateTime now)
    {
        sessionDuration += (float)(now - startActiveTime).TotalSeconds;
        lastActiveTime = now;
        Prefs.SetFloat("session_duration", sessionDuration);
        Prefs.SetFloat("session_play", 0);
    }

    private void Return(DateTime now)
    {
        if (now - lastActiveTime > SessionTimeout)
        {
            IncreaseSession();
            lastActiveTime = now;
        }

        startActiveTime = now;
        GameDataManager.UpdateLastGamePlayed();
        SetUserIsNew(GameDataManager.UserIsNew ? 1 : 0);
    }
}
