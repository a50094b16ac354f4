namespace Lanefall.Game.Holiday;

/// <summary>What the rows of the reward track stand for.</summary>
public static class TrackRewards
{
    public const string Coins = "coin", Gems = "eventcoin", Song = "song";

    public static Sprite GiftSprite(this RewardData reward) => SpriteManager.GetSprite($"gift_{reward.Type}");

    public static int Amount(this RewardData reward) => reward.ItemNums.FirstOrDefault();

    /// <summary>The avatar, frame or banner that a reward gives, if it gives one.</summary>
    public static ProfileItemData? ProfileItem(this RewardData reward) => reward.ItemType switch
    {
        "avatar" => AvatarDataManager.Instance.GetItem(reward.ItemIds.FirstOrDefault()),
        "frame" => FrameDataManager.Instance.GetItem(reward.ItemIds.FirstOrDefault()),
        "banner" => BannerDataManager.Instance.GetItem(reward.ItemIds.FirstOrDefault()),
        _ => null,
    };

    /// <summary>The song that a reward gives, if it gives one of the catalogue.</summary>
    public static SongData? SongPrize(this RewardData reward) =>
        reward.ItemType == Song ? SongDataManager.Instance.GetItem(reward.ItemIds.FirstOrDefault()) : null;

    /// <summary>The reward's picture. For a song it is the stand-in cover, and a reward of an unknown kind has none.</summary>
    public static string? SpriteName(this RewardData reward) => reward.ItemType switch
    {
        Coins => "icon_diamond_144",
        Gems => "icon_gem_144",
        Song => "default_cover",
        _ => reward.ProfileItem()?.ImageName,
    };

    /// <summary>Gives the player what a reward holds and marks it claimed, in one step.</summary>
    /// <returns>Coins or gems, to be seen flying to the wallet; nothing for a reward of another kind.</returns>
    public static RewardLedger.Aloft? Claim(this RewardData reward)
    {
        void MarkTaken() => reward.Rewarded = 1;
        if (reward.ItemType == Coins) return RewardLedger.ClaimCoins(reward.Amount(), MarkTaken);
        if (reward.ItemType == Gems) return RewardLedger.ClaimGems(reward.Amount(), MarkTaken);
        RewardLedger.Claim(MarkTaken, reward.Pay);
        return null;
    }

    /// <summary>Gives the player what a reward holds, without marking it.</summary>
    public static void Pay(this RewardData reward)
    {
        if (reward.ItemType == Coins) PlayerDataManager.AddCoin(reward.Amount());
        else if (reward.ItemType == Gems) PlayerDataManager.AddGem(reward.Amount());
        else if (reward.ItemType == Song) reward.SongPrize()?.IsUnLock = 1;
        else reward.ProfileItem()?.IsUnLocked = 1;
    }

    /// <summary>Pops a bubble with the reward's picture, and again with a song's cover once that has loaded.</summary>
    public static void Preview(this RewardData reward, PopBubbleTip bubble)
    {
        if (reward.SpriteName() is { } picture) bubble.Show(SpriteManager.GetSprite(picture));
        if (reward.SongPrize() is not { } song) return;

        ResourceManager.Instance.LoadTexture(song.Cover, cover =>
        {
            if (cover is not null && !bubble.IsDestroyed) bubble.Show(cover);
        });
    }
}
