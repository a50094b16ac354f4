namespace Lanefall.Game.Holiday;

/// <summary>The event's worldwide ranking. After the event's end it stores the player's place and offers its prize.</summary>
public sealed class TilesRank : Component
{
    private static bool EventHasEnded =>
        ActivityTimerManager.Instance.GetActivityState(ActivityTimerManager.HolidayId) == ActivityState.Ended;

    private bool hasRows;

    /// <summary>Loads the ranking, unless a prize is due from an earlier visit: that is offered instead.</summary>
    public void ShowPage()
    {
        Node.Active = true;
        if (EventHasEnded && RewardActivityWnd.OfferOnce(ActivityWnd.SaveRankNum))
        {
            Node["Final"].Active = !hasRows;
            SetSelfRank(Standing.At(ActivityWnd.SaveRankNum));
        }
        else
        {
            Refresh();
        }
    }

    public void HidePage() => Node.Active = false;

    public void SetSelfRank(Standing standing) => Node["SelfUserView"].Get<UserDataView>().SetData(RankType.Items, standing);

    protected override void OnCreate() => Node["PageNetError/ButtonFresh"].OnTap(Refresh);

    private void Refresh()
    {
        ShowState(loading: true, failed: false);
        RecordUpload.Start(OnUploaded, onOverdue: () => ShowState(loading: false, failed: true));
    }

    private void OnUploaded(bool succeeded)
    {
        ShowState(loading: succeeded, failed: !succeeded);
        if (succeeded) LeaderboardAPI.Instance.GetItemsLeaderboard(region: null, OnRead);
    }

    private void OnRead(Ranking answer)
    {
        ShowState(loading: false, failed: answer.Rows is null && !hasRows, answer.Unreadable);
        if (answer.Rows is not { } rows) return;

        var standing = Standing.In(rows, PlayerData.Instance.CurrentUser);
        if (standing.Place > 0 && EventHasEnded)
        {
            ActivityWnd.SaveRankNum = standing.Place;
            if (ActivityWnd.Exist) RewardActivityWnd.OfferOnce(standing.Place);
        }

        if (IsDestroyed) return;

        hasRows = true;
        Node["MainList"].Get<RankUserList>().InitData(RankType.Items, rows);

        // An estimate means nothing where nobody is ranked.
        if (rows.Length > 0) SetSelfRank(standing);
    }

    private void ShowState(bool loading, bool failed, bool unreadable = false)
    {
        if (IsDestroyed) return;

        Node["Final"].Active = false;
        Node["LoadingIcon"].Active = loading;
        Node["PageNetError"].Active = false;
        if (failed) RankKit.ShowFailure(Node["PageNetError"], unreadable);
        Node["MainList"].Active = !failed;
    }
}
