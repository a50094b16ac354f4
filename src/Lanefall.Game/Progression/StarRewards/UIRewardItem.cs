/*
 * Shows one star reward and pays its coins on a tap. Template builds a hidden node with one child
 * per state; the card then calls Init with the row, sets State and makes the node visible. A tap
 * pays through RewardLedger only while State is Ready, and then moves it to Taken.
 */
using static Lanefall.Game.Progression.RewardKit;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>One step of the star reward card. It has a child for each of its states, named after it.</summary>
public sealed class UIRewardItem : Component
{
    private const int FlyingValue = 20;

    private RewardData? rewardData;

    /// <summary>By state.</summary>
    private readonly Node[] mStates = new Node[Enum.GetValues<RewardState>().Length];
    private Node mNeed = null!;

    public RewardState State
    {
        get;
        set
        {
            field = value;
            // The state's number is the index in mStates, so the states must count from 0 without
            // gaps, and Template must fill in a node for each.
            foreach (RewardState state in Enum.GetValues<RewardState>()) mStates[(int)state].Active = state == value;
        }
    }

    public static Node Template(int index)
    {
        var step = new UIRewardItem();
        return Group($"Step{index}").Width(116).Pressable().Having(step).Hidden().With(
            Disc($"{RewardState.Open}", Palette.Idle, 72).CentreY(20).Into(out step.mStates[(int)RewardState.Open]).With(
                Icon("coin", 46).Faded(0.45f)),
            Group($"{RewardState.Ready}").Size(88).CentreY(20).Beckoning(1.14f)
                .Into(out step.mStates[(int)RewardState.Ready]).With(
                    Icon("glow", 190).Tinted(Palette.Gold.WithAlpha(0.7f)),
                    Icon("coin", 88),
                    RedDot("Dot").TopRight(-4, -4)),
            Tick($"{RewardState.Taken}", 72).CentreY(20).Into(out step.mStates[(int)RewardState.Taken]),
            Row("Need", spacing: 6).Height(40).CentreY(-48).Into(out step.mNeed).With(
                Icon("star", 28),
                Text("Text", 28).Bold().Muted().Hugging(80)));
    }

    public void Init(RewardData row)
    {
        rewardData = row;
        mNeed.SetText($"{row.NeedNum}");
    }

    protected override void OnCreate() => Node.OnClick(OnClickGetReward);

    private void OnClickGetReward()
    {
        // Once the first tap has set Taken, a second one ends here and pays nothing.
        if (State != RewardState.Ready || rewardData is not { } row) return;

        // Setting Rewarded on the row makes the card's next OnUpdate arrive at Taken too;
        // otherwise it would set the step back to Ready.
        RewardLedger.ClaimCoins(row.Num, () => row.Rewarded = 1).Fly(Node, FlyingValue);
        State = RewardState.Taken;
        AnalyticHelper.FireEvent(Event_Type.click_reward_get, ("id", row.ID), ("num", row.NeedNum));
        AnalyticDataHelper.Track(EventName.click_overpage_starreward, ("page_id", AnalyticHelper.PageId));
        RewardLedger.Report("starreward", row.Num);
    }
}
