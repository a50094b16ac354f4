namespace Lanefall.Game.Tables;

/// <summary>The ladder of rewards for the player's total stars.</summary>
public sealed class RewardDataManager : TableManager<RewardData, RewardDataManager>
{
    private const int ShownCount = 4;

    /// <summary>The stars that reach every reward.</summary>
    public int AllNeedStar => GetAllItem().LastOrDefault()?.NeedNum ?? 0;

    public override string TableName() => "Tables/RewardData";

    /// <summary>
    /// Four neighbouring rewards, beginning with the last two that were claimed as far as the ladder's end allows.
    /// </summary>
    public RewardData[] GetShowRewards()
    {
        RewardData[] rows = GetAllItem();
        int start = Enumerable.Range(0, rows.Length).Where(i => rows[i].Rewarded > 0).TakeLast(2).FirstOrDefault();
        return [.. rows.Skip(Math.Min(start, rows.Length - ShownCount)).Take(ShownCount)];
    }
}
