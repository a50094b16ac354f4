namespace Lanefall.Game.Profile;

/// <summary>What stands between the player and wearing an item.</summary>
public enum ItemOffer
{
    None,
    InUse,
    Use,
    Coins,
    Advertisement,
    Event,
}

/// <summary>The rules of owning and wearing avatars, frames and banners.</summary>
public static class Wardrobe
{
    /// <summary>What shows in place of a sprite that this game does not have.</summary>
    public const string DefaultHead = "head_01", DefaultFrame = "frame_01", DefaultBanner = "banner_01";

    public static bool IsWorn(this ProfileItemData item) => item.ImageName == item switch
    {
        AvatarData => PlayerData.Instance.UserHead,
        FrameData => PlayerData.Instance.UserFrame,
        _ => PlayerData.Instance.UserBanner,
    };

    public static ItemOffer Offer(this ProfileItemData item) => item switch
    {
        _ when item.IsWorn() => ItemOffer.InUse,
        { IsUnLocked: > 0 } or { UnlockType: 0 or 3 or 4 } => ItemOffer.Use,
        { UnlockType: 1 } => ItemOffer.Coins,
        { UnlockType: 2 } => ItemOffer.Advertisement,
        { UnlockType: 5 } => ItemOffer.Event,
        _ => ItemOffer.None,
    };

    /// <summary>Puts an item on, and tells every view of the profile.</summary>
    public static void Wear(this ProfileItemData item)
    {
        if (item.IsWorn()) return;

        if (item is AvatarData) PlayerData.Instance.UserHead = item.ImageName;
        else if (item is FrameData) PlayerData.Instance.UserFrame = item.ImageName;
        else PlayerData.Instance.UserBanner = item.ImageName;
        GlobalFunc.SendMessage(GameMessageType.UI_HEAD_CHANGED_UPDATE, item);
    }
}
