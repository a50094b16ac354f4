namespace Lanefall.Services.Ads;

/// <summary>
/// The playing tips, which stand in for what an advertiser would say. A tip waits until the player has met its subject.
/// </summary>
internal static class Tips
{
    /// <summary>Three stars on a song open its endless mode.</summary>
    private const int StarsForEndless = 3;

    private static readonly (string Key, Func<bool> Met)[] All =
    [
        ("tip_keys", static () => true),
        ("tip_long_tiles", static () => true),
        ("tip_latency", static () => GameDataManager.UserTotalGamesPlayed > 1),
        ("tip_endless", static () =>
            GameDataManager.UserTotalGamesPlayed > 1 && SongDataManager.Instance.GetUnlockSongByStar(StarsForEndless).Length > 0),
    ];

    private static int next;

    /// <summary>The text key of the tip whose turn it is, among those whose subject the player knows.</summary>
    public static string Next()
    {
        for (int tried = 0; tried < All.Length; tried++)
        {
            (string key, Func<bool> met) = All[next++ % All.Length];
            if (met())
                return key;
        }

        return All[0].Key;
    }
}
