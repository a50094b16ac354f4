using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class DailyQuestWnd
{
    [Template(nameof(DailyQuestWnd))]
    private static Node Template() => Screen(
        Dim(),
        Wallet(),
        Dialog("Root").Size(1000, 1420).With(
            Title("tab_missions").FillWidth(130).Top(34),
            StagePanel("CompleteState").With(
                Text("SubTitleText", TypeSize.Name).Bold().AlignLeft().FillWidth(36, 270).Top(30),
                Caption("mission_stage_hint", 28).AlignLeft().FillWidth(36, 270).Wrapped(84).Top(96).Faded(0.8f),
                Row("Process", spacing: 20).FillWidth(36, 270).Height(50).Bottom(40).With(
                    ProgressBar("ProcessValue", Palette.Price).Size(0, 30).Sharing(),
                    Text("ProcessText", 34).Bold().Hugging(140)),
                Group("RewardBox").Width(240).Right(16).With(
                    Icon("chest_closed", 196).Top(14),
                    Text("NumText", TypeSize.Name).Bold().Tinted(Palette.Gold).Bottom(26))),
            StagePanel("CanRewardedState").Outlined(Palette.Gold, 6).Pressable().Hidden().With(
                Group("Light").Fill(new Insets(6, 6)).Clipped(42).With(
                    Rays(640).Right(-180)),
                Icon("chest_open", 230).Right(26).Beckoning(),
                Glints().Width(280).Right(10),
                Caption("mission_stage_done", TypeSize.Name).Bold().AlignLeft().FillWidth(36, 270).Top(42),
                GoldButton("Claim", null, "coin").Width(480).BottomLeft(36, 44).Set(face => face.IgnoresPointer = true)),
            RecycledList("QuestListView", spacing: 20, padding: new Insets(0, 12)).FillWidth(32).FillHeight(top: 446, bottom: 24)
                .Having(new MissionListView()),
            Group("AllDone").Hidden().With(
                Halo(860).CentreY(90),
                Icon("trophy", 420).CentreY(90),
                Glints().Size(600).CentreY(90),
                Caption("missions_all_done", TypeSize.Title).Bold().FillWidth(80).Wrapped(170).CentreY(-290)),
            PaperBurst().Top(300).Hidden()),
        CloseButton("BtnClose").At(430, 640).Having(new Entrance(fromScale: 0)));

    private static Node StagePanel(string name) => HeroCard(name).FillWidth(32).Height(290).Top(140);
}
