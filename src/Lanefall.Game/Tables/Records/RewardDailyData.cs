namespace Lanefall.Game.Tables;

/// <summary>One day of the daily login reward.</summary>
public sealed class RewardDailyData : ITableItem
{
    public int ID;
    public int Day;

    /// <summary>A <see cref="RewardType"/> value.</summary>
    public int Type;

    /// <summary>The number of coins, or the id of the song or theme.</summary>
    public int Value;

    public int Key() => ID;
}

public sealed class RewardDailyDataManager : TableManager<RewardDailyData, RewardDailyDataManager>
{
    public override string TableName() => "Tables/RewardDailyData";
}

/// <summary>What a daily reward gives. A "diamond" is a coin.</summary>
public enum RewardType
{
    diamond = 0,
    song = 1,
    theme = 2,
}

/// <summary>A reward of coins, as the reward windows take it.</summary>
public sealed record DiamondData(int Count);
