using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Tables;

/// <summary>One rung of a reward ladder: the one for total stars, or the holiday event's.</summary>
public sealed class RewardData : ITableItem
{
    /// <summary>Both ladders keep their claimed states under one family of keys, so their ids must not meet.</summary>
    public int ID;

    /// <summary>Which gift box shows it: the sprite "gift_" and this number.</summary>
    public int Type;

    /// <summary>The coins of a star reward.</summary>
    public int Num;

    /// <summary>The stars or event items that reach it.</summary>
    public int NeedNum;

    /// <summary>"coin", "eventcoin", "avatar", "frame", "banner" or "song".</summary>
    public string ItemType = "";

    public string ItemID = "";
    public string ItemNum = "";

    public int[] ItemIds => TableUtil.IntArray(ItemID);

    public int[] ItemNums => TableUtil.IntArray(ItemNum);

    /// <summary>Above 0 once claimed.</summary>
    public int Rewarded
    {
        get => GetIntPerLevelPrefs(PrefsType.starHalloweenRewardedState, ID);
        set => SetIntPerLevelPrefs(PrefsType.starHalloweenRewardedState, ID, value);
    }

    public int Key() => ID;

    /// <summary>The same reward for another amount, with its id raised by <paramref name="index"/> to be claimed anew.</summary>
    public RewardData Clone(int needNum, int index)
    {
        RewardData clone = (RewardData)MemberwiseClone();
        clone.ID += index;
        clone.NeedNum = needNum;
        return clone;
    }
}
