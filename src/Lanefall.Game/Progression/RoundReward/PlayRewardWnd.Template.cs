using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class PlayRewardWnd
{
    /// <summary>From the middle of one milestone to that of the next.</summary>
    private const float StepWidth = 270;

    [Template(nameof(PlayRewardWnd))]
    private static Node Template() => Screen(
        Dim(),
        Wallet(),
        Dialog("Root").Size(960, 980).With(
            Title("round_reward_title").Top(52),
            Text("Hint").Muted().FillWidth(Metrics.Margin).Top(136),
            Prize(0),
            Prize(1),
            Prize(2),
            // Each third of the bar ends at a milestone, so its start is cut off.
            Group("Track").Size(660, 24).CentreX(-60).Top(578).Clipped(12).With(
                ProgressBar("ProgressSlider", Palette.Price).Width(StepWidth * 3).Right(0)),
            Milestone(0),
            Milestone(1),
            Milestone(2),
            Group("buttonRoot").Height(270).Bottom(0).With(
                GoldButton("IbtnSure", null, "icon_video").Width(600).Top(0).Beckoning(1.04f),
                PrimaryButton("IbtnTry", "round_reward_try", "icon_play").Width(600).Top(0).Hidden(),
                TextButton("IbtnCancle", "no_thanks").Bottom(44).OnEscape().Having(new Entrance(fromScale: 1)).Hidden()),
            PaperBurst().Top(220)));

    private static Node Prize(int step) => UIRewardInfo.Frame($"Reward_{step}", iconSize: 160)
        .Size(250, 290).CentreX(StepWidth * (step - 1)).Top(230).Having(new UIRewardInfo());

    private static Node Milestone(int step) =>
        Disc($"Num_{step}", Palette.Idle, 76).CentreX(StepWidth * (step - 1)).Top(552).With(
            Text("Count", TypeSize.Button).Bold());
}
