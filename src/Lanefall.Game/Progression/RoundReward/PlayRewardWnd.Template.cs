/*
 * Lays out the round reward window: three prizes in a row, a progress bar with three numbered
 * discs under them, and the buttons. Prize and Milestone each build one column and store its
 * controls in Parts by step, so that the window can reach them by milestone index. The video and
 * try buttons share one place, and the try button starts hidden, as does the refusal below them.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class PlayRewardWnd
{
    /// <summary>From the middle of one milestone to that of the next.</summary>
    private const float StepWidth = 270;

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node Hint = null!, ButtonRoot = null!, IbtnSure = null!, IbtnTry = null!, IbtnTryIcon = null!, IbtnCancle = null!;
        public Slider ProgressSlider = null!;

        /// <summary>By milestone.</summary>
        public UIRewardInfo[] Rewards = new UIRewardInfo[RoundMilestones.Steps.Count];
        /// <summary>
        /// The template fills steps 0 to 2, so the milestone list needs at least three entries, or
        /// these writes run out of range. Entries beyond the third would stay null.
        /// </summary>
        public Node[] Nums = new Node[RoundMilestones.Steps.Count], Counts = new Node[RoundMilestones.Steps.Count];
    }

    /// <summary>
    /// The track is 660 wide and centred at -60, so it spans -390 to 270. The bar is 810 wide and
    /// flush right, so it starts at -540 and its thirds end at -270, 0 and 270, right under the
    /// discs. The first 150 units are clipped away. Changing StepWidth means working out the
    /// track's width and centre again.
    /// </summary>
    [Template(nameof(PlayRewardWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Wallet(),
            Dialog("Root").Size(960, 980).With(
                Title("round_reward_title").Top(52),
                Text("Hint").Muted().FillWidth(Metrics.Margin).Top(136).Into(out parts.Hint),
                Prize(parts, 0),
                Prize(parts, 1),
                Prize(parts, 2),
                // Each third of the bar ends at a milestone, so its start is cut off.
                Group("Track").Size(660, 24).CentreX(-60).Top(578).Clipped(12).With(
                    ProgressBar("ProgressSlider", Palette.Price).Width(StepWidth * 3).Right(0).Into(out parts.ProgressSlider)),
                Milestone(parts, 0),
                Milestone(parts, 1),
                Milestone(parts, 2),
                Group("buttonRoot").Height(270).Bottom(0).Into(out parts.ButtonRoot).With(
                    GoldButton("IbtnSure", null, "icon_video").Width(600).Top(0).Beckoning(1.04f).Into(out parts.IbtnSure),
                    PrimaryButton("IbtnTry", "round_reward_try", "icon_play", out parts.IbtnTryIcon).Width(600).Top(0).Hidden()
                        .Into(out parts.IbtnTry),
                    TextButton("IbtnCancle", "no_thanks").Bottom(44).OnEscape().Having(new Entrance(fromScale: 1)).Hidden()
                        .Into(out parts.IbtnCancle)),
                PaperBurst().Top(220)))
            .Having(parts);
    }

    /// <summary>
    /// Steps 0, 1 and 2 are centred at -270, 0 and 270. At 250 wide, the cells leave gaps of 20.
    /// The info is stored first, then Frame builds the cell around it.
    /// </summary>
    private static Node Prize(Parts parts, int step) => (parts.Rewards[step] = new UIRewardInfo())
        .Frame($"Reward_{step}", iconSize: 160).Size(250, 290).CentreX(StepWidth * (step - 1)).Top(230);

    /// <summary>
    /// Uses the same centres as the prizes. A disc of 76 at 552 has its middle at 590, as does the
    /// track of 24 at 578, so a change to one height or size must be matched in the other.
    /// </summary>
    private static Node Milestone(Parts parts, int step) =>
        Disc($"Num_{step}", Palette.Idle, 76).CentreX(StepWidth * (step - 1)).Top(552).Into(out parts.Nums[step]).With(
            Text("Count", TypeSize.Button).Bold().Into(out parts.Counts[step]));
}
