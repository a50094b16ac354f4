using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class VideoRewardWnd
{
    [Template(nameof(VideoRewardWnd))]
    private static Node Template() => Screen(
        Dim("Alpha"),
        Wallet(),
        Dialog("Root").Size(880, 1040).With(
            Halo(640).Top(20),
            Title("free_coins_title").Top(52),
            Picture("Diamond", "coin_pile").Size(320).Top(170),
            Glints().Size(440, 300).Top(180),
            Text("Amount", 88).Bold().Tinted(Palette.Gold).Top(490),
            Caption("free_coins_hint").Called("Content").Muted().FillWidth(70).Wrapped(100).Top(620),
            Group("buttonRoot").Height(274).Bottom(0).With(
                GoldButton("IbtnSure", "free_coins_watch", "icon_video").Width(600).Top(0),
                TextButton("IbtnCancle", "no_thanks").Bottom(48).OnEscape()),
            PaperBurst().Top(330).Hidden()));
}
