/*
 * Lays out the event window: the header, a banner with the reward track, the time frames and the
 * ranking. Into hands out each control while the tree is built, and the Parts component on the
 * root carries them to OnOpen. The paired sliders and paired time frames are swapped by the
 * window's logic, so the second slider and both frames start hidden.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

public sealed partial class ActivityWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node ButtonClose = null!, ButtonHelp = null!;
        public Node EventFrame = null!, EventTimer = null!, EventFrame_1 = null!, EventEnd = null!;
        /// <summary>
        /// OnRewardPageAll alternates between the two, 0 to 1 and back to 0. Progress is the
        /// visible one at first because the page index starts at 0.
        /// </summary>
        public UIActivitySlider Progress = null!, Progress_1 = null!;
        public TilesRank PageTiles = null!;
    }

    [Template(nameof(ActivityWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        // Arguments run in order, so the ranking's child nodes are assigned by the time TilesRank
        // is constructed from them.
        return Screen(
            PageHeader("holiday_title", out parts.ButtonClose, "ButtonClose"),
            IconButton("ButtonHelp", "icon_info").TopRight(Metrics.Margin, Metrics.Margin).Into(out parts.ButtonHelp),
            Picture("Banner", "holiday_scene", radius: 48).FillWidth(Metrics.Margin).Height(560).Top(Metrics.TopBar).With(
                Group("ProgressView").Height(300).Bottom(0).Clipped().With(
                    UIActivitySlider.Template("Progress").Into(out parts.Progress),
                    UIActivitySlider.Template("Progress_1").Hidden().Into(out parts.Progress_1))),
            TimeFrame("EventFrame", "icon_clock", "EventTimer", out parts.EventTimer).Into(out parts.EventFrame),
            TimeFrame("EventFrame_1", "icon_calendar", "EventEnd", out parts.EventEnd).Into(out parts.EventFrame_1),
            Group("PageTiles").Fill(new Insets(Metrics.Margin, 750, Metrics.Margin, Metrics.Banner + 12)).With(
                Caption("holiday_ranking", 40).Bold().AlignLeft().FillWidth(12).Top(4),
                RankKit.UserList("MainList", "holiday_ranking_empty").FillHeight(72, RankKit.RowHeight + 10)
                    .Into(out RankUserList mainList),
                Notice("Final", "icon_trophy", "holiday_over").Hidden().Into(out var final),
                RankKit.OwnCard("SelfUserView").Bottom(0).Into(out UserDataView selfUserView),
                RankKit.NetError("PageNetError").Into(out RankNetError pageNetError),
                Spinner("LoadingIcon").Hidden().Into(out var loadingIcon))
                .Having(new TilesRank(mainList, selfUserView, final, loadingIcon, pageNetError)).Into(out parts.PageTiles))
            .Having(parts);
    }

    /// <summary>
    /// Both frames share one position, and ShowTime activates one and deactivates the other;
    /// without a timer both stay hidden. The frame spans 150 to 226 below the banner's top, clear
    /// of the reward track, which starts at 560 - 300 = 260.
    /// </summary>
    private static Node TimeFrame(string name, string icon, string textName, out Node text) =>
        Panel(name, Palette.Night.WithAlpha(0.7f), Box.Round).Height(76).Top(Metrics.TopBar + 150).Hidden()
            .AsRow(spacing: 14, padding: 30, hugs: true).With(
                Icon(icon, 42).Tinted(Palette.Gold),
                Text(textName, 36).Bold().Hugging(640).Into(out text));
}
