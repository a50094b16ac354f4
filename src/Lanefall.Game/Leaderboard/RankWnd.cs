namespace Lanefall.Game.Leaderboard;

/// <summary>The ranks tab: the players by total score or by medals, of the world or of the player's region.</summary>
[WindowPrefab(nameof(RankWnd))]
public sealed partial class RankWnd : Window<RankWnd>
{
    public const int StarsNeeded = 10;

    private const int RegionToggle = 1;

    private RankType sortType;
    private int latestRequest;
    private Action endWait = () => { };
    private Parts mParts = null!;

    private UIRankFilter RankFilter => mParts.TabFilter;

    private UserDataView SelfUserView => mParts.SelfUserView;

    /// <summary>Whether the player lacks the stars to join, which only opening or showing the window again decides.</summary>
    private bool Locked
    {
        get => mParts.PageNone.Active;
        set
        {
            mParts.PageNone.Active = value;
            if (value) SelfUserView.HidePage();
        }
    }

    private RankPage ScorePage => mParts.PageScore;

    private RankPage MetalPage => mParts.PageMetal;

    private string? SortRegion => RankFilter.GetToggle(RegionToggle)!.IsOn ? PlayerData.Instance.Region : null;

    /// <param name="standing">Null where nobody is ranked: an estimate would mean nothing there.</param>
    public void SetSelfRank(Standing? standing)
    {
        if (standing is { } known) SelfUserView.SetData(sortType, known);
        else SelfUserView.HidePage();
    }

    /// <summary>Ends the wait, and offers a retry in place of the list.</summary>
    /// <param name="unreadable">The service answered with something that is no list, rather than not at all.</param>
    public void ShowNetError(bool unreadable = false)
    {
        endWait();
        ShowErrorPage(unreadable);
    }

    private void ShowErrorPage(bool unreadable = false)
    {
        if (WndObject is null) return;

        ScorePage.HidePage();
        MetalPage.HidePage();
        SelfUserView.HidePage();
        mParts.PageNetError.Show(unreadable);
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        mParts = Root.Get<Parts>();
        RankFilter.onToggleChange = _ => OnFreshData(sortType);
        mParts.BtnSort.OnTap(OnClickSort);
        mParts.PageNetError.ButtonFresh.OnTap(OnClickRetry);
        mParts.StarNum.SetText($"{StarsNeeded}");
        AnalyticHelper.SetPage("leaderboard", report: true);
        OpenLeaderboard();
    }

    protected override void OnShow()
    {
        if (WndObject is not null) OpenLeaderboard();
    }

    /// <summary>
    /// A player without the stars sees the card that says how many it takes, alone on every tab and in either order; one
    /// with them sees the ranking, without the card.
    /// </summary>
    private void OpenLeaderboard()
    {
        Locked = PlayerDataManager.Stars < StarsNeeded;
        if (Locked) OnFreshData(sortType);
        else RequestData();
    }

    private void RequestData()
    {
        var started = Clock.RealTime;
        var request = ++latestRequest;
        var uploaded = endWait = GlobalFunc.ShowLoadingWhile(showBg: true, onBack: () =>
        {
            latestRequest++;
            ShowErrorPage();
        });
        AnalyticDataHelper.Track("enter_leaderboard_request", ("starcount", PlayerDataManager.Stars));
        mParts.PageNetError.Hide();
        RecordUpload.Start(OnUploaded, onOverdue: () =>
        {
            uploaded();
            ShowErrorPage();
        });

        void OnUploaded(bool succeeded)
        {
            // A late answer must not put the busy overlay over the page that the player has gone to meanwhile, nor over
            // the error page of a player who left the wait.
            uploaded();
            var awaited = request == latestRequest;
            if (awaited && succeeded && Visible) OnFreshData(sortType);
            else if (awaited) ShowErrorPage();
            AnalyticDataHelper.Track("enter_leaderboard_finish",
                ("result", succeeded ? "success" : "failure"), ("duration", (float)(Clock.RealTime - started)));
        }
    }

    private void OnFreshData(RankType type)
    {
        var byMedals = type == RankType.Metal;
        sortType = type;
        mParts.PageNetError.Hide();
        mParts.Score.Active = !byMedals;
        mParts.Metal.Active = byMedals;
        SelfUserView.SetShowType(type);
        (byMedals ? ScorePage : MetalPage).HidePage();
        if (Locked) (byMedals ? MetalPage : ScorePage).HidePage();
        else (byMedals ? MetalPage : ScorePage).ShowPage(SortRegion);
    }

    private void OnClickRetry()
    {
        RequestData();
        AnalyticDataHelper.Track("click_leaderboard_request");
    }

    private void OnClickSort()
    {
        GlobalFunc.OpenWnd<SortItemWnd>(() =>
        {
            SortItemWnd.Instance.SetSelect(sortType);
            SortItemWnd.Instance.OnSelectCallback = OnFreshData;
        });
        AnalyticDataHelper.Track("click_leaderboard_sort");
    }
}
