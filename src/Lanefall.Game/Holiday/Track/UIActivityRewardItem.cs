/*
 * Shows one gift of the reward track in one of three states: Open, Ready or Taken. SetData derives
 * the state from the row and the player's item count, and SetState puts it on screen. A tap
 * previews an Open gift, claims a Ready one and does nothing on a Taken one. A claim pays first,
 * then opens a window that hands control back through OnClickCallback once the player has chosen.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>A gift on the reward track. A tap shows what is in it or, once it is reached, claims it.</summary>
public sealed class UIActivityRewardItem : Component
{
    public const float Width = 180;

    private const float TakenAlpha = 0.4f;

    /// <summary>Runs when the player has chosen in the reward window that this gift opened.</summary>
    public Action? OnClickCallback;

    /// <summary>By state: the child that shows in it alone, named after it.</summary>
    private readonly Node[] stateTagObjects = new Node[Enum.GetValues<RewardState>().Length];

    private Node giftImage = null!, showNum = null!;
    private PopBubbleTip bubbleTip = null!;
    private RewardData? rewardData;
    private RewardState currentState;

    /// <summary>
    /// True from the claiming tap on, before the reward window opens, so the page can already count
    /// this gift when OnClickCallback runs.
    /// </summary>
    public bool IsClaimed => currentState == RewardState.Taken;

    public static Node Template(string name)
    {
        var item = new UIActivityRewardItem();
        return Group(name).Size(Width, 250).Pressable().With(
            Group(nameof(RewardState.Ready)).Hidden().Into(out item.stateTagObjects[(int)RewardState.Ready]).With(
                Rays(230).CentreY(40),
                Disc("Node", Palette.Gold, 40).Bottom(64)),
            Picture("GiftImage").Size(140).Top(10).Into(out item.giftImage),
            Disc(nameof(RewardState.Open), Palette.Idle, 52).Bottom(58).Hidden()
                .Into(out item.stateTagObjects[(int)RewardState.Open]).With(
                    Icon("icon_lock", 30).Tinted(Palette.Text)),
            RewardKit.Tick(nameof(RewardState.Taken), 52).Bottom(58).Hidden()
                .Into(out item.stateTagObjects[(int)RewardState.Taken]),
            Text("ShowNum").Bold().Bottom(6).Into(out item.showNum),
            RankKit.RewardBubble("BubbleTip", Vector2.UnitX).Right(Width - 10).Top(40).Into(out item.bubbleTip))
            .Having(item);
    }

    public void SetData(RewardData data, int hasNum)
    {
        rewardData = data;
        showNum.SetText($"{data.NeedNum}");
        giftImage.SetSprite(data.GiftSprite());
        // A claimed row is Taken whatever the count. Otherwise reaching the need exactly is
        // enough: with NeedNum 30, 29 items give Open and 30 give Ready.
        SetState(data.Rewarded > 0 ? RewardState.Taken : hasNum >= data.NeedNum ? RewardState.Ready : RewardState.Open);
    }

    protected override void OnCreate() => Node.OnTap(() =>
    {
        // Until SetData has run there is no row to preview or claim.
        if (rewardData is null) return;
        if (currentState == RewardState.Open) rewardData.Preview(bubbleTip);
        else if (currentState == RewardState.Ready) Claim(rewardData);
    });

    private void SetState(RewardState state)
    {
        currentState = state;
        // The state's number is its index here, so Template must fill a slot for each RewardState,
        // or this loop meets a null.
        for (var each = 0; each < stateTagObjects.Length; each++) stateTagObjects[each].Active = each == (int)state;
        giftImage.Alpha = IsClaimed ? TakenAlpha : 1;
    }

    private void Claim(RewardData reward)
    {
        // Paid at the tap: the window that opens only shows the reward, and flies its coins or gems.
        RewardLedger.Aloft? aloft = reward.Claim();
        // Set before the window opens, so that another tap on this gift cannot claim the reward
        // twice.
        SetState(RewardState.Taken);
        if (reward.ItemType == TrackRewards.Song)
        {
            GlobalFunc.OpenWnd<RewardSongWnd>(() =>
            {
                RewardSongWnd.Instance.SetData(reward);
                RewardSongWnd.Instance.OnCloseAction = OnClickCallback;
            });
        }
        else
        {
            // For something to wear aloft is null, and the window then closes without a flight.
            GlobalFunc.OpenWnd<RewardBoxWnd>(() =>
            {
                RewardBoxWnd.Instance.SetData(reward, aloft);
                RewardBoxWnd.Instance.OnCloseAction = OnClickCallback;
            });
        }

        AnalyticDataHelper.Track("get_event_rewardbox", ActivityWnd.Theme, ("rewardId", reward.ID));
    }
}
