namespace Lanefall.Game.Tables;

/// <summary>How a locked song is opened. A "diamond" is a coin.</summary>
public enum LOCKTYPE
{
    Open = 0,
    Ad = 1,
    Diamond = 2,
    AdDiamond = 3,
    Star = 4,
    Vip = 5,
}

/// <summary>The badge on a song's card. <see cref="ALL"/> and <see cref="FAVORITE"/> only filter lists.</summary>
public enum SONGTAG
{
    ALL = 0,
    NEW = 1,
    VIP = 2,
    HOT = 3,
    FAVORITE = 4,
}

/// <summary>A song's difficulty. The values after <see cref="HARD"/> only filter lists.</summary>
public enum SONGDIFFICULTY
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
    FAVORITE = 3,
    ALL = 4,
    ACTIVITY_HOLIDAY = 100,
}

/// <summary>Songs from <see cref="OTHER"/> up belong to the holiday event, and only they can be locked.</summary>
public enum SONGTYPE
{
    NONE = 0,
    OTHER = 99,
    HOLIDAY = 100,
}
