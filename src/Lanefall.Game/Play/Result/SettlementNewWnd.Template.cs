/*
 * Builds the node tree of the result window: a list of rows that slides in from the right, and a
 * foot of buttons that slides up from below. Template creates a Parts component, lets Into write
 * the controls into its fields as the tree is built, and hangs it on the screen. OnOpen then
 * fetches Parts from the root, so it needs no search by name.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class SettlementNewWnd
{
    private const float ButtonSize = 132;

    /// <summary>What the buttons and the shade behind them take above the banner.</summary>
    private const float FootHeight = 280;

    /// <summary>
    /// The list gets 80 less than this as its footRoom, which stays within the 100 of the fade.
    /// </summary>
    private const float FootWithBanner = FootHeight + Metrics.Banner;

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public GuiRectAnim MoveNextSong = null!, DownButtons = null!;
        public UIMainList MainList = null!;
        /// <summary>
        /// Taken from the same node as MainList: InitData goes to that one, Refresh to this one.
        /// </summary>
        public RecyclingList MainListRows = null!;
        public Node ButtonHome = null!, ButtonRestartLeft = null!, ButtonFavorite = null!;
        public Node ButtonRestart = null!, ButtonNext = null!, ButtonAdNext = null!;
        public Switcher FavoriteMark = null!;
    }

    [Template(nameof(SettlementNewWnd))]
    private static Node Template()
    {
        // Made first because the tree's expressions write into its fields. Having(parts) comes
        // last, when they are filled.
        var parts = new Parts();
        // The foot starts hidden and waits for ShowBoard. The shade begins at 99 while the fade is
        // 100 high, so they overlap by 1 and leave no gap, and it runs on past its group by the
        // banner's height.
        return Screen(
            Group("moveNextSong").FillHeight(Metrics.TopBar + 10).SlidesFrom(AnimDirection.right).Into(out parts.MoveNextSong)
                .With(
                    UIMainList.Template(nameof(UIMainList), footRoom: FootWithBanner - 80)
                        .Into(out parts.MainList).Into(out parts.MainListRows)),
            Group("downButtons").Height(FootWithBanner).Bottom(0).SlidesFrom(AnimDirection.down, startsHidden: true)
                .Into(out parts.DownButtons).With(
                    Group("bannerAdapter").Height(FootHeight).Bottom(0).Having(new BannerAdapter()).With(
                        Panel("Fade", new Gradient(Palette.Night.WithAlpha(0), Palette.Night), radius: 0).Height(100).Top(0),
                        Panel("Shade", Palette.Night, radius: 0).FillHeight(99, -Metrics.Banner).Blocking(),
                        Row("Buttons", spacing: 32).FillWidth(80).Height(ButtonSize).Bottom(36).With(
                            IconButton("ButtonHome", "icon_home", ButtonSize).OnEscape().Into(out parts.ButtonHome),
                            IconButton("ButtonRestartLeft", "icon_replay", ButtonSize).Into(out parts.ButtonRestartLeft),
                            EitherOr("ButtonFavorite", Heart("On", Palette.Pink), Heart("Off", Palette.Muted))
                                .Size(ButtonSize).Pressable().Into(out parts.ButtonFavorite).Into(out parts.FavoriteMark),
                            MainAction(PrimaryButton("ButtonRestart", "play_again")).Into(out parts.ButtonRestart),
                            MainAction(PrimaryButton("ButtonNext", "next_song")).Into(out parts.ButtonNext),
                            MainAction(GoldButton("ButtonAdNext", "next_song", "icon_video")).Hidden()
                                .Into(out parts.ButtonAdNext)))))
            .Having(parts);
    }

    private static Node Heart(string name, Color color) => Disc(name, Palette.Raised, ButtonSize).With(
        Icon("icon_heart", 68).Tinted(color));

    // A pill's words are its only label.
    private static Node MainAction(Node button) =>
        button.Height(ButtonSize).Sharing().Set(pill => pill.FindBelow<Label>()!.FontSize = 46);
}
