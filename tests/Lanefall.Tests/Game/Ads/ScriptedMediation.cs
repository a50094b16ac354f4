/*
 * Records the loads, shows and banner calls of the game, so that a test can play the part of the
 * ad service. Launch puts an instance in place, reports it as initialized and runs the game
 * through its preparation; after that Signal is the way to send ad events back. Times are taken
 * from Clock.Time, the clock the tests measure by. Calls whose effect is not recorded have empty
 * bodies.
 */
using Lanefall.Services;

namespace Lanefall.Tests.Ads;

/// <summary>A mediation service that does nothing by itself: the test raises its signals, and reads what it was asked.</summary>
public sealed class ScriptedMediation : IMediationSdk
{
    public event Action? Initialized;

    public event Action<AdSignal, AdInfo>? Signalled;

    public List<(AdFormat Format, string Unit, double At)> Loads { get; } = [];

    public List<(AdFormat Format, string? CustomData)> Shows { get; } = [];

    public HashSet<AdFormat> Ready { get; } = [];

    /// <summary>
    /// Null until the game creates a banner, then the time of the latest creation.
    /// </summary>
    public double? BannerCreatedAt { get; private set; }

    /// <summary>
    /// Settable from outside, so that a test can act as a service that shows its banner unasked.
    /// </summary>
    public bool BannerShows { get; set; }

    public bool IsTablet { get; set; }

    /// <summary>Launches the game without a scene on this service, and lets the preparation run out.</summary>
    public static ScriptedMediation Launch(Driver game)
    {
        ScriptedMediation sdk = new();
        GameBoot.Prepare(null);
        LocalServices.Install();
        // Assigned after the local services are installed and before the launch, so that the game
        // starts on this service.
        Sdks.Mediation = sdk;
        GameBoot.Launch(null);
        game.Step();
        // Throws if the game has not subscribed by now, so a launch that ignores the service fails
        // here.
        sdk.Initialized!();
        // The preparation creates the banner at 10 s as its last step; 11 s leave room for it.
        game.Wait(11);
        return sdk;
    }

    /// <summary>
    /// With no format given the signal concerns a rewarded ad. Without a subscriber the call
    /// throws.
    /// </summary>
    public void Signal(AdSignal signal, AdFormat format = AdFormat.Rewarded, string unit = "", double revenue = 0) =>
        Signalled!(signal, new AdInfo(format, unit, "net", "place", revenue));

    public void Load(AdFormat format, string unit) => Loads.Add((format, unit, Clock.Time));

    /// <summary>
    /// Readiness is set for a whole format, whichever unit is asked about.
    /// </summary>
    public bool IsReady(AdFormat format, string unit) => Ready.Contains(format);

    public void Show(AdFormat format, string unit, string? placement, string? customData) => Shows.Add((format, customData));

    public void CreateBanner(string unit) => BannerCreatedAt = Clock.Time;

    public void ShowBanner(string unit) => BannerShows = true;

    public void HideBanner(string unit) => BannerShows = false;

    public void DestroyBanner(string unit) { }

    public void CreateMRec(string unit) { }

    public void ShowMRec(string unit) { }

    public void HideMRec(string unit) { }

    public void SetSdkKey(string key) { }

    public void SetUserId(string id) { }

    public void Initialize() { }

    public void SetMuted(bool muted) { }

    public void SetBannerBackground(string unit, Color color) { }

    public void SetBannerCustomData(string unit, string data) { }

    public void SetVerboseLogging(bool verbose) { }

    public void ShowDebugger() { }
}
