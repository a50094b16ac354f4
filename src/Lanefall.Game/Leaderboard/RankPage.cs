namespace Lanefall.Game.Leaderboard;

/// <summary>One ranking of the leaderboard window. It only ever shows the rows of the region last asked for.</summary>
public abstract class RankPage(RankType type) : Component
{
    private string? sortRegion;
    private UserData[]? rows;
    private int latestRead;

    public RankUserList MainList => Node.Get<RankUserList>();

    public void ShowPage(string? region)
    {
        Node.Active = true;
        if (region != sortRegion)
        {
            (sortRegion, rows) = (region, null);
            MainList.Clear();
        }

        RefreshData();
    }

    public void HidePage()
    {
        latestRead++;
        Node.Active = false;
    }

    protected abstract void Read(string? region, Action<Ranking> callback);

    private void RefreshData()
    {
        var read = ++latestRead;
        var endWait = GlobalFunc.ShowLoadingWhile(showBg: true, onBack: () =>
        {
            latestRead++;
            Present(new Ranking(null));
        });
        Read(sortRegion, answer =>
        {
            if (read != latestRead) return;
            endWait();
            if (!IsDestroyed) Present(answer);
        });
    }

    /// <summary>After a failed read the rows of an earlier one stay. Without any there is only the error to show.</summary>
    private void Present(Ranking answer)
    {
        if (answer.Rows is { } read) MainList.InitData(type, rows = read);
        if (rows is null) RankWnd.Opened?.ShowNetError(answer.Unreadable);
        else RankWnd.Opened?.SetSelfRank(rows.Length > 0 ? Standing.In(rows, PlayerData.Instance.CurrentUser) : null);
    }
}

public sealed class ScoreRank() : RankPage(RankType.Score)
{
    protected override void Read(string? region, Action<Ranking> callback) =>
        LeaderboardAPI.Instance.GetScoreLeaderboard(region, callback);
}

public sealed class MetalRank() : RankPage(RankType.Metal)
{
    protected override void Read(string? region, Action<Ranking> callback) =>
        LeaderboardAPI.Instance.GetMetalLeaderboard(region, callback);
}
