namespace Lanefall.Game.Leaderboard;

/// <summary>A player as the leaderboard service knows them. The members' names and order are those on the wire.</summary>
public sealed record UserData
{
    public string UserId { get; set; } = "";
    public string UserHead { get; set; } = "";
    public string DistinctId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserBanner { get; set; } = "";
    public string Region { get; set; } = "";
    public string UserFrame { get; set; } = "";
    public int TotalScore { get; set; }
    public int GoldMetal { get; set; }
    public int SilverMetal { get; set; }
    public int BronzeMetal { get; set; }
    public int GetItemNum { get; set; }
    public string GetItemType { get; set; } = "";
}
