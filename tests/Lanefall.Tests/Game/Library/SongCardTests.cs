/*
 * Tests the card of a song: which buttons its lock leaves visible, how coins and advertisements
 * unlock it, and how it follows changes made elsewhere. Most journeys launch to the home screen,
 * find a card by song id and then tap its named children. Answers that arrive late, such as a
 * cover or an advertisement's reward, must reach the song that asked, even if the card has been
 * given another one since.
 */
using static Lanefall.Tests.Library.LibrarySteps;

namespace Lanefall.Tests.Library;

public class SongCardTests
{
    private const int OdeToJoy = 1002, ForAnAd = 1007, HolidayForAnAd = 1010, For300Coins = 1016;

    [Fact]
    public void TheLockDecidesWhatACardOffers() => Journey.Run(game =>
    {
        game.LaunchBare();
        Node card = UISongItem.Template().Size(1000, 250).SetParent(UIRoot.Instance.MainCanvas.Node);
        string[] controls = ["BtnEnter", "BtnFevorite", "BtnCostEnter", "BtnAdEnter", "StarUnlock"];
        // Unlocks the song beforehand. Its case below would otherwise offer a purchase, as lock 2
        // does for song 1.
        Song(For300Coins).IsUnLock = 1;
        (int Id, int Type, int Lock, string Offers)[] cases =
        [
            (1, 0, 2, "BtnEnter BtnFevorite"),
            (1, 99, 0, "BtnEnter BtnFevorite"),
            (For300Coins, 100, 2, "BtnEnter BtnFevorite"),
            (1, 99, 1, "BtnAdEnter"),
            (1, 99, 2, "BtnCostEnter"),
            (1, 100, 3, "BtnCostEnter BtnAdEnter"),
            (1, 99, 4, "StarUnlock"),
            (1, 99, 5, "BtnAdEnter"),
            (1, 99, 99, ""),
        ];
        // Type 0 can be played whatever the lock, and so can lock 0 or a song already unlocked.
        // The card gets a new SongData that shares just the id with the unlocked song, so the
        // unlock must be found by id. Lock 99 offers nothing at all.
        foreach ((int id, int type, int unlockType, string offers) in cases)
        {
            card.Get<UISongItem>().SetData(new SongData { SongId = id, Type = type, UnlockType = unlockType, UnlockNum = 50 });
            Assert.Equal(offers, string.Join(' ', controls.Where(name => card.Named(name).Active)));
        }
    });

    [Fact]
    public void CoinsUnlockASongOnlyWhenThereAreEnough() => Journey.Run(game =>
    {
        // One coin short of the price. The refusal must leave the coins, the lock and the level as
        // they were.
        PlayerDataManager.Coins = 299;
        game.LaunchToHome();
        game.Tap(game.CardOf(For300Coins).Named("BtnCostEnter"));
        game.Wait(0.3);
        Assert.Equal("Not enough coins", game.Text("HintBoxWnd"));
        Assert.Equal((299, 0, false), (PlayerDataManager.Coins, Song(For300Coins).IsUnLock, LevelManager.Instance.isLevelLoaded));

        // Exactly the price is enough. The purchase leaves no coins, adds 300 to the mission's
        // count of coins spent and starts the song at once.
        PlayerDataManager.Coins = 300;
        game.Tap(game.CardOf(For300Coins).Named("BtnCostEnter"));
        Assert.Equal((0, 1, 300),
            (PlayerDataManager.Coins, Song(For300Coins).IsUnLock, MissionsManager.Instance.SpendCoinTotalCount));
        Assert.Equal((For300Coins, "coin"), (LevelManager.Instance.playSongId, LevelManager.Instance.EnterType));
    });

    [Fact]
    public void ACardFollowsWhatHappensToItsSongElsewhere() => Journey.Run(game =>
    {
        game.LaunchToHome();
        Node card = game.CardOf(For300Coins);
        // The card is not given its data again, so it must notice the unlock by itself.
        Song(For300Coins).IsUnLock = 1;
        Assert.Equal((false, true), (card.Named("BtnCostEnter").Active, card.Named("BtnEnter").Active));

        Node daily = game.Find("HomeWnd/UISongPlayer");
        // Puts the same song on the daily card, so that one tap on the list's card must change the
        // heart on both.
        daily.Get<UISongPlayer>().SetData(Song(For300Coins));
        game.Tap(card.Named("BtnFevorite"));
        Assert.Equal((true, true), (card.Named("Fevorite").Active, daily.Named("Fevorite").Active));
    });

    [Fact]
    public void LateAnswersGoToTheSongThatAsked() => Journey.Run(game =>
    {
        game.LaunchToHome();
        Node card = game.CardOf(ForAnAd);
        // Remembers the right cover, then reuses the card for another song and returns it. The
        // default cover stands in while the other one loads. After a second the remembered cover
        // must be back, not the other song's late answer.
        Sprite? shown = card.Named<Image>("Cover").Sprite;
        card.Get<UISongItem>().SetData(SongDataManager.Instance.GetAllItem()[^1]);
        Assert.Equal(Sprites.Get("default_cover"), card.Named<Image>("Cover").Sprite);
        card.Get<UISongItem>().SetData(Song(ForAnAd));
        game.Wait(1);
        Assert.Same(shown, card.Named<Image>("Cover").Sprite);

        // The advertisement is asked for by ForAnAd, but the card shows another song before it
        // ends. That song also unlocks by advertisement, so a reward taken from the card's current
        // song would show up here.
        game.Tap(card.Named("Background"));
        card.Get<UISongItem>().SetData(Song(HolidayForAnAd));
        game.WatchAd();
        Assert.Equal((1, 0, ForAnAd), (Song(ForAnAd).IsUnLock, Song(HolidayForAnAd).IsUnLock, LevelManager.Instance.playSongId));
    });

    [Fact]
    public void OnePreviewPlaysAtATimeAndNoneWithTheMusicOff() => Journey.Run(game =>
    {
        game.LaunchToHome();
        Node other = game.CardOf(OdeToJoy + 1), card = game.CardOf(OdeToJoy);
        // The pause button stands for a running preview, since it is visible just while one plays.
        static bool Plays(Node cell) => cell.Named("BtnTryPause").Active;
        game.Tap(other.Named("BtnTryPlay"));
        game.Wait(1);
        Assert.True(Plays(other));
        game.Tap(card.Named("BtnTryPlay"));
        game.Wait(1);
        Assert.Equal((true, false), (Plays(card), Plays(other)));

        game.Tap(card.Named("BtnTryPause"));
        game.Wait(1);
        Assert.False(Plays(card));
        // Switches the music off. The tap that follows must bring up the hint and start no
        // preview.
        SoundManager.Instance.SwitchMusicState();
        game.Tap(card.Named("BtnTryPlay"));
        game.Wait(0.5);
        Assert.Equal((false, "Turn music on in Settings to listen"), (Plays(card), game.Text("HintBoxWnd")));
    });
}
