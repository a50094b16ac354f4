using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class SettlementNewWnd
{
    private const float ButtonSize = 132;

    /// <summary>What the buttons and the shade behind them take above the banner.</summary>
    private const float FootHeight = 280;

    private const float FootWithBanner = FootHeight + Metrics.Banner;

    [Template(nameof(SettlementNewWnd))]
    private static Node Template() => Screen(
        Group("moveNextSong").FillHeight(Metrics.TopBar + 10).SlidesFrom(AnimDirection.right).With(
            UIMainList.Template(nameof(UIMainList), footRoom: FootWithBanner - 80)),
        Group("downButtons").Height(FootWithBanner).Bottom(0).SlidesFrom(AnimDirection.down, startsHidden: true).With(
            Group("bannerAdapter").Height(FootHeight).Bottom(0).Having(new BannerAdapter()).With(
                Panel("Fade", new Gradient(Palette.Night.WithAlpha(0), Palette.Night), radius: 0).Height(100).Top(0),
                Panel("Shade", Palette.Night, radius: 0).FillHeight(99, -Metrics.Banner).Blocking(),
                Row("Buttons", spacing: 32).FillWidth(80).Height(ButtonSize).Bottom(36).With(
                    IconButton("ButtonHome", "icon_home", ButtonSize).OnEscape(),
                    IconButton("ButtonRestartLeft", "icon_replay", ButtonSize),
                    EitherOr("ButtonFavorite", Heart("On", Palette.Pink), Heart("Off", Palette.Muted))
                        .Size(ButtonSize).Pressable(),
                    MainAction(PrimaryButton("ButtonRestart", "play_again")),
                    MainAction(PrimaryButton("ButtonNext", "next_song")),
                    MainAction(GoldButton("ButtonAdNext", "next_song", "icon_video")).Hidden()))));

    private static Node Heart(string name, Color color) => Disc(name, Palette.Raised, ButtonSize).With(
        Icon("icon_heart", 68).Tinted(color));

    private static Node MainAction(Node button) =>
        button.Height(ButtonSize).Sharing().Set(pill => pill["Text"].Get<Label>().FontSize = 46);
}
