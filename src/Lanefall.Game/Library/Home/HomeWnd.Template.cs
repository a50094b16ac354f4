/*
 * Builds the node tree of the home page and gathers the controls that the window works with.
 * Template makes one Parts object, lets Header fill in the rest of it, and puts it on the root,
 * where OnOpen fetches it with Root.Get. The header is passed into the list's own template, so the
 * daily card, banner, mission, tabs and empty notice scroll together with the rows. The tabs come
 * from SongTabs, the same array that the window later indexes by tab number.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

public sealed partial class HomeWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public GuiRectAnim LeveSelected = null!;
        public UIMainList MainList = null!;
        public UISongPlayer SongPlayer = null!;
        public UIMissionItemView MissionItemView = null!;
        public UISongFilter SongFilter = null!;
        public Node NoSongs = null!;
    }

    [Template(nameof(HomeWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Group("LeveSelected").FillHeight(Metrics.TopBar, Metrics.TabBar).SlidesFrom(AnimDirection.down)
                .Into(out parts.LeveSelected).With(
                    UIMainList.Template(nameof(UIMainList), Header(parts)).Into(out parts.MainList)))
            .Having(parts);
    }

    /// <summary>
    /// The mission card and the empty notice start hidden. InitShowData switches the notice with
    /// each tab, by whether any rows were built.
    /// </summary>
    private static Node Header(Parts parts) => Group("Header").AsColumn(spacing: 30, hugs: true)
        .Set<StackLayout>(column => column.Padding = new Insets(0, 0, 0, 30)).With(
            UISongPlayer.Template().FillWidth(Metrics.Margin).Height(290).Into(out parts.SongPlayer),
            UIActivityBanner.Template().FillWidth(Metrics.Margin),
            UIMissionItemView.Template().FillWidth(Metrics.Margin).Height(200).Hidden().Into(out parts.MissionItemView),
            Scroller("UISongFiltler", TabRow(), Axis.Horizontal).Height(78).Having(new UISongFilter())
                .Into(out parts.SongFilter),
            Group("NoSongs").Height(700).Hidden().Into(out parts.NoSongs).With(
                Notice("Notice", "icon_music", "no_songs")));

    // Longer languages need more than the screen's width, and scroll.
    private static Node TabRow() => Group("Tabs").AsRow(spacing: 12, padding: Metrics.Margin, hugs: true)
        .Having(new ToggleGroup())
        .With([.. SongTabs.Select(tab => SongTab(tab.Key, isOn: tab.Filter == SONGDIFFICULTY.ALL))]);

    /// <summary>
    /// Both looks are built at once, and the toggle finds them by child name, so "On" and "Off"
    /// must match the names given to TabLook. The ALL tab starts on, in step with the filter that
    /// OnOpen loads.
    /// </summary>
    private static Node SongTab(string key, bool isOn) => Group("Tab_" + key).AsRow(hugs: true).With(
        TabLook("Off", key, Palette.Card, Palette.Muted).Outlined(Palette.Hairline),
        TabLook("On", key, Palette.Text, Palette.Night)).Having(new Toggle(isOn) { Looks = ("On", "Off") });

    private static Node TabLook(string name, string key, Color pill, Color ink) =>
        Panel(name, pill, Box.Round).AsRow(padding: 32, hugs: true).With(
            Caption(key, 30).Bold().Tinted(ink).Hugging(400));
}
