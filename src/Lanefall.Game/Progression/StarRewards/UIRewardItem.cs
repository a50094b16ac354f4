namespace Lanefall.Game.Progression;

/// <summary>One step of the star reward card. It has a child for each of its states, named after it.</summary>
public sealed class UIRewardItem : Component
{
    private const int FlyingValue = 20;

    private RewardData? rewardData;

    public RewardState State
    {
        get;
        set
        {
            field = value;
            foreach (RewardState state in Enum.GetValues<RewardState>()) Node[$"{state}"].Active = state == value;
        }
    }

    public void Init(RewardData row)
    {
        rewardData = row;
        Node["Need"].SetText($"{row.NeedNum}");
    }

    protected override void OnCreate() => Node.OnClick(OnClickGetReward);

    private void OnClickGetReward()
    {
        if (State != RewardState.Ready || rewardData is not { } row) return;

        RewardLedger.ClaimCoins(row.Num, () => row.Rewarded = 1).Fly(Node, FlyingValue);
        State = RewardState.Taken;
        AnalyticHelper.FireEvent(Event_Type.click_reward_get, ("id", row.ID), ("num", row.NeedNum));
        AnalyticDataHelper.Track(EventName.click_overpage_starreward, ("page_id", AnalyticHelper.PageId));
        RewardLedger.Report("starreward", row.Num);
    }
}
