/*
 * Builds the dialog that presents a won song, with one button to play it and one to leave it for
 * later. The nodes the window needs go into a Parts component on the root; the window fetches it
 * on opening, and only then can SetData fill the song view.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

public sealed partial class RewardSongWnd
{
    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public UIRewardView ItemSong = null!;
        public Node IbtnSure = null!, IbtnCancle = null!;
    }

    /// <summary>
    /// The glints reach from 240 to 580 below the dialog's top, and so frame the song's picture,
    /// which spans 280 to 550.
    /// </summary>
    [Template(nameof(RewardSongWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        return Screen(
            Dim(),
            Dialog("root").Size(880, 1040).With(
                Halo(720).CentreY(105),
                Group("ItemTitle").Height(140).Top(56).With(
                    Title("song_reward_title").Top(0),
                    Caption("song_reward_hint").Called("SubTitle").Muted().FillWidth(Metrics.Margin).Top(80)),
                UIRewardView.Template("ItemSong").Top(280).Into(out parts.ItemSong),
                Glints().Size(520, 340).Top(240),
                PrimaryButton("IbtnSure", "reward_play_now", "icon_play").Width(600).Bottom(170).Into(out parts.IbtnSure),
                TextButton("IbtnCancle", "later").Bottom(48).OnEscape().Into(out parts.IbtnCancle),
                PaperBurst().Top(400)))
            .Having(parts);
    }
}
