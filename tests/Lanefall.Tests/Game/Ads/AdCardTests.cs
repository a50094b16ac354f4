/*
 * Plays through rewarded ads in a launched game and checks that the answers to the requester, the
 * journals and the state of the game agree. Each test launches through the Driver, asks with a
 * Requester or taps an ad button, and ends the ad with WatchAd, SkipAd or a key. Answers pile up
 * in one list, so a later check names the earlier answers too. Tests that call AssertGameRuns
 * launch with LaunchWithMusic, because it listens for sound as well as watching the clock.
 */
using Lanefall.Services.Ads;

namespace Lanefall.Tests.Ads;

/// <summary>Rewarded advertisements as a player meets them, on the local services.</summary>
public class AdCardTests
{
    [Fact]
    public void AWatchedCardGrantsOnce_AndOneClosedEarlyGrantsNothing() => Journey.Run(game =>
    {
        LaunchWithMusic(game);
        var requester = new Requester().Ask();
        // The request must still end in an answer although touch events are switched off after it.
        GlobalFunc.SetTouchEventEnable(false);
        game.Wait(1);
        AssertGameRuns(game, false);
        game.WatchAd();
        Assert.Equal([true], requester.Answers);
        AssertGameRuns(game, true);

        requester.Ask();
        game.SkipAd(afterSeconds: 2);
        AssertGameRuns(game, true);
        Assert.Equal([true, false], requester.Answers);

        // Both shows count, the one closed early too, while the journal below holds a single
        // ad_reward_given.
        Assert.Equal(2, GameDataManager.UserAdvShowCount);
        Assert.Equal(["true", "false"], Journals.Product().Where(e => e.Name == "ad_reward_close").Select(e => e["isFinish"]));
        // Journal values are compared as raw JSON text, so a string keeps its quotes and the
        // booleans above have none.
        Assert.Equal("\"UnlockSong\"", Assert.Single(Journals.Product(), e => e.Name == "ad_reward_given")["type"]);
    });

    [Fact]
    public void WithNoneReady_TheWaitingWindowShowsForThreeSeconds_ThenTheToast() => Journey.Run(game =>
    {
        Settings.Override("mediationHasAds", false);
        LaunchWithMusic(game);
        var requester = new Requester().Ask();
        // 2.9 s lies just inside the three-second wait; the 0.4 s added below makes 3.3 s, just
        // past it.
        game.Wait(2.9);
        Assert.Equal([nameof(AdWaitingWnd)], game.VisibleWindows);
        Assert.Empty(requester.Answers);

        game.Wait(0.4);
        Assert.Equal([nameof(HintBoxWnd)], game.VisibleWindows);
        Assert.Equal("No video at the moment", game.Text(nameof(HintBoxWnd)));
        Assert.Equal([false], requester.Answers);
        Assert.Single(Journals.Product().Names("ad_reward_click"));
        AssertGameRuns(game, true);

        requester.Ask();
        game.Wait(1);
        ((LocalMediation)Sdks.Mediation).HasAds = true;
        // An ad that turns up one second into the wait must close the waiting window at once, not
        // when the three seconds are over.
        game.Wait(0.1);
        Assert.False(AdWaitingWnd.Exist);
        game.WatchAd();
        Assert.Equal([false, true], requester.Answers);
    });

    [Fact]
    public void TheCardKeepsTheGameStillAndTheInputAway_AlsoAcrossALossOfFocus() => Journey.Run(game =>
    {
        LaunchWithMusic(game);
        var requester = new Requester().Ask();
        game.Wait(1);
        game.Pause();
        // Time spent away must not count as watching, so IsWatched is still false after these six
        // seconds.
        game.Wait(6);
        game.Resume();
        AssertGameRuns(game, false);
        Assert.False(Stage.Find<AdCard>()!.IsWatched);
        Assert.True(UiInput.HitTest(new Vector2(100, 400))!.IsWithin(game.Find(nameof(AdCard))));

        // D is a lane key and Escape a command, yet neither may reach the game under the card.
        // After both presses the card has gone and the answer is false.
        foreach (var key in new[] { Key.D, Key.Escape })
        {
            Keyboard.Press(key);
            game.Step();
            Assert.False(Keyboard.IsDown(key));
        }

        AssertGameRuns(game, true);
        Assert.Equal([false], requester.Answers);
        Keyboard.Press(Key.F);
        game.Step();
        Assert.True(Keyboard.IsDown(Key.F));
    });

    [Fact]
    public void OnlyAReturnFromElsewhereIsReported() => Journey.Run(game =>
    {
        // Gives the running total of reported returns, not the number added by this one.
        int ReturnsAfterLeaving()
        {
            game.Pause();
            game.Resume();
            return Journals.App().Names("open_ad_back_show").Count;
        }

        game.LaunchBare();
        new Requester().Ask();
        Assert.Equal(0, ReturnsAfterLeaving());
        game.WatchAd();
        new Requester().Ask();
        game.WatchAd();
        // Leaving during the first ad added nothing, so the 1 comes from this return, made when no
        // ad is open.
        Assert.Equal(1, ReturnsAfterLeaving());
    });

    [Fact]
    public void TheNativeServiceGoesFirst_AndPaysOncePerRequest() => Journey.Run(game =>
    {
        Settings.Override("nativeHasAds", true);
        LaunchWithMusic(game);
        game.Wait(1);
        var requester = new Requester().Ask();
        game.Wait(0.2);
        AssertGameRuns(game, false);
        game.SkipAd(afterSeconds: 0);
        // A further type 4 message after the request was answered must not pay again: the list
        // still holds one true.
        SdkCallback.OnMsgCallback("""{"type":4}""");
        AssertGameRuns(game, true);
        Assert.Equal([true], requester.Answers);

        requester.Ask();
        game.SkipAd(afterSeconds: 0);
        game.Step();
        Assert.Equal([true, true], requester.Answers);
        // Native shows have their own count and leave UserAdvShowCount at 0. Unlike the card, they
        // pay even when closed after 0 seconds.
        Assert.Equal((2, 0), (NativeAdManager.NativeTotalCount, GameDataManager.UserAdvShowCount));
    });

    [Fact]
    public void AnAdButtonRunsItsHandlerOnlyForAWatchedCard() => Journey.Run(game =>
    {
        List<AdType> granted = [];
        game.LaunchBare();
        Kit.PrimaryButton("Offer", "free").Having(new AdProduct(AdType.OpenChest, granted.Add))
            .SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Popup, safe: true));
        game.Step();
        game.Tap("Offer");
        game.SkipAd();
        game.Tap("Offer");
        game.WatchAd();
        Assert.Equal([AdType.OpenChest], granted);
    });

    private static void LaunchWithMusic(Driver game)
    {
        game.LaunchBare();
        // The looping clip sits on a kept node, so that silence later can only come from the game
        // being held, not from a clip that ran out.
        Stage.Keep(new Node("Music")).Add(new AudioSource { Clip = AudioClip.Load("click"), Loop = true }).Play();
        game.Wait(0.5);
    }

    private static void AssertGameRuns(Driver game, bool runs)
    {
        // The first 0.2 s let a change of state settle. Sound and clock must then agree: a silent
        // game whose clock moves fails for either value of runs. A call to this takes game time,
        // which counts in tests that measure seconds.
        game.Wait(0.2);
        double before = Clock.Time;
        bool sounds = game.Listen(0.2) > 0.01f;
        Assert.Equal((runs, runs), (sounds, Clock.Time > before));
    }
}
