namespace Lanefall.Game.Holiday;

/// <summary>Finishes, at the start, what an earlier run of the event left undone.</summary>
public static class OwedRewards
{
    // Earlier versions paid a claimed reward only once its window had closed, and kept it here until then.
    private const string TrackKey = "event_owed_reward";
    private const string RankKey = "event_owed_rank_level";

    /// <summary>The tables must be loaded.</summary>
    public static void Settle()
    {
        if (Prefs.GetString(TrackKey).Split(';') is [var type, var id, var amount])
            new RewardData { ItemType = type, ItemID = id, ItemNum = amount }.Pay();
        Prefs.DeleteKey(TrackKey);
        if (Prefs.HasKey(RankKey))
        {
            foreach (var prize in RankTier.Prizes(Prefs.GetInt(RankKey))) prize.IsUnLocked = 1;
            Prefs.DeleteKey(RankKey);
        }

        // A page is turned by the choice in its last reward's window, which may never have been made.
        var track = ActivityDataManager.Instance;
        var completedPages = track.GetAllItem().TakeWhile(row => row.Rewarded > 0).Count() / ActivityDataManager.PageSize;
        if (track.CurrentRewardIndex < completedPages) track.CurrentRewardIndex = completedPages;
        else if (track.GetIncompleteItems() is [_, ..] page && page.All(row => row.Rewarded > 0)) track.CurrentRewardIndex++;
    }
}
