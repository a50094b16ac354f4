using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

public sealed partial class PauseWnd
{
    [Template(nameof(PauseWnd))]
    private static Node Template() => Screen(
        Dim(),
        Panel("moveUp", Palette.Dialog, radius: 56).Size(760, 620).CentreY(80).Outlined(Palette.Hairline, 3)
            .SlidesFrom(AnimDirection.up).With(
            Panel("Disc", Palette.Hero, Box.Round).Size(160).Top(64).With(
                Icon("icon_pause", 84)),
            Title("pause_title").Top(256),
            Text("SongName", 36).Muted().Cuttable().FillWidth(60).Top(338),
            PrimaryButton("ButtonResume", "resume", "icon_play").Size(600, 120).Bottom(70).SizedWith(nameof(PauseWnd))),
        Group("moveLeft").Size(600, Metrics.ButtonHeight).CentreY(-340).SlidesFrom(AnimDirection.left).With(
            SecondaryButton("ButtonBack", "pause_quit", "icon_home").Fill().SizedWith(nameof(PauseWnd))),
        Group("countdownAnim").Size(900, 520).CentreY(200).SlidesFrom(AnimDirection.up).With(
            Panel("Ring", Palette.Sunken, Box.Round).Size(340).Bottom(0).Outlined(Palette.Aqua, 10),
            Caption("GetReady", 76).Called("TextTitle").Bold().Shadowed().Top(0),
            Text("TextNum", 200).Bold().Size(340).Bottom(0).Having(GamePlayNewWnd.CountPulse())));
}
