/*
 * Shows a section or a list of songs over the browse page, with a title and a back button.
 * ShowView takes a SearchItem, activates the page, then chooses one of four views: genre grid,
 * difficulty grid, song list or the notice for an empty page. HideView, also wired to the back
 * button, takes the page away. Both raise VisibleChanged so that a listener can follow.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The page that takes the browse page's place to show one section, or the songs of one of its cells.</summary>
public sealed class SearchPopView : Component
{
    /// <summary>
    /// Leaves room above the views for the back button and title, which are one button high.
    /// </summary>
    private const float PageTop = Metrics.ButtonHeight + Metrics.Gap;

    private Node mBtnBack = null!, mTitleText = null!, mViews = null!, mNoSongs = null!;
    private Node mGenreView = null!, mDifficultyView = null!;
    /// <summary>
    /// The grids lie inside the scrollers above. The grids are what gets filled, the scrollers what
    /// gets shown or hidden.
    /// </summary>
    private SearchGenreListView mGenreGrid = null!, mDifficultyGrid = null!;
    private UIMainList mSongView = null!;

    /// <summary>
    /// Raised on each ShowView and HideView, even if the page was already in that state.
    /// </summary>
    public event Action<bool>? VisibleChanged;

    public static Node Template()
    {
        var pop = new SearchPopView();
        return Group(nameof(SearchPopView)).Hidden().Having(pop).With(
            BackButton("BtnBack").TopLeft(Metrics.Margin, 0).Into(out pop.mBtnBack),
            Text("TitleText", TypeSize.Title).Bold().FillWidth(160).Height(Metrics.ButtonHeight).Top(0).Into(out pop.mTitleText),
            Group("Views").FillHeight(PageTop).Into(out pop.mViews).With(
                Scroller("GenreView",
                    SearchGenreListView.Template("Grid", columns: 2, rowHeight: 150).Into(out pop.mGenreGrid))
                    .Into(out pop.mGenreView),
                Scroller("DifficultyView",
                    SearchGenreListView.Template("Grid", columns: 3, rowHeight: 300).Into(out pop.mDifficultyGrid))
                    .Into(out pop.mDifficultyView),
                UIMainList.Template("SongView").Into(out pop.mSongView),
                Notice("NoSongs", "icon_music", "no_songs").Top(312).Into(out pop.mNoSongs))).Having(new Entrance(fromScale: 1));
    }

    /// <summary>
    /// The empty case is tested first, so a section or cell without items gets the notice whatever
    /// its kind. Kinds other than Genre and Difficulty, including the names that genre and
    /// difficulty cells pass, end in the song list.
    /// </summary>
    public void ShowView(SearchItem section)
    {
        Node.Active = true;
        VisibleChanged?.Invoke(true);
        mTitleText.SetKey(section.TitleName, section.TitleValues);

        // The star groups have no page of their own: theirs lists their songs, which is every song, most stars first.
        object[] items = [.. section.DataItems.SelectMany(item => item is UnlockedData group ? group.songDatas : new[] { item })];
        (Node View, Action? Fill) shown = section.CachedType switch
        {
            _ when items.Length == 0 => (mNoSongs, null),
            SearchItem.Genre => (mGenreView, () => mGenreGrid.SetViewData(items)),
            SearchItem.Difficulty => (mDifficultyView, () => mDifficultyGrid.SetViewData(items)),
            _ => (mSongView.Node, () => mSongView.InitData(items)),
        };
        // The index counts among the children of Views, so every view that can be chosen must be a
        // direct child of it.
        mViews.ShowOnly(shown.View.SiblingIndex);
        // Only the chosen view is filled, after it has been made visible. The notice has nothing
        // to fill.
        shown.Fill?.Invoke();
    }

    public void HideView()
    {
        Node.Active = false;
        VisibleChanged?.Invoke(false);
    }

    protected override void OnCreate() => mBtnBack.OnTap(HideView);
}
