namespace Lanefall.Game.Leaderboard;

/// <summary>The upload that precedes every ranking, watched by a timer.</summary>
public static class RecordUpload
{
    private const float PatienceSeconds = 20;

    /// <param name="onAnswer">Gets whether the upload succeeded, however late that is known.</param>
    /// <param name="onOverdue">Runs first when the answer is late.</param>
    public static void Start(Action<bool> onAnswer, Action onOverdue)
    {
        var timer = Delay.Call(PatienceSeconds, onOverdue);
        PlayerData.Instance.ReportData(result =>
        {
            timer.Kill();
            onAnswer(result == LeaderboardAPI.Success);
        });
    }
}
