namespace Lanefall.Game.Ads;

/// <summary>The unit identifiers in use. The game's very first run has its own videos and interstitials.</summary>
public static class AdMediationType
{
    /// <summary>The medium rectangle has no unit.</summary>
    public const string MRec = "";

    public static string Rewarded => IsFirstRun ? Units.FirstRunRewardedUnit : Units.RewardedUnit;

    public static string Interstitial => IsFirstRun ? Units.FirstRunInterstitialUnit : Units.InterstitialUnit;

    public static string Banner => Units.BannerUnit;

    public static string OpenAd => Units.AppOpenUnit;

    internal static bool IsFirstRun { get; set; }

    private static AdSettings Units => GameSettings.Current.Ads;
}
