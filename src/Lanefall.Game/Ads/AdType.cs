namespace Lanefall.Game.Ads;

/// <summary>Where an advertisement was asked for. A value's name is the placement that analytics is told.</summary>
public enum AdType
{
    FreeRevive = 0,
    FreeDiamonds = 1,
    FreeEnergy = 2,
    UnlockSong = 3,
    UnlockSong_Settlement = 4,
    UnlockSong_Player = 5,
    UnlockSong_Search = 6,
    DoubleDiamond = 7,
    DailyDoubleDiamond = 8,
    Continue = 9,
    NextSong = 10,
    OpenChest = 11,
    InterGameover = 12,
    InterSetting = 13,
    InterRevive = 14,
    InterRevive2 = 15,
    UnlockSkin = 16,
    BackEndGame = 17,
    Hearts = 18,
    SkinTry = 19,
    PlayTry = 20,
    RoundReward = 21,
    OpenAd = 22,
    ProfileUnlock = 23,
    None = 24,
}
