/*
 * Plays a new player's first session through the interface and checks that its gains survive a
 * restart. Both visits belong to one Journey, so the second launch finds what the first one saved.
 * Each visit ends with Progress, and the two snapshots must be equal. The helpers below bring the
 * game to a known state before the next tap.
 */
using static Lanefall.Tests.Library.LibrarySteps;

namespace Lanefall.Tests.Library;

/// <summary>The whole loop, by taps alone, from the first launch to the next.</summary>
public class FirstEveningTests
{
    /// <summary>
    /// Each song is obtained in a different way, and the second visit looks them up by these ids.
    /// </summary>
    private const int First = 1001, Second = 1002, Liked = 1004, ForCoins = 1016, ForAnAd = 1010, Daily = 1007;

    [Fact]
    public void WhatANewPlayerEarnsIsThereAfterARestart()
    {
        using Journey journey = new();
        string[] earned = journey.Visit(game =>
        {
            game.Launch();
            Play(game, First);
            game.Tap("ButtonNext");
            Play(game, Second);
            OpenChest(game);
            GoHome(game);

            game.Tap(game.CardOf(Liked).Named("BtnTryPlay"));
            game.Wait(2);
            Assert.True(game.CardOf(Liked).Named("BtnTryPause").Active);
            Assert.True(game.Listen(1) > 0.05f);
            game.Tap(game.CardOf(Liked).Named("BtnFevorite"));

            game.Tap("SearchToggle");
            game.Until<SearchNewWnd>();
            game.Tap("TextFrame");
            game.Type("deck");
            // Read just before the purchase, so that the difference is the price of 300 alone.
            int coins = PlayerDataManager.Coins;
            game.Tap("SongMainList/BtnCostEnter");
            Assert.Equal(coins - 300, PlayerDataManager.Coins);
            Play(game, ForCoins);
            GoHome(game);

            game.Tap(game.CardOf(ForAnAd).Named("BtnAdEnter"));
            game.WatchAd();
            Play(game, ForAnAd);
            GoHome(game);

            game.Tap(game.ScrollTo(game.Find("UISongPlayer/BtnEnter")));
            Play(game, Daily);
            // The daily song can be played without being owned, and its stars are withheld until
            // the ad unlocks it. The second visit then finds it unlocked with three stars.
            Assert.Equal((0, 0), (Song(Daily).IsUnLock, Song(Daily).CrownStar));
            game.Tap("BtnAdTryOpen");
            game.WatchAd();
            return Progress();
        });

        Assert.Equal(earned, journey.Visit(game =>
        {
            game.Launch();
            game.Until<HomeWnd>();
            // Five songs with three stars each make 15.
            Assert.Equal(("15", 1), (game.Text("StarRoot"), Song(Liked).Fevorite));
            Assert.All([First, Second, ForCoins, ForAnAd, Daily], id =>
                Assert.Equal((1, 3, true), (Song(id).IsUnLock, Song(id).CrownStar, Song(id).ScoreNum >= GameScore.Bronze)));
            return Progress();
        }));
    }

    private static void Play(Driver game, int songId)
    {
        // Both flags are needed, as a level may be loading while the manager already exists.
        game.Until(() => LevelManager.Instance is { isLevelLoaded: true, levelLoading: false }, "the level has loaded");
        game.Until<GamePlayNewWnd>();
        Assert.Equal(songId, LevelManager.Instance.playSongId);
        new Bot(game).PlayToEnd();
        game.UntilResultIsRevealed();
    }

    private static void OpenChest(Driver game)
    {
        game.Tap("ChestBoxClose");
        game.WatchAd();
        game.Wait(2);
    }

    private static void GoHome(Driver game)
    {
        game.Tap("ButtonHome");
        game.Until<HomeWnd>();
        // The condition acts as well as checks: each try presses Escape and lets three seconds
        // pass, until home is the only window and takes input.
        game.Until(() =>
        {
            // One pop-up follows another, once its coins have flown.
            game.Press(Key.Escape);
            game.Wait(3);
            return UiInput.Enabled && game.VisibleWindows.SequenceEqual([nameof(HomeWnd)]);
        }, "the pop-ups over home are closed");
    }

    /// <summary>
    /// Plain strings make the snapshots comparable by value, and a difference names its song.
    /// </summary>
    private static string[] Progress() =>
    [
        $"{PlayerDataManager.Coins} coins, {PlayerDataManager.Stars} stars",
        .. SongDataManager.Instance.GetAllItem()
            .Select(song => $"{song.Name}: {(song.IsUnLock, song.CrownStar, song.ScoreNum, song.Fevorite)}"),
    ];
}
