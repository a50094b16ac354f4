using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

public sealed partial class ActivityWnd
{
    [Template(nameof(ActivityWnd))]
    private static Node Template() => Screen(
        PageHeader("holiday_title", "ButtonClose"),
        IconButton("ButtonHelp", "icon_info").TopRight(Metrics.Margin, Metrics.Margin),
        Picture("Banner", "holiday_scene", radius: 48).FillWidth(Metrics.Margin).Height(560).Top(Metrics.TopBar).With(
            Group("ProgressView").Height(300).Bottom(0).Clipped().With(
                UIActivitySlider.Template("Progress"),
                UIActivitySlider.Template("Progress_1").Hidden())),
        TimeFrame("EventFrame", "icon_clock", "EventTimer"),
        TimeFrame("EventFrame_1", "icon_calendar", "EventEnd"),
        Group("PageTiles").Fill(new Insets(Metrics.Margin, 750, Metrics.Margin, Metrics.Banner + 12)).With(
            Caption("holiday_ranking", 40).Bold().AlignLeft().FillWidth(12).Top(4),
            RankKit.UserList("MainList", "holiday_ranking_empty").FillHeight(72, RankKit.RowHeight + 10),
            Notice("Final", "icon_trophy", "holiday_over").Hidden(),
            RankKit.OwnCard("SelfUserView").Bottom(0),
            RankKit.NetError("PageNetError"),
            Spinner("LoadingIcon").Hidden()).Having(new TilesRank()));

    private static Node TimeFrame(string name, string icon, string textName) =>
        Panel(name, Palette.Night.WithAlpha(0.7f), Box.Round).Height(76).Top(Metrics.TopBar + 150).Hidden()
            .AsRow(spacing: 14, padding: 30, hugs: true).With(
                Icon(icon, 42).Tinted(Palette.Gold),
                Text(textName, 36).Bold().Hugging(640));
}
