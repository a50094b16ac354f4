/*
 * Builds the search page: the box with its clear button and notices, the list of matches, the
 * browse page and the pop-up page. The matches and the browse page fill the same area, and the
 * window's SearchActive shows one of them at a time. PopView stands beside SearchRoot, not inside
 * it, because the window hides SearchRoot while the pop-up page is visible.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class SearchNewWnd
{
    /// <summary>
    /// Width that SearchActive takes off the right of the box while the clear button is showing.
    /// </summary>
    private const float ClearButtonRoom = Metrics.ButtonHeight + 20;
    /// <summary>
    /// Both pages begin one gap below the box, which is ButtonHeight tall and sits at the top.
    /// </summary>
    private const float PageTop = Metrics.ButtonHeight + Metrics.Gap;

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node SearchRoot = null!, CleanTxtBtn = null!, TextPrompt = null!, TextNote = null!;
        public TextField TextFrame = null!;
        public UIMainList SongMainList = null!;
        public SearchListRootView SearchListView = null!;
        public SearchPopView PopView = null!;
    }

    /// <summary>
    /// The clear button and both pages are built visible; OnOpen brings them into their first state
    /// with SearchActive(false).
    /// </summary>
    [Template(nameof(SearchNewWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Group("SearchRoot").FillHeight(Metrics.TopBar, Metrics.TabBar).Into(out parts.SearchRoot).With(
                Group("SearchBox").FillWidth(Metrics.Margin).Height(Metrics.ButtonHeight).Top(0).With(
                    InputField("TextFrame", "search_hint", "icon_search").Into(out parts.TextFrame),
                    IconButton("CleanTxtBtn", "icon_close").Right(0).OnEscape().Into(out parts.CleanTxtBtn),
                    Notice("TextPrompt", "icon_music", "search_prompt").Top(440).Hidden().Into(out parts.TextPrompt),
                    Notice("TextNote", "icon_search", "search_nothing").Top(440).Hidden().Into(out parts.TextNote)),
                UIMainList.Template("SongMainList").FillHeight(PageTop).Into(out parts.SongMainList),
                SearchListRootView.Template("SearchListView").FillHeight(PageTop).Into(out parts.SearchListView)),
            SearchPopView.Template().FillHeight(Metrics.TopBar, Metrics.TabBar).Into(out parts.PopView))
            .Having(parts);
    }
}
