namespace Lanefall.Game.Tables;

/// <summary>A region's picks from the catalogue, as '|'-separated song ids.</summary>
public sealed class SongConfig : ITableItem
{
    public string Region = "";
    public string DailyList = "";
    public string HotList = "";

    public int Key() => 0;

    public int[] GetHotList() => TableUtil.IntArray(HotList);

    public int[] GetDailyList() => TableUtil.IntArray(DailyList);

    /// <summary>The id of that day's song, or 0 outside the list.</summary>
    public int GetDailySong(int day) => GetDailyList().ElementAtOrDefault(day);
}

public sealed class SongConfigManager : TableManager<SongConfig, SongConfigManager>
{
    public override string TableName() => "Tables/SongConfig";

    /// <summary>The region's row, else the first.</summary>
    public SongConfig? GetItem(string region) => GetAllItem().FirstOrDefault(row => row.Region == region) ?? GetFirstItem();
}
