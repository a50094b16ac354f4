namespace Lanefall.Game.Holiday;

/// <summary>
/// A reward counts as claimed from the moment its window opens, but is paid only when the player has chosen. In between it
/// is stored as owed, so that it is paid exactly once however the window or the application ends.
/// </summary>
public static class OwedRewards
{
    private const string TrackKey = "event_owed_reward";
    private const string RankKey = "event_owed_rank_level";

    public static void Claim(RewardData reward)
    {
        PayTrackReward();
        reward.Rewarded = 1;
        Prefs.SetString(TrackKey, string.Join(';', reward.ItemType, reward.ItemID, reward.ItemNum));
    }

    public static void ClaimRankPrizes(int tier)
    {
        RewardActivityWnd.ActivityGetRewarded = 1;
        Prefs.SetInt(RankKey, tier);
    }

    public static void PayTrackReward()
    {
        var owed = Prefs.GetString(TrackKey).Split(';');
        Prefs.DeleteKey(TrackKey);
        if (owed is [var type, var id, var amount]) new RewardData { ItemType = type, ItemID = id, ItemNum = amount }.Pay();
    }

    public static void PayRankPrizes()
    {
        if (!Prefs.HasKey(RankKey)) return;

        foreach (var prize in RankTier.Prizes(Prefs.GetInt(RankKey))) prize.IsUnLocked = 1;
        Prefs.DeleteKey(RankKey);
    }

    /// <summary>Finishes what the last run left undone. The tables must be loaded.</summary>
    public static void Settle()
    {
        PayTrackReward();
        PayRankPrizes();

        // A page is turned by the choice in its last reward's window, which may never have been made.
        var track = ActivityDataManager.Instance;
        var completedPages = track.GetAllItem().TakeWhile(row => row.Rewarded > 0).Count() / ActivityDataManager.PageSize;
        if (track.CurrentRewardIndex < completedPages) track.CurrentRewardIndex = completedPages;
        else if (track.GetIncompleteItems() is [_, ..] page && page.All(row => row.Rewarded > 0)) track.CurrentRewardIndex++;
    }
}
