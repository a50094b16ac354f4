/*
 * Ties a tip record, whose public field names must match the table's column names, to the table
 * "LoadingTips".
 */
namespace Lanefall.Game.Tables;

/// <summary>A playing tip.</summary>
public sealed class LoadingTips : ITableItem
{
    public int ID;
    public string Tips = "";

    public int Key() => ID;
}

public sealed class LoadingTipsManager : TableManager<LoadingTips, LoadingTipsManager>
{
    public override string TableName() => "LoadingTips";
}
