/*
 * Builds the node tree of the free coins window, with a picture of coins, the amount and the
 * buttons to watch or decline. The nodes that the window changes or listens to are stored in a
 * Parts attached to the root, where OnOpen looks them up.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class VideoRewardWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        /// <summary>
        /// Diamond and ButtonRoot are also handed to PayAndClose when the coins are paid. Confetti
        /// starts hidden and is activated only once a reward is granted.
        /// </summary>
        public Node Diamond = null!, Amount = null!, ButtonRoot = null!, IbtnSure = null!, IbtnCancle = null!, Confetti = null!;
    }

    [Template(nameof(VideoRewardWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim("Alpha"),
            Wallet(),
            Dialog("Root").Size(880, 1040).With(
                Halo(640).Top(20),
                Title("free_coins_title").Top(52),
                Picture("Diamond", "coin_pile").Size(320).Top(170).Into(out parts.Diamond),
                Glints().Size(440, 300).Top(180),
                Text("Amount", 88).Bold().Tinted(Palette.Gold).Top(490).Into(out parts.Amount),
                Caption("free_coins_hint").Called("Content").Muted().FillWidth(70).Wrapped(100).Top(620),
                Group("buttonRoot").Height(274).Bottom(0).Into(out parts.ButtonRoot).With(
                    GoldButton("IbtnSure", "free_coins_watch", "icon_video").Width(600).Top(0).Into(out parts.IbtnSure),
                    TextButton("IbtnCancle", "no_thanks").Bottom(48).OnEscape().Into(out parts.IbtnCancle)),
                PaperBurst().Top(330).Hidden().Into(out parts.Confetti)))
            .Having(parts);
    }
}
