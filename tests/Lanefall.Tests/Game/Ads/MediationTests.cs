/*
 * Raises ad signals on a ScriptedMediation and reads back the loads, shows and banner state that
 * the game asked of it. ScriptedMediation.Launch returns only when the preparation is over, so
 * Loads already has entries and a test clears it before waiting for new ones. Delays are measured
 * on the game clock, and Time.Jump moves time on without playing it through. The last test uses no
 * scripted service and sends native messages through SdkCallback.
 */
namespace Lanefall.Tests.Ads;

/// <summary>The rules of the wrapper and the flow, against a service that the test speaks for.</summary>
public class MediationTests
{
    [Fact]
    public void ThePreparationSpreadsItsLoads_AndTheFirstRunHasItsOwnUnits()
    {
        static string[] Prepare(Driver game)
        {
            var sdk = ScriptedMediation.Launch(game);
            return [.. sdk.Loads.Select(load => $"{load.At:0} {load.Unit}"), $"{sdk.BannerCreatedAt:0} banner"];
        }

        using Journey journey = new();
        // Both visits belong to one journey, so the second finds what the first stored. The times
        // stay the same, while the units at 4 and 7 s change after the first run.
        Assert.Equal(["0 1c8e5b0a3f7d9246", "4 e0b7d3f95a2c1648", "7 5f2a8c1e7d0b3946", "10 banner"], journey.Visit(Prepare));
        Assert.Equal(["0 1c8e5b0a3f7d9246", "4 c7d04e2b9a1f6835", "7 3e9f1a7c0b5d2e84", "10 banner"], journey.Visit(Prepare));
    }

    [Fact]
    public void FailedLoadsBackOff_UntilOneSucceeds() => Journey.Run(game =>
    {
        var sdk = ScriptedMediation.Launch(game);
        // Reports a failed load and runs the game until the next load, giving the delay in whole
        // seconds. The limit of 70 s leaves room for the longest delay, 64 s.
        int SecondsToRetry(AdFormat format, string unit)
        {
            sdk.Loads.Clear();
            double failedAt = Clock.Time;
            sdk.Signal(AdSignal.LoadFailed, format, unit);
            game.Until(() => sdk.Loads.Count > 0, "the load is tried again", seconds: 70);
            Assert.Equal((format, unit), (sdk.Loads[0].Format, sdk.Loads[0].Unit));
            return (int)Math.Round(Clock.Time - failedAt);
        }

        // Looping over a copy is needed because SecondsToRetry clears Loads, and changing a list
        // while it is enumerated throws.
        foreach (var (format, unit, _) in sdk.Loads.ToArray())
        {
            // The delay doubles with each failure in a row, from 2 up to 64 s at the sixth, and
            // the seventh stays at 64. Each unit keeps its own count, since every one starts at 2
            // again.
            Assert.Equal([2, 4, 8, 16, 32, 64, 64], [.. Enumerable.Range(0, 7).Select(_ => SecondsToRetry(format, unit))]);
            sdk.Signal(AdSignal.Loaded, format, unit);
            // A successful load resets the count, so the next failure waits 2 s and not 64.
            Assert.Equal(2, SecondsToRetry(format, unit));
        }

        // A unit that is not among the prepared ones is retried after 1 s, under the same name.
        Assert.Equal(1, SecondsToRetry(AdFormat.Interstitial, "unknown"));
    });

    [Fact]
    public void EachRequestIsAnsweredOnce_ByHowItsVideoEnds() => Journey.Run(game =>
    {
        var sdk = ScriptedMediation.Launch(game);
        sdk.Ready.Add(AdFormat.Rewarded);
        (double Seconds, AdSignal[] Signals, bool Granted)[] cases =
        [
            (4, [AdSignal.RewardReceived, AdSignal.Hidden], true),
            (10, [AdSignal.Hidden], false),
            (10.5, [AdSignal.Hidden], true),
            (11, [AdSignal.DisplayFailed, AdSignal.Hidden], false),
        ];
        // A reward signal grants even after 4 s. Without one, time decides: exactly 10 s is too
        // short and 10.5 s is enough. A failed display denies even at 11 s, and the Hidden after
        // it must not add a second answer.
        foreach (var (seconds, signals, granted) in cases)
        {
            sdk.Loads.Clear();
            var requester = new Requester().Ask();
            game.Time.Jump(TimeSpan.FromSeconds(seconds));
            // A failure of another format during the video must not end the request or let the
            // game run again.
            sdk.Signal(AdSignal.LoadFailed, AdFormat.Interstitial);
            Assert.Equal(0, Clock.TimeScale);

            foreach (var signal in signals) sdk.Signal(signal);
            Assert.Equal([granted], requester.Answers);
            Assert.Equal(1, Clock.TimeScale);
            // Contains is used rather than a count, because the failed interstitial may be loaded
            // again in the same list.
            Assert.Contains(sdk.Loads, load => load.Format == AdFormat.Rewarded);
        }

        Assert.All(sdk.Shows, show => Assert.Equal(Device.Id, show.CustomData));
    });

    [Fact]
    public void RequestsOfBothKindsShareOneThreeSecondWindow() => Journey.Run(game =>
    {
        var sdk = ScriptedMediation.Launch(game);
        sdk.Ready.UnionWith([AdFormat.Rewarded, AdFormat.Interstitial]);
        // Moves the clock, asks for a reward and gives the total of shows so far, of both kinds.
        int ShowsAfterAsking(double seconds)
        {
            game.Time.Jump(TimeSpan.FromSeconds(seconds));
            Assert.Empty(new Requester().Ask().Answers);
            return sdk.Shows.Count;
        }

        AdsManager.Instance.ShowInterstitialVideo(AdType.InterSetting);
        // The interstitial makes the first show. At 2 s and at exactly 3 s requests are refused;
        // at 3.01 s one passes, so refusals do not restart the window. After the clock goes back
        // an hour a request passes too, rather than being blocked until time catches up.
        Assert.Equal([1, 1, 2, 3], [.. new[] { 2, 1, 0.01, -3600 }.Select(ShowsAfterAsking)]);
        // Refused because a rewarded show has just opened the window, so the first interstitial
        // remains the only one.
        AdsManager.Instance.ShowInterstitialVideo(AdType.InterSetting);
        Assert.Single(sdk.Shows, show => show.Format == AdFormat.Interstitial);
    });

    [Fact]
    public void ABannerThatLoadsUnwantedIsHiddenAgain() => Journey.Run(game =>
    {
        var sdk = ScriptedMediation.Launch(game);
        AdsManager.ShowBanner();
        sdk.Signal(AdSignal.Loaded, AdFormat.Banner);
        Assert.True(sdk.BannerShows);

        AdsManager.HideBanner();
        // Plays a service that puts its banner on screen by itself when it loads; the wrapper has
        // to answer the Loaded signal by hiding it.
        sdk.BannerShows = true;
        sdk.Signal(AdSignal.Loaded, AdFormat.Banner);
        Assert.False(sdk.BannerShows);
    });

    [Theory]
    [InlineData(420, false, 210)]
    [InlineData(160, false, 80)]
    [InlineData(420, true, 90)]
    [InlineData(160, true, 90)]
    public void ABannerIsHalfAnInchHigh_ButOnATabletAlwaysNinety(float dpi, bool tablet, float height) => Journey.Run(game =>
    {
        var sdk = ScriptedMediation.Launch(game);
        // Display.Dpi is static and would carry over into other tests, so it is put back even when
        // the assertion fails.
        float hostDpi = Display.Dpi;
        (Display.Dpi, sdk.IsTablet) = (dpi, tablet);
        try
        {
            // On a phone the height is half the dpi, 420 / 2 = 210; on a tablet it is 90 for
            // either density.
            Assert.Equal(height, new AdMediation().GetBannerHeight());
        }
        finally
        {
            Display.Dpi = hostDpi;
        }
    });

    [Fact]
    public void NativeMessagesAreReadLeniently_AndNonsenseIsDropped() => Journey.Run(game =>
    {
        game.Launch(null);
        game.Pause();
        // These 4.5 s are what instant_return_time has to report below.
        game.Time.Jump(TimeSpan.FromSeconds(4.5));
        string?[] nonsense =
            [null, "", "{", "[4]", "{}", """{"type":2}""", """{"type":3.5}""", """{"type":7}""", """{"type":0,"revenue":0}"""];
        // Numbers written as text are accepted: "7" and "0.002" work here, while a type 7 without
        // revenue is among the nonsense above.
        string[] clicked = ["""{"type":3}""", """{"type":5}""", """{"type":"7","revenue":"0.002"}""", """{"type":4}"""];
        foreach (string? message in nonsense.Concat(clicked)) SdkCallback.OnMsgCallback(message);

        var events = Journals.Product();
        // The list is exact, so none of the nine nonsense messages left an event.
        Assert.Equal(
            ["ad_native_show", "ad_native_click", "instant_return_time", "vg_pqdfsrgdwo", "ad_native_hide"], events.Names());
        Assert.Equal("4.5", events[2]["time"]);
        Assert.Equal((1, 0.002), (NativeAdManager.LastClickState, NativeAdManager.LastAdRevenue));

        // First and last message alone, without the type 5 between them, leave LastClickState at
        // 0, where the full sequence left it at 1.
        SdkCallback.OnMsgCallback(clicked[0]);
        SdkCallback.OnMsgCallback(clicked[^1]);
        Assert.Equal(0, NativeAdManager.LastClickState);
    });
}
