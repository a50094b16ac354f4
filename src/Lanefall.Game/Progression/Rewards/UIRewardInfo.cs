namespace Lanefall.Game.Progression;

public enum RewardState
{
    /// <summary>Not reached yet.</summary>
    Open,
    Ready,
    Taken,
}

/// <summary>A cell that shows coins or a song, and whether they can be taken.</summary>
public partial class UIRewardInfo : Component
{
    private const float TakenAlpha = 0.35f;

    private Action? onClickCallback;

    /// <summary>A <see cref="DiamondData"/>, a <see cref="SongData"/> or nothing.</summary>
    public object? rewardData { get; private set; }

    public RewardState rewardState { get; private set; }

    protected virtual string CoinSprite => "icon_diamond_144";

    /// <summary>Shows a reward as not yet reached.</summary>
    /// <param name="callback">Runs when the cell is tapped.</param>
    public virtual void SetData(object? reward, Action? callback = null)
    {
        (rewardData, onClickCallback) = (reward, callback);
        mPrize.Active = reward is not null;
        switch (reward)
        {
            case DiamondData coins:
                mIcon.SetSprite(SpriteManager.GetSprite(CoinSprite));
                ShowAmount(coins.Count);
                break;
            case SongData song:
                mIcon.ShowRewardCover(song);
                ShowAmount(1);
                break;
        }

        SetState(RewardState.Open);
    }

    public virtual void SetState(RewardState state)
    {
        rewardState = state;
        mReady.Active = state == RewardState.Ready;
        mTaken.Active = state == RewardState.Taken;
        mPrize.Alpha = state == RewardState.Taken ? TakenAlpha : 1;
    }

    protected override void OnCreate() => Node.OnClick(OnClickGetReward);

    private void OnClickGetReward() => onClickCallback?.Invoke();

    private void ShowAmount(int amount) => mNum.SetText($"<size=30>X</size>{amount}");
}
