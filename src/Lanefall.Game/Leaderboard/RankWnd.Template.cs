using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

public sealed partial class RankWnd
{
    [Template(nameof(RankWnd))]
    private static Node Template() => Screen()
        .Fill(new Insets(Metrics.Margin, Metrics.TopBar + 8, Metrics.Margin, Metrics.TabBar + 16)).AsColumn(spacing: 16).With(
            Group("TabFilter").Height(84).Having(new UIRankFilter()).With(
                Tabs("Toggles", Tab("Global", "rank_global"), Tab("Region", "rank_region", isOn: true)).FillWidth(0, 164),
                Panel("BtnSort", Palette.Raised, Box.Round).Width(150).Right(0).Pressable().With(
                    Picture("Score", "trophy").Size(60).Left(20),
                    Picture("Metal", "medal_gold").Size(56).Left(22).Hidden(),
                    Icon("icon_sort", 44).Right(22).Tinted(Palette.Text))),
            Card("PageNone").Sharing().Clipped(Metrics.CardRadius).Hidden().With(
                Rays(520).CentreY(90),
                Picture("Trophy", "trophy").Size(260).CentreY(130),
                Chip("StarNum", "star", height: 88).CentreY(-70),
                Caption("rank_locked", 36).FillWidth(90).Wrapped(110).CentreY(-190)),
            RankKit.NetError("PageNetError").Sharing(),
            RankKit.UserList("PageScore").Sharing().Hidden().Having(new ScoreRank()),
            RankKit.UserList("PageMetal").Sharing().Hidden().Having(new MetalRank()),
            RankKit.OwnCard("SelfUserView"));
}
