/*
 * Builds the node tree of the missions window: a stage panel on top, the list of missions below
 * it, and a trophy view for when no stage is left. The stage panel exists twice in the same place,
 * as CompleteState with the progress and as CanRewardedState with the claim, and
 * UpdateMissionState decides which is active. Nodes that the window's code changes are stored in
 * Parts while the tree is built, and Parts is attached to the root last.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class DailyQuestWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node CompleteState = null!, SubTitleText = null!, ProcessText = null!, RewardBox = null!, NumText = null!;
        public Slider ProcessValue = null!;
        /// <summary>
        /// Claim is only the face of a button: it ignores the pointer, so a tap on it reaches
        /// CanRewardedState, which holds the click handler.
        /// </summary>
        public Node CanRewardedState = null!, Claim = null!, AllDone = null!, Confetti = null!, BtnClose = null!;
        public MissionListView QuestListView = null!;
    }

    [Template(nameof(DailyQuestWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        // The right inset of 270 in the stage panel keeps text and progress clear of the reward
        // box, which takes 240 + 16 = 256. The list starts at 446, just under the panel's lower
        // edge at 140 + 290 = 430.
        return Screen(
            Dim(),
            Wallet(),
            Dialog("Root").Size(1000, 1420).With(
                Title("tab_missions").FillWidth(130).Top(34),
                StagePanel("CompleteState").Into(out parts.CompleteState).With(
                    Text("SubTitleText", TypeSize.Name).Bold().AlignLeft().FillWidth(36, 270).Top(30)
                        .Into(out parts.SubTitleText),
                    Caption("mission_stage_hint", 28).AlignLeft().FillWidth(36, 270).Wrapped(84).Top(96).Faded(0.8f),
                    Row("Process", spacing: 20).FillWidth(36, 270).Height(50).Bottom(40).With(
                        ProgressBar("ProcessValue", Palette.Price).Size(0, 30).Sharing().Into(out parts.ProcessValue),
                        Text("ProcessText", 34).Bold().Hugging(140).Into(out parts.ProcessText)),
                    Group("RewardBox").Width(240).Right(16).Into(out parts.RewardBox).With(
                        Icon("chest_closed", 196).Top(14),
                        Text("NumText", TypeSize.Name).Bold().Tinted(Palette.Gold).Bottom(26).Into(out parts.NumText))),
                StagePanel("CanRewardedState").Outlined(Palette.Gold, 6).Pressable().Hidden()
                    .Into(out parts.CanRewardedState).With(
                    Group("Light").Fill(new Insets(6, 6)).Clipped(42).With(
                        Rays(640).Right(-180)),
                    Icon("chest_open", 230).Right(26).Beckoning(),
                    Glints().Width(280).Right(10),
                    Caption("mission_stage_done", TypeSize.Name).Bold().AlignLeft().FillWidth(36, 270).Top(42),
                    GoldButton("Claim", null, "coin").Width(480).BottomLeft(36, 44).Set(face => face.IgnoresPointer = true)
                        .Into(out parts.Claim)),
                RecycledList("QuestListView", spacing: 20, padding: new Insets(0, 12))
                    .FillWidth(32).FillHeight(top: 446, bottom: 24).Having(new MissionListView()).Into(out parts.QuestListView),
                Group("AllDone").Hidden().Into(out parts.AllDone).With(
                    Halo(860).CentreY(90),
                    Icon("trophy", 420).CentreY(90),
                    Glints().Size(600).CentreY(90),
                    Caption("missions_all_done", TypeSize.Title).Bold().FillWidth(80).Wrapped(170).CentreY(-290)),
                PaperBurst().Top(300).Hidden().Into(out parts.Confetti)),
            CloseButton("BtnClose").At(430, 640).Having(new Entrance(fromScale: 0)).Into(out parts.BtnClose))
            .Having(parts);
    }

    /// <summary>
    /// Gives both stage panels the same position and size, so that switching between them moves
    /// nothing. A change of height here needs a matching change to the top of the list.
    /// </summary>
    private static Node StagePanel(string name) => HeroCard(name).FillWidth(32).Height(290).Top(140);
}
