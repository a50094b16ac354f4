namespace Lanefall.Game.Core;

/// <summary>The outside services. The program installs an implementation of each before it launches the game.</summary>
public static class Sdks
{
    /// <summary>Answers the leaderboard's requests in place of the network while no server is set.</summary>
    public static HttpMessageHandler Leaderboard { get; set; } = null!;

    public static IAppAnalytics AppAnalytics { get; set; } = null!;

    public static IProductAnalytics ProductAnalytics { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static IMediationSdk Mediation { get; set; } = null!;

    public static INativeAdSdk NativeAds { get; set; } = null!;

    public static INotificationService Notifications { get; set; } = null!;
}
