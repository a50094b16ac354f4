namespace Lanefall.Game.Library;

/// <summary>The search tab. It shows the browse page until the search box is tapped, and then the songs that match.</summary>
[WindowPrefab(nameof(SearchNewWnd))]
public sealed partial class SearchNewWnd : Window<SearchNewWnd>
{
    private TextField SearchBox => Root.Named<TextField>("TextFrame");

    private SearchPopView PopView => Root.Named<SearchPopView>(nameof(SearchPopView));

    /// <summary>Shows the page of a section, a genre, a difficulty or a star group.</summary>
    public void ShowSearchPop(SearchItem section) => PopView.ShowView(section);

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        SearchBox.ValueChanged += Search;
        // On the press, as that is when the box takes the keyboard.
        EventTriggerListener.Get(SearchBox.Node).onPointerDown = _ => OnClickSearchBox();
        Root.Named("CleanTxtBtn").OnTap(() => SearchActive(false));
        PopView.VisibleChanged += visible => Root["SearchRoot"].Active = !visible;
        SearchActive(false);
    }

    protected override void OnShow() => Root.Named<SearchListRootView>("SearchListView").RefreshData();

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
            Root.Named("TextNote").Active = false;
        }

        Root.Named("SongMainList").Active = Root.Named("CleanTxtBtn").Active = active;
        Root.Named("SearchListView").Active = !active;
        Root.Named("TextPrompt").Active = active && SearchBox.Text.Length == 0 && !Root.Named("TextNote").Active;
        SearchBox.Node.FillWidth(0, active ? ClearButtonRoom : 0);
    }

    private void Search(string text)
    {
        List<SongData> matchList = SongSearch.Find(SongDataManager.Instance.GetAllItem(), text);
        Root.Named("TextPrompt").Active = false;
        Root.Named("TextNote").Active = matchList.Count == 0;
        Root.Named<UIMainList>("SongMainList").InitData(matchList);
    }
}
