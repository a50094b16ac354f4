namespace Lanefall.Game.Tables;

/// <summary>The holiday event's ladder of rewards, shown a page at a time. Past the table's end its last page repeats.</summary>
public sealed class ActivityDataManager : TableManager<RewardData, ActivityDataManager>
{
    public const int PageSize = 3;

    private const int RepeatedNeedStep = 500;
    private const int RepeatedIdOffset = 30000;

    /// <summary>How many pages the player has completed.</summary>
    public int CurrentRewardIndex
    {
        get => Prefs.GetInt("current_reward_halloween_index", 0);
        set => Prefs.SetInt("current_reward_halloween_index", value);
    }

    /// <summary>The position of the first page that has an unclaimed reward, or 0 when all are claimed.</summary>
    public int CurrentIndex2 => OpenPageStart() ?? 0;

    public override string TableName() => "Tables/ActivityData";

    /// <summary>The three rewards of the current page. None when the table is empty.</summary>
    public RewardData[] GetIncompleteItems()
    {
        RewardData[] rows = GetAllItem();
        if (rows.Length == 0)
            return [];
        if (OpenPageStart() is { } start && start + PageSize <= rows.Length)
            return rows[start..(start + PageSize)];

        RewardData[] page = new RewardData[PageSize];
        for (int slot = 0; slot < PageSize; slot++)
        {
            RewardData source = rows.Length >= PageSize ? rows[^(PageSize - slot)] : rows[^1];
            int position = CurrentRewardIndex * PageSize + slot;
            int need = rows[^1].NeedNum + (position - rows.Length + 1) * RepeatedNeedStep;
            page[slot] = source.Clone(need, RepeatedIdOffset + position);
        }

        return page;
    }

    private int? OpenPageStart() =>
        Array.FindIndex(GetAllItem(), row => row.Rewarded <= 0) is >= 0 and var first ? first - first % PageSize : null;
}
