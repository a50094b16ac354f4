namespace Lanefall.Game.Ads;

/// <summary>A source of advertisements, as <see cref="AdsManager"/> drives it. The base has none to give.</summary>
public abstract class AdNetwork : Component
{
    public enum BANNER_STATUS { LOADING, LOADED, SHOWED, HIDE, FAILED }

    /// <summary>A network that reports a failure here is no longer asked to show or hide its banners.</summary>
    public BANNER_STATUS bannerStatus { get; protected set; }

    /// <summary>Whether the network has reported that it is initialised.</summary>
    public bool Inited { get; protected set; }

    /// <summary>Whether a video or an interstitial covers the game.</summary>
    public bool IsShowing { get; protected set; }

    public virtual void init() { }

    public virtual bool isAdVideoAvailable() => false;

    public virtual void cacheAdVideo() { }

    public virtual void showAdVideo() { }

    /// <param name="adUnit">Only a note for the log: the unit in use is always the rewarded one.</param>
    public virtual void showAdVideo(string adUnit) { }

    public virtual bool isInterstitialVideoAvailable() => true;

    public virtual void cacheInterstitialVideo() { }

    /// <param name="type">The placement's name.</param>
    public virtual void showInterstitialVideo(string type) { }

    public virtual void cacheBanner() { }

    public virtual void showBanner() { }

    public virtual void hideBanner() { }

    public virtual void showDebugView() { }

    public virtual float GetBannerHeight() => 50;

    public virtual void showMRec() { }

    public virtual void hideMRec() { }

    public virtual void loadOpenAd() { }

    public virtual void showOpenAd() { }
}
