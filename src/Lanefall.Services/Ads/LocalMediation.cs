namespace Lanefall.Services.Ads;

/// <summary>
/// The mediation service on this machine: the <see cref="AdCard"/> for every full-screen format, and the <see cref="TipBanner"/>.
/// It makes no sound, knows nothing of the player, and earns nothing.
/// </summary>
public sealed class LocalMediation(bool hasAds) : IMediationSdk
{
    private const string NetworkName = "Local";

    /// <summary>There is nothing to fetch, so the first video is at hand from the start.</summary>
    private readonly HashSet<AdFormat> loaded = [AdFormat.Rewarded];

    private Node? banner, rectangle;

    public event Action? Initialized;

    public event Action<AdSignal, AdInfo>? Signalled;

    /// <summary>While false, nothing is ready and every load fails.</summary>
    public bool HasAds { get; set; } = hasAds;

    /// <summary>Whether the game has asked for the banner, which shows as soon as it has been created.</summary>
    public bool IsBannerWanted
    {
        get;
        private set
        {
            field = value;
            banner?.Active = value;
        }
    }

    public bool IsTablet => false;

    public void Initialize() => MainThread.Post(() => Initialized?.Invoke());

    public void Load(AdFormat format, string unit) => MainThread.Post(() =>
    {
        if (HasAds) loaded.Add(format);
        Signal(HasAds ? AdSignal.Loaded : AdSignal.LoadFailed, format, unit);
    });

    public bool IsReady(AdFormat format, string unit) => HasAds && loaded.Contains(format);

    public void Show(AdFormat format, string unit, string? placement, string? customData)
    {
        bool shows = IsReady(format, unit);
        MainThread.Post(() => Signal(shows ? AdSignal.Displayed : AdSignal.DisplayFailed, format, unit));
        if (!shows) return;

        loaded.Remove(format);
        AdCard.Show(offersReward: format == AdFormat.Rewarded, watched => MainThread.Post(() =>
        {
            if (watched && format == AdFormat.Rewarded) Signal(AdSignal.RewardReceived, format, unit);
            Signal(AdSignal.Hidden, format, unit);
        }));
    }

    public void CreateBanner(string unit)
    {
        banner = TipBanner.Strip();
        banner.Active = IsBannerWanted;
        MainThread.Post(() => Signal(AdSignal.Loaded, AdFormat.Banner, unit));
    }

    public void ShowBanner(string unit) => IsBannerWanted = true;

    public void HideBanner(string unit) => IsBannerWanted = false;

    public void DestroyBanner(string unit)
    {
        banner?.Destroy();
        banner = null;
    }

    public void CreateMRec(string unit) => rectangle ??= TipBanner.Rectangle();

    public void ShowMRec(string unit) => rectangle?.Active = true;

    public void HideMRec(string unit) => rectangle?.Active = false;

    public void ShowDebugger() => AdDebugger.Show(Enum.GetValues<AdFormat>().Select(format => (format, IsAtHand(format))));

    public void SetSdkKey(string key) { }

    public void SetUserId(string id) { }

    public void SetMuted(bool muted) { }

    public void SetBannerBackground(string unit, Color color) { }

    public void SetBannerCustomData(string unit, string data) { }

    public void SetVerboseLogging(bool verbose) { }

    private void Signal(AdSignal signal, AdFormat format, string unit) =>
        Signalled?.Invoke(signal, new AdInfo(format, unit, NetworkName));

    private bool IsAtHand(AdFormat format) => format switch
    {
        AdFormat.Banner => banner is not null,
        AdFormat.MRec => rectangle is not null,
        _ => IsReady(format, ""),
    };
}
