namespace Lanefall.Game.Ads;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,

    /// <summary>A medium rectangle in the middle of the screen.</summary>
    MRec,
}

/// <summary>What can happen to an advertisement.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

/// <param name="Revenue">In USD.</param>
/// <param name="Error">Why a load or a display failed.</param>
public sealed record AdInfo(
    AdFormat Format, string Unit, string Network = "", string Placement = "", double Revenue = 0, string Error = "");

/// <summary>The advertisement-mediation service. It raises its events on the main thread, and never from within a call.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    event Action<AdSignal, AdInfo>? Signalled;

    bool IsTablet { get; }

    void SetSdkKey(string key);

    void SetUserId(string id);

    void Initialize();

    void SetMuted(bool muted);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit, string? placement, string? customData);

    /// <summary>Creates a banner at the bottom centre of the screen.</summary>
    void CreateBanner(string unit);

    void SetBannerBackground(string unit, Color color);

    void SetBannerCustomData(string unit, string data);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void DestroyBanner(string unit);

    void CreateMRec(string unit);

    void ShowMRec(string unit);

    void HideMRec(string unit);

    void SetVerboseLogging(bool verbose);

    void ShowDebugger();
}
