namespace Lanefall.Services.Ads;

/// <summary>The playing tips, which stand in for what an advertiser would say.</summary>
internal static class Tips
{
    private static readonly string[] Keys = ["tip_keys", "tip_endless", "tip_long_tiles", "tip_latency"];
    private static int next;

    /// <summary>The text key of the tip whose turn it is.</summary>
    public static string Next() => Keys[next++ % Keys.Length];
}
