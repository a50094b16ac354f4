namespace Lanefall.Game.Holiday;

/// <summary>The event's worldwide ranking. After the event's end it stores the player's place and offers its prize.</summary>
/// <param name="final">Says that the event is over, while its prize is offered in place of the ranking.</param>
public sealed class TilesRank(
    RankUserList mainList, UserDataView selfUserView, Node final, Node loadingIcon, RankNetError pageNetError) : Component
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
            final.Active = !hasRows;
            SetSelfRank(Standing.At(ActivityWnd.SaveRankNum));
        }
        else
        {
            Refresh();
        }
    }

    public void HidePage() => Node.Active = false;

    public void SetSelfRank(Standing standing) => selfUserView.SetData(RankType.Items, standing);

    protected override void OnCreate() => pageNetError.ButtonFresh.OnTap(Refresh);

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
        mainList.InitData(RankType.Items, rows);

        // An estimate means nothing where nobody is ranked.
        if (rows.Length > 0) SetSelfRank(standing);
    }

    private void ShowState(bool loading, bool failed, bool unreadable = false)
    {
        if (IsDestroyed) return;

        final.Active = false;
        loadingIcon.Active = loading;
        pageNetError.Hide();
        if (failed) pageNetError.Show(unreadable);
        mainList.Node.Active = !failed;
    }
}
