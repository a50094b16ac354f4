using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Tables;

/// <summary>Something to wear on the profile: an avatar, a frame or a banner.</summary>
public abstract class ProfileItemData(PrefsType unlockedKey) : ITableItem
{
    public int ID;
    public string Name = "";

    /// <summary>The item's sprite, which is also what the profile stores when it is worn.</summary>
    public string ImageName = "";

    /// <summary>0 free, 1 for coins, 2 for an advertisement, 3 and 4 available without unlocking, 5 an event reward.</summary>
    public int UnlockType;

    /// <summary>The price in coins.</summary>
    public int UnlockNum;

    /// <summary>Above 0 while the profile window has the item selected. Not stored.</summary>
    public int Selected;

    /// <summary>Above 0 once the item has been obtained.</summary>
    public int IsUnLocked
    {
        get => GetIntPerLevelPrefs(unlockedKey, ID);
        set => SetIntPerLevelPrefs(unlockedKey, ID, value);
    }

    public int Key() => ID;
}

public sealed class AvatarData() : ProfileItemData(PrefsType.headUnlocked);

public sealed class FrameData() : ProfileItemData(PrefsType.frameUnlocked);

public sealed class BannerData() : ProfileItemData(PrefsType.bannerUnlocked);

public sealed class AvatarDataManager : TableManager<AvatarData, AvatarDataManager>
{
    public override string TableName() => "Tables/AvatarData";
}

public sealed class FrameDataManager : TableManager<FrameData, FrameDataManager>
{
    public override string TableName() => "Tables/FrameData";
}

public sealed class BannerDataManager : TableManager<BannerData, BannerDataManager>
{
    public override string TableName() => "Tables/BannerData";
}
