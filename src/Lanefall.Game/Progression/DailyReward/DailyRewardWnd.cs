using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Progression;

/// <summary>The login reward, on each of the first five days on which the game is used, in a row or not.</summary>
[WindowPrefab(nameof(DailyRewardWnd))]
public sealed partial class DailyRewardWnd : RewardWindow<DailyRewardWnd>, IAdRewarded
{
    private const int Days = 5;
    private const int NoDay = -1;
    private const int AdFactor = 2;

    /// <summary>Every theme is owned already, so a theme is paid as this many coins.</summary>
    private const int CoinsForTheme = 1000;

    private Parts mParts = null!;
    private UIRewardDaily? selectedItem;
    private int activeDay;

    /// <summary>The day on which the window opened, which its reward is for however late it is claimed.</summary>
    private DateTime openedOn;

    private static DateTime Today => TimeManager.Instance.GetServerLocalTime().Date;

    public static bool CanShowReward() => GetActiveDay() is >= 1 and <= Days;

    /// <summary>The number of today's reward, from 1, or -1 unless the window was last opened before today.</summary>
    public static int GetActiveDay()
    {
        DateTime last = GetDate(PrefsType.lastDailyBonusDateString, fallback: Today.AddDays(-1));
        return last.Date < Today ? GetInt(PrefsType.dailyBonusCount) + 1 : NoDay;
    }

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (rewarded) Claim(AdFactor);
    }

    protected override void OnOpen()
    {
        mParts = Root.Get<Parts>();
        mParts.IbtnAD.OnTap(OnClickAdClaim).SetKey("reward_claim_amount", $"×{AdFactor}");
        mParts.IbtnTry.OnTap(OnClickTry);
        mParts.IbtnGet.OnTap(OnClickClaim);
        mParts.BtnClose.OnTap(OnClickClaim);

        // The day is taken with its reward, not by opening: a window left unclaimed offers it again.
        activeDay = GetActiveDay();
        openedOn = Today;
        FillCells(today: Math.Max(1, activeDay));
        ShowOffer(selectedItem?.rewardData);
        AnalyticDataHelper.Track(EventName.enter_daily);
        SoundManager.Instance.Play(SoundManager.Sound.success);
    }

    /// <summary>Marks the reward of the day on which the window opened taken. A day that is not due marks nothing.</summary>
    private void SetActiveDay()
    {
        if (activeDay < 1) return;

        SetInt(PrefsType.dailyBonusCount, activeDay);
        SetDate(PrefsType.lastDailyBonusDateString, openedOn);
    }

    private static object? RewardOf(RewardDailyData row) => (RewardType)row.Type switch
    {
        RewardType.diamond => new DiamondData(row.Value),
        RewardType.song => SongDataManager.Instance.GetItem(row.Value),
        RewardType.theme => new DiamondData(CoinsForTheme),
        _ => null,
    };

    private void FillCells(int today)
    {
        RewardDailyData[] rows = RewardDailyDataManager.Instance.GetAllItem();
        for (int day = 1; day <= Days; day++)
        {
            UIRewardDaily cell = mParts.Days[day - 1];
            if (rows.ElementAtOrDefault(day - 1) is { } row && RewardOf(row) is { } reward)
            {
                cell.SetDay(row.Day);
                cell.SetData(reward);
            }

            cell.SetState(day < today ? RewardState.Taken : day == today ? RewardState.Ready : RewardState.Open);
            if (day == today) selectedItem = cell;
        }
    }

    private void ShowOffer(object? reward)
    {
        mParts.IbtnAD.Active = reward is DiamondData;
        mParts.IbtnTry.Active = reward is SongData;
        mParts.IbtnGet.Active = reward is not SongData;
        if (reward is null) mParts.IbtnGet.SetKey("close");
        if (reward is SongData song) mParts.Hint.SetKey("daily_reward_song", song.Name).Tinted(Palette.Gold);
    }

    private void OnClickClaim() => Claim(factor: 1);

    private void OnClickAdClaim()
    {
        if (IsClaimed) return;
        AnalyticDataHelper.Track(EventName.click_double_reward);
        GlobalFunc.ShowRewardAd(AdType.DailyDoubleDiamond, this);
    }

    private void OnClickTry()
    {
        if (selectedItem?.rewardData is not SongData song || !TryBeginClaim()) return;

        RewardLedger.Claim(SetActiveDay, () => song.IsUnLock = 1);
        LevelManager.Instance.EnterGame(song, Event_Param.free, Event_Pos.reward_daily);
        CloseIfOpen();
    }

    private void Claim(int factor)
    {
        if (!TryBeginClaim()) return;

        selectedItem?.SetState(RewardState.Taken);
        if (selectedItem?.rewardData is DiamondData coins)
        {
            int amount = factor * coins.Count;
            RewardLedger.Report("dailyReward", amount);
            PayAndClose(selectedItem.Node, mParts.ButtonRoot, amount, SetActiveDay);
            return;
        }

        SongData? song = selectedItem?.rewardData as SongData;
        RewardLedger.Claim(SetActiveDay, () => song?.IsUnLock = 1);
        Close();
    }
}
