/*
 * Drives the banner and the medium rectangle through the mediation service. Creating either needs
 * no initialised service here, but showing and hiding do nothing until Inited is true. The last
 * accepted wish stays in hasBanner, so that a banner that loads later can be hidden again.
 */
namespace Lanefall.Game.Ads;

// The formats that lie over a running game: the banner and the medium rectangle.
public sealed partial class AdMediation
{
    private const float TabletBannerHeight = 90;
    private const float BannerInches = 0.5f;

    /// <summary>Whether the banner is wanted on screen.</summary>
    private bool hasBanner = true;

    /// <summary>
    /// Stays true from the first cacheBanner on, so each later call destroys the old banner before
    /// it creates another.
    /// </summary>
    private bool initBanner;

    public static void DestroyBanner() => Sdk.DestroyBanner(AdMediationType.Banner);

    public static void InitializeMRecAds() => Sdk.CreateMRec(AdMediationType.MRec);

    /// <summary>
    /// Off tablets this is half an inch: 320 dots per inch give 160.
    /// </summary>
    public override float GetBannerHeight() => Sdk.IsTablet ? TabletBannerHeight : Display.Dpi * BannerInches;

    public override void cacheBanner()
    {
        if (initBanner) DestroyBanner();
        initBanner = true;
        Sdk.CreateBanner(AdMediationType.Banner);
        Sdk.SetBannerBackground(AdMediationType.Banner, Color.Clear);
    }

    public override void showBanner()
    {
        if (!Inited) return;
        hasBanner = true;
        Sdk.ShowBanner(AdMediationType.Banner);
    }

    public override void hideBanner()
    {
        if (!Inited) return;
        Sdk.HideBanner(AdMediationType.Banner);
        hasBanner = false;
    }

    public override void showMRec()
    {
        if (Inited) Sdk.ShowMRec(AdMediationType.MRec);
    }

    public override void hideMRec()
    {
        if (Inited) Sdk.HideMRec(AdMediationType.MRec);
    }
}
