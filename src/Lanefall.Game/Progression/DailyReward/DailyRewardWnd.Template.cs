using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class DailyRewardWnd
{
    [Template(nameof(DailyRewardWnd))]
    private static Node Template() => Screen(
        Dim(),
        Wallet(),
        Dialog("Root").Size(960, 1260).With(
            Title("daily_reward_title").FillWidth(130).Top(48),
            Caption("daily_reward_hint").Called("Hint").Muted().FillWidth(Metrics.Margin).Top(132),
            DayCell("Reward_1").TopLeft(40, 216),
            DayCell("Reward_2").Top(216),
            DayCell("Reward_3").TopRight(40, 216),
            DayCell("Reward_4").Height(390).TopLeft(40, 550),
            LastDayCell("Reward_5").TopRight(40, 550),
            Column("buttonRoot", align: 0.5f).Height(320).Bottom(0).With(
                GoldButton("IbtnAD", null, "icon_video").Width(600).Beckoning(1.04f),
                PrimaryButton("IbtnTry", "reward_play_now", "icon_play").Width(600),
                SecondaryButton("IbtnGet", "claim").Width(600)),
            PaperBurst().Top(200)),
        CloseButton("BtnClose").At(410, 560).Having(new Entrance(fromScale: 0)));

    private static Node DayCell(string name) =>
        UIRewardInfo.Frame(name, iconSize: 150, headroom: 56).Size(277, 310).With(DayLabel()).Having(new UIRewardDaily());

    private static Node LastDayCell(string name) => UIRewardInfo.Frame(name, iconSize: 256, headroom: 56).Size(578, 390)
        .Outlined(Palette.Gold.WithAlpha(0.35f), 3)
        .With(Icon("glow", 390).Called("LightBack").Tinted(Palette.Gold.WithAlpha(0.4f)).Hidden(), DayLabel())
        .Set(cell => cell["LightBack"].SiblingIndex = 0)
        .Having(new UIRewardDailyBig());

    private static Node DayLabel() => Text("Day").Bold().FillWidth(16).Top(18);
}
