using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The page that takes the browse page's place to show one section, or the songs of one of its cells.</summary>
public sealed class SearchPopView : Component
{
    private const float PageTop = Metrics.ButtonHeight + Metrics.Gap;

    public event Action<bool>? VisibleChanged;

    public static Node Template() => Group(nameof(SearchPopView)).Hidden().Having(new SearchPopView()).With(
        BackButton("BtnBack").TopLeft(Metrics.Margin, 0),
        Text("TitleText", TypeSize.Title).Bold().FillWidth(160).Height(Metrics.ButtonHeight).Top(0),
        Group("Views").FillHeight(PageTop).With(
            Scroller("GenreView", SearchGenreListView.Template("Grid", columns: 2, rowHeight: 150)),
            Scroller("DifficultyView", SearchGenreListView.Template("Grid", columns: 3, rowHeight: 300)),
            UIMainList.Template("SongView"),
            Notice("NoSongs", "icon_music", "no_songs").Top(312))).Having(new Entrance(fromScale: 1));

    public void ShowView(SearchItem section)
    {
        Node.Active = true;
        VisibleChanged?.Invoke(true);
        Node["TitleText"].SetKey(section.TitleName, section.TitleValues);

        // The star groups have no page of their own: theirs lists their songs, which is every song, most stars first.
        object[] items = [.. section.DataItems.SelectMany(item => item is UnlockedData group ? group.songDatas : new[] { item })];
        Node view = Node["Views"][section.CachedType switch
        {
            _ when items.Length == 0 => "NoSongs",
            SearchItem.Genre => "GenreView",
            SearchItem.Difficulty => "DifficultyView",
            _ => "SongView",
        }];
        Node["Views"].ShowOnly(view.SiblingIndex);
        view.TryGet<UIMainList>()?.InitData(items);
        view.FindBelow<SearchGenreListView>()?.SetViewData(items);
    }

    public void HideView()
    {
        Node.Active = false;
        VisibleChanged?.Invoke(false);
    }

    protected override void OnCreate() => Node["BtnBack"].OnTap(HideView);
}
