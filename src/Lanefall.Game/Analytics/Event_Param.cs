namespace Lanefall.Game.Analytics;

/// <summary>What a song was entered with.</summary>
public enum Event_Param
{
    free = 0,
    coin = 1,
    ad = 2,
    gem = 3,
}
