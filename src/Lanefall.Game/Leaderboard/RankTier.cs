namespace Lanefall.Game.Leaderboard;

/// <summary>The brackets of the event's ranking that win something: places 1 to 3, 4 to 10, and 11 to 30.</summary>
public static class RankTier
{
    public const int Count = 3;

    private const int AvatarId = 1033, FrameId = 1025, BannerId = 1022;

    /// <summary>The bracket of a place, from 0 for the best, or null for a place that wins nothing.</summary>
    public static int? Of(int place) => place switch
    {
        < 1 or > 30 => null,
        <= 3 => 0,
        <= 10 => 1,
        _ => 2,
    };

    /// <summary>An avatar for every bracket, a frame for the first two, and a banner for the first.</summary>
    public static ProfileItemData[] Prizes(int tier)
    {
        ProfileItemData?[] all =
        [
            AvatarDataManager.Instance.GetItem(AvatarId),
            FrameDataManager.Instance.GetItem(FrameId),
            BannerDataManager.Instance.GetItem(BannerId),
        ];
        return [.. all.Take(Count - tier).OfType<ProfileItemData>()];
    }
}
