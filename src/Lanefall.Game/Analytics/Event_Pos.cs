namespace Lanefall.Game.Analytics;

/// <summary>Where a song was entered from.</summary>
public enum Event_Pos
{
    /// <summary>The first-run guide.</summary>
    guild = 0,
    next = 1,
    replay = 2,
    skin_play = 3,
    reward_play = 4,
    reward_daily = 5,
    nine_select_play = 6,
    endless = 7,
    main = 8,
    settlement = 9,
    reward_activity_play = 10,
}
