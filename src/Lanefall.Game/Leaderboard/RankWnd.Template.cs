/*
 * Builds the node tree of the ranks window and gathers the controls that the window drives.
 * Template creates one Parts, fills its fields through Into while the tree is assembled, and hangs
 * it on the root. RankWnd.OnOpen fetches it from there before it wires any handler, so a control
 * needs both its field and its Into call.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Leaderboard;

public sealed partial class RankWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public UIRankFilter TabFilter = null!;
        /// <summary>
        /// PageNone holds state as well as looks: RankWnd.Locked reads whether it is active, so
        /// starting it hidden means not locked.
        /// </summary>
        public Node BtnSort = null!, Score = null!, Metal = null!, PageNone = null!, StarNum = null!;
        public RankNetError PageNetError = null!;
        /// <summary>
        /// A page finds its list on its own node, so each must sit on one made by RankKit.UserList.
        /// </summary>
        public RankPage PageScore = null!, PageMetal = null!;
        public UserDataView SelfUserView = null!;
    }

    [Template(nameof(RankWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        // The tabs' order counts: RankWnd asks for toggle 1 to learn whether Region is on.
        return Screen()
            .Fill(new Insets(Metrics.Margin, Metrics.TopBar + 8, Metrics.Margin, Metrics.TabBar + 16)).AsColumn(spacing: 16).With(
                Group("TabFilter").Height(84).Having(new UIRankFilter()).Into(out parts.TabFilter).With(
                    Tabs("Toggles", Tab("Global", "rank_global"), Tab("Region", "rank_region", isOn: true)).FillWidth(0, 164),
                    Panel("BtnSort", Palette.Raised, Box.Round).Width(150).Right(0).Pressable().Into(out parts.BtnSort).With(
                        Picture("Score", "trophy").Size(60).Left(20).Into(out parts.Score),
                        Picture("Metal", "medal_gold").Size(56).Left(22).Hidden().Into(out parts.Metal),
                        Icon("icon_sort", 44).Right(22).Tinted(Palette.Text))),
                Card("PageNone").Sharing().Clipped(Metrics.CardRadius).Hidden().Into(out parts.PageNone).With(
                    Rays(520).CentreY(90),
                    Picture("Trophy", "trophy").Size(260).CentreY(130),
                    Chip("StarNum", "star", height: 88).CentreY(-70).Into(out parts.StarNum),
                    Caption("rank_locked", 36).FillWidth(90).Wrapped(110).CentreY(-190)),
                RankKit.NetError("PageNetError").Sharing().Into(out parts.PageNetError),
                RankKit.UserList("PageScore").Sharing().Hidden().Having(new ScoreRank()).Into(out parts.PageScore),
                RankKit.UserList("PageMetal").Sharing().Hidden().Having(new MetalRank()).Into(out parts.PageMetal),
                RankKit.OwnCard("SelfUserView").Into(out parts.SelfUserView))
            .Having(parts);
    }
}
