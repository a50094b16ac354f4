namespace Lanefall.Game.Core;

/// <summary>The game's messages. On the dispatcher each travels under its name.</summary>
public enum GameMessageType
{
    GAME_LOAD = 0,
    GAME_START = 1,
    GAME_PAUSE = 2,
    GAME_RESUME = 3,
    GAME_RESUME_START = 4,
    GAME_RESTART = 5,
    GAME_NEXT = 6,

    /// <summary>Carries the reason as text.</summary>
    GAME_OVER = 7,

    /// <summary>Carries the hit's grade.</summary>
    GAME_TOUCH = 8,

    /// <summary>Carries the new star count.</summary>
    GAME_WIN_STAR = 9,

    /// <summary>Carries the new colour-stage count.</summary>
    GAME_COLOR_CHANGE = 10,

    UI_BACK_HOME = 100,
    UI_OPEN_CHEST = 101,
    UI_BACK = 102,
    UI_OPEN_SETTING = 103,
    UI_OPEN_SHOP = 104,
    UI_OPEN_GIFT = 105,
    UI_OPEN_DAILYBONUS = 106,
    UI_DIFFICULTY_CHANGE = 107,
    MISSION_CLAIM_UPDATE = 109,
    UI_UNLOCK_THEME = 110,

    /// <summary>Carries the selected avatar, frame or banner row.</summary>
    UI_SELECT_OBJECT_UPDATA = 111,

    /// <summary>Carries nothing, the profile item put to use, or the new name.</summary>
    UI_HEAD_CHANGED_UPDATE = 112,

    /// <summary>Carries the song that became the menu music, or nothing.</summary>
    OTHER_PLAY_BACKMUSIC = 200,

    NONE = 1000,
}
