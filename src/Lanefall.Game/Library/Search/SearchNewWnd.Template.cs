using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class SearchNewWnd
{
    private const float ClearButtonRoom = Metrics.ButtonHeight + 20;
    private const float PageTop = Metrics.ButtonHeight + Metrics.Gap;

    [Template(nameof(SearchNewWnd))]
    private static Node Template() => Screen(
        Group("SearchRoot").FillHeight(Metrics.TopBar, Metrics.TabBar).With(
            Group("SearchBox").FillWidth(Metrics.Margin).Height(Metrics.ButtonHeight).Top(0).With(
                InputField("TextFrame", "search_hint", "icon_search"),
                IconButton("CleanTxtBtn", "icon_close").Right(0).OnEscape(),
                Notice("TextPrompt", "icon_music", "search_prompt").Top(440).Hidden(),
                Notice("TextNote", "icon_search", "search_nothing").Top(440).Hidden()),
            UIMainList.Template("SongMainList").FillHeight(PageTop),
            SearchListRootView.Template("SearchListView").FillHeight(PageTop)),
        SearchPopView.Template().FillHeight(Metrics.TopBar, Metrics.TabBar));
}
