using static Lanefall.Game.Ads.AdNetwork;

namespace Lanefall.Game.Ads;

// The banner, which screens show while they leave room for it, and the medium rectangle, which none asks for at present.
public sealed partial class AdsManager
{
    public bool isNoAds { get; set; }

    public bool allowBanner { get; set; } = true;

    private bool AllowsBanner => allowBanner && !isNoAds;

    private bool AllowsMRec => !isNoAds && adn.bannerStatus != BANNER_STATUS.FAILED;

    /// <summary>A banner that is switched off counts as failed.</summary>
    public static BANNER_STATUS GetBannerStatus() => Instance.AllowsBanner ? Instance.adn.bannerStatus : BANNER_STATUS.FAILED;

    /// <summary>The room to leave at the bottom edge, in screen units. It is never less than the layouts' own strip.</summary>
    public static float GetBannerHeight() => Math.Max(Instance.adn.GetBannerHeight(), Metrics.Banner);

    public static void ShowBanner()
    {
        if (GetBannerStatus() != BANNER_STATUS.FAILED) Instance.adn.showBanner();
    }

    public static void HideBanner()
    {
        if (GetBannerStatus() != BANNER_STATUS.FAILED) Instance.adn.hideBanner();
    }

    public static void ShowMRec()
    {
        if (Instance.AllowsMRec) Instance.adn.showMRec();
    }

    public static void HideMRec()
    {
        if (Instance.AllowsMRec) Instance.adn.hideMRec();
    }

    /// <summary>Creates the banner anew, unless it is switched off.</summary>
    public void cacheBanner()
    {
        if (AllowsBanner) adn.cacheBanner();
    }

    public IEnumerator<Wait> PrepareShowBanner()
    {
        yield return Wait.Seconds(1);
        adn.cacheBanner();
    }
}
