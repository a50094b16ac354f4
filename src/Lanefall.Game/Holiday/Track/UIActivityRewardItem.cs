using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Holiday;

/// <summary>A gift on the reward track. A tap shows what is in it or, once it is reached, claims it.</summary>
public sealed class UIActivityRewardItem : Component
{
    public const float Width = 180;

    /// <summary>Runs when the player has chosen in the reward window that this gift opened.</summary>
    public Action? OnClickCallback;

    private RewardData? rewardData;
    private State currentState;

    /// <summary>Each names the child that shows in that state alone.</summary>
    private enum State
    {
        Locked,
        Claimable,
        Claimed,
    }

    public bool IsClaimed => currentState == State.Claimed;

    public static Node Template(string name) => Group(name).Size(Width, 250).Pressable().With(
        Group(nameof(State.Claimable)).Hidden().With(
            Rays(230).CentreY(40),
            Disc("Node", Palette.Gold, 40).Bottom(64)),
        Picture("GiftImage").Size(140).Top(10),
        Disc(nameof(State.Locked), Palette.Idle, 52).Bottom(58).Hidden().With(
            Icon("icon_lock", 30).Tinted(Palette.Text)),
        RewardKit.Tick(nameof(State.Claimed), 52).Bottom(58).Hidden(),
        Text("ShowNum").Bold().Bottom(6),
        RankKit.Bubble("BubbleTip", Vector2.UnitX, Picture("RewardImage").Size(70)).Right(Width - 10).Top(40))
        .Having(new UIActivityRewardItem());

    public void SetData(RewardData data, int hasNum)
    {
        rewardData = data;
        Node["ShowNum"].SetText($"{data.NeedNum}");
        Node["GiftImage"].SetSprite(data.GiftSprite());
        SetState(data.Rewarded > 0 ? State.Claimed : hasNum >= data.NeedNum ? State.Claimable : State.Locked);
    }

    protected override void OnCreate() => Node.OnTap(() =>
    {
        if (rewardData is null) return;
        if (currentState == State.Locked) rewardData.Preview(Node["BubbleTip"].Get<PopBubbleTip>());
        else if (currentState == State.Claimable) Claim(rewardData);
    });

    private void SetState(State state)
    {
        currentState = state;
        foreach (var each in Enum.GetValues<State>()) Node[$"{each}"].Active = each == state;
        Node["GiftImage"].Alpha = IsClaimed ? 0.4f : 1;
    }

    private void Claim(RewardData reward)
    {
        OwedRewards.Claim(reward);
        SetState(State.Claimed);
        if (reward.ItemType == TrackRewards.Song)
        {
            // There is nothing to choose about owning a song.
            OwedRewards.PayTrackReward();
            GlobalFunc.OpenWnd<RewardSongWnd>(() =>
            {
                RewardSongWnd.Instance.SetData(reward);
                RewardSongWnd.Instance.OnCloseAction = OnClickCallback;
            });
        }
        else
        {
            GlobalFunc.OpenWnd<RewardBoxWnd>(() =>
            {
                RewardBoxWnd.Instance.SetData(reward);
                RewardBoxWnd.Instance.OnCloseAction = OnClickCallback;
            });
        }

        AnalyticDataHelper.Track("get_event_rewardbox", ActivityWnd.Theme, ("rewardId", reward.ID));
    }
}
