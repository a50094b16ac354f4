namespace Lanefall.Game.Ads;

/// <summary>The key and the unit identifiers that the mediation service knows the game by.</summary>
public sealed class AdSettings
{
    public string SdkKey { get; init; } = "";

    public string RewardedUnit { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public string FirstRunRewardedUnit { get; init; } = "";

    public string FirstRunInterstitialUnit { get; init; } = "";

    public string BannerUnit { get; init; } = "";

    public string AppOpenUnit { get; init; } = "";
}
