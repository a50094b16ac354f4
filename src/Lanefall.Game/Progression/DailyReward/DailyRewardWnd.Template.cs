/*
 * Builds the node tree of the daily reward window and collects the nodes that the window's code
 * needs. Template creates one Parts, each Into call stores a node in it during building, and the
 * final Having attaches it to the root. OnOpen then fetches it with Root.Get, so a control left
 * out here would stay null there.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class DailyRewardWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// The window decides by the kind of reward which of the three claim buttons are active.
        /// </summary>
        public Node Hint = null!, ButtonRoot = null!, IbtnAD = null!, IbtnTry = null!, IbtnGet = null!, BtnClose = null!;

        /// <summary>By day, from the first.</summary>
        public UIRewardDaily[] Days = new UIRewardDaily[DailyRewardWnd.Days];
    }

    [Template(nameof(DailyRewardWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        // The second row of cells ends at 550 + 390 = 940, exactly where the 320 high button group
        // starts in the 1260 high dialog.
        return Screen(
            Dim(),
            Wallet(),
            Dialog("Root").Size(960, 1260).With(
                Title("daily_reward_title").FillWidth(130).Top(48),
                Caption("daily_reward_hint").Called("Hint").Muted().FillWidth(Metrics.Margin).Top(132).Into(out parts.Hint),
                UIRewardDaily.Template("Reward_1").TopLeft(40, 216).Into(out parts.Days[0]),
                UIRewardDaily.Template("Reward_2").Top(216).Into(out parts.Days[1]),
                UIRewardDaily.Template("Reward_3").TopRight(40, 216).Into(out parts.Days[2]),
                UIRewardDaily.Template("Reward_4").Height(390).TopLeft(40, 550).Into(out parts.Days[3]),
                UIRewardDailyBig.Template("Reward_5").TopRight(40, 550).Into(out parts.Days[4]),
                Column("buttonRoot", align: 0.5f).Height(320).Bottom(0).Into(out parts.ButtonRoot).With(
                    GoldButton("IbtnAD", null, "icon_video").Width(600).Beckoning(1.04f).Into(out parts.IbtnAD),
                    PrimaryButton("IbtnTry", "reward_play_now", "icon_play").Width(600).Into(out parts.IbtnTry),
                    SecondaryButton("IbtnGet", "claim").Width(600).Into(out parts.IbtnGet)),
                PaperBurst().Top(200)),
            CloseButton("BtnClose").At(410, 560).Having(new Entrance(fromScale: 0)).Into(out parts.BtnClose))
            .Having(parts);
    }
}
