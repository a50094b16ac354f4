namespace Lanefall.Game.Library;

/// <summary>The search tab. It shows the browse page until the search box is tapped, and then the songs that match.</summary>
[WindowPrefab(nameof(SearchNewWnd))]
public sealed partial class SearchNewWnd : Window<SearchNewWnd>
{
    private Parts mParts = null!;

    private TextField SearchBox => mParts.TextFrame;

    private SearchPopView PopView => mParts.PopView;

    /// <summary>Shows the page of a section, a genre, a difficulty or a star group.</summary>
    public void ShowSearchPop(SearchItem section) => PopView.ShowView(section);

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        mParts = Root.Get<Parts>();
        SearchBox.ValueChanged += Search;
        // On the press, as that is when the box takes the keyboard.
        EventTriggerListener.Get(SearchBox.Node).onPointerDown = _ => OnClickSearchBox();
        mParts.CleanTxtBtn.OnTap(() => SearchActive(false));
        PopView.VisibleChanged += visible => mParts.SearchRoot.Active = !visible;
        SearchActive(false);
    }

    protected override void OnShow() => mParts.SearchListView.RefreshData();

    private void OnClickSearchBox()
    {
        SearchActive(true);
        AnalyticDataHelper.Track(EventName.click_enter_search);
    }

    private void SearchActive(bool active)
    {
        if (!active)
        {
            SearchBox.Text = "";
            mParts.TextNote.Active = false;
        }

        mParts.SongMainList.Node.Active = mParts.CleanTxtBtn.Active = active;
        mParts.SearchListView.Node.Active = !active;
        mParts.TextPrompt.Active = active && SearchBox.Text.Length == 0 && !mParts.TextNote.Active;
        SearchBox.Node.FillWidth(0, active ? ClearButtonRoom : 0);
    }

    private void Search(string text)
    {
        List<SongData> matchList = SongSearch.Find(SongDataManager.Instance.GetAllItem(), text);
        mParts.TextPrompt.Active = false;
        mParts.TextNote.Active = matchList.Count == 0;
        mParts.SongMainList.InitData(matchList);
    }
}
