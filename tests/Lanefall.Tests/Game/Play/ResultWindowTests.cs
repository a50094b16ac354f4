/*
 * Checks what follows the end of a game: the payout, the buttons that fit the result, the reveal
 * of stars or crowns, and the rewards for watching an advertisement. FinishSong brings a given
 * song to a result with chosen stars and score, and FinishGame does the same for the song already
 * entered. Where the moment of the reveal matters, the test sets the star counter and sends
 * GAME_OVER itself. Coins and song data are read back afterwards to see what was really credited.
 */
namespace Lanefall.Tests.Play;

public class ResultWindowTests
{
    /// <summary>
    /// Each of the games settled for coins in these tests pays CoinsPerGame, so two come to 148,
    /// and one with the chest's 150 comes to 224.
    /// </summary>
    private const int Open = 1002, Locked = 1007, CoinsPerGame = 74;

    [Fact]
    public void AGameIsSettledOnceHoweverOftenItsResultShows() => Journey.Run(game =>
    {
        game.LaunchToHome();
        game.FinishSong(Open, stars: 2, score: 5000);
        // Hiding, showing, closing and two more GAME_OVER messages all concern the same game, so
        // coins, finished games and items may be credited only once.
        SettlementNewWnd.Instance.Hide();
        SettlementNewWnd.Instance.Show();
        GlobalFunc.SendMessage(GameMessageType.GAME_OVER, "Settlement");
        SettlementNewWnd.Instance.Close();
        GlobalFunc.SendMessage(GameMessageType.GAME_OVER, "Settlement");
        game.UntilResultIsRevealed();
        Assert.Equal((CoinsPerGame, 1, 52),
            (PlayerDataManager.Coins, GameDataManager.UserTotalGamesFinished, PlayerData.Instance.GetItemNum));
        Assert.Equal(("5000", true), (game.Text("BeatScore"), game.IsVisible("NewBest")));

        // A second real game pays again, but equalling the best score of 5000 is not a new best.
        game.FinishSong(Open, stars: 2, score: 5000);
        Assert.Equal((2 * CoinsPerGame, false), (PlayerDataManager.Coins, game.IsVisible("NewBest")));
    });

    [Fact]
    public void TheButtonsFitTheStarsAndLeadOn() => Journey.Run(game =>
    {
        // Lists the active buttons in the order of the node's children, so the asserts check their
        // order as well.
        string[] Buttons() =>
            [.. game.Find("bannerAdapter/Buttons").Children.Where(button => button.Active).Select(button => button.Name)];
        game.LaunchToHome();
        game.FinishSong(Open, stars: 1, score: 100);
        Assert.Equal(["ButtonNext"], Buttons());

        game.Tap("ButtonNext");
        game.FinishGame(stars: 2, score: 200);
        SongData next = LevelManager.Instance.currentSong!;
        Assert.Equal(["ButtonHome", "ButtonFavorite", "ButtonRestart"], Buttons());
        // The favourite has to be tapped first, because the restart leaves the result window.
        game.Tap("ButtonFavorite");
        game.Tap("ButtonRestart");
        game.FinishGame(stars: 3, score: 300);
        Assert.Equal(["ButtonHome", "ButtonRestartLeft", "ButtonNext"], Buttons());
        // ButtonNext led from 1002 to 1003, and the restart kept that song. Only the restart
        // counts as a replay, hence 1.
        Assert.Equal((Open + 1, 1, 300, 1),
            (next.SongId, next.Fevorite, next.ScoreNum, MissionsManager.Instance.MissionReplayTimes));

        game.Press(Key.Escape);
        game.Until<HomeWnd>();
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void TheCardRevealsItsStarsOneByOneOnRisingNotes(int stars, bool endless) => Journey.Run(game =>
    {
        game.LaunchToHome();
        SongData song = SongDataManager.Instance.GetItem(Open)!;
        (song.CrownStar, song.EndlessMode) = (endless ? 3 : 0, endless ? 1 : 0);
        GameDataManager.UserTotalGamesPlayed = 2;
        LevelManager.Instance.EnterGame(song, Event_Param.free, Event_Pos.main);
        game.Until(() => LevelManager.Instance is { isLevelLoaded: true, levelLoading: false }, "the level has loaded");
        // The stars are put straight into the counter, so the result can be shown without a tile
        // being played.
        Counter.SetCount(Counter.KeyStar, stars);
        GlobalFunc.SendMessage(GameMessageType.GAME_OVER, "Settlement");

        // A star sound starts where a source plays it from nearer its beginning than in the frame before.
        List<(double At, float Pitch)> pops = [];
        Dictionary<AudioSource, double> starsBefore = [];
        bool cheered = false, showered = false;
        // Steps of a hundredth of a second are fine enough to measure the gap between two stars to
        // within 0.02 s.
        for (double start = game.Time.Seconds; game.Time.Seconds - start < 3; game.Step(0.01))
        {
            Dictionary<AudioSource, double> starsNow = [];
            foreach (AudioSource source in SoundManager.Instance.Node.AllBelow<AudioSource>().Where(source => source.IsPlaying))
            {
                cheered |= source.Clip!.Name == "cheer";
                if (source.Clip.Name != "star")
                    continue;
                // A source that was not playing a star in the last frame, or whose time has fallen
                // back, for example from 0.30 to 0.01, has begun a new one.
                if (!(starsBefore.TryGetValue(source, out double before) && before <= source.Time))
                    pops.Add((game.Time.Seconds, MathF.Round(source.Pitch, 2)));
                starsNow[source] = source.Time;
            }
            starsBefore = starsNow;
            // The window may not exist yet in the first frames, and then counts as not showered.
            showered |= Stage.Find<UISettlement>()?.Node.Named<Particles>("Confeti") is { IsEmitting: true };
        }

        string used = endless ? "Crowns" : "Stars", unused = endless ? "Stars" : "Crowns";
        Assert.Equal(stars, game.Find("ResultCard/Face/" + used).Children.Count(slot => slot["Earned"].ActiveInScene));
        Assert.False(game.IsVisible($"ResultCard/Face/{unused}"));
        Assert.Equal(new[] { 1, 1.15f, 1.3f }[..stars], pops.Select(pop => pop.Pitch));
        // Pairs each pop with the one before it. With no stars there are no pairs, and the pitch
        // check above has already asked for an empty list.
        Assert.All(pops.Skip(1).Zip(pops), pair => Assert.Equal(0.4, pair.First.At - pair.Second.At, 0.02));
        Assert.Equal((stars == 3, stars == 3), (cheered, showered));
    });

    [Fact]
    public void TheChestAndTheTriedSongPayOnlyForAWatchedAdvertisement() => Journey.Run(game =>
    {
        GameDataManager.UserTotalGamesPlayed = 1;
        game.LaunchToHome();
        game.FinishSong(Locked, stars: 2, score: 5000, tryPlay: true);
        SongData song = LevelManager.Instance.currentSong!;
        void Ask(string button, bool watched)
        {
            game.Tap(button);
            if (watched)
                game.WatchAd();
            else
                game.SkipAd();
            game.Wait(2);
        }

        // The first round skips both advertisements and must change nothing: 74 coins, song
        // locked, no stars kept. The second watches them, which adds the chest's 150, unlocks the
        // song and credits the two stars of the try.
        foreach (bool watched in new[] { false, true })
        {
            Ask("ChestBoxClose", watched);
            Ask("BtnAdTryOpen", watched);
            Assert.Equal(watched ? (CoinsPerGame + 150, 1, 2) : (CoinsPerGame, 0, 0),
                (PlayerDataManager.Coins, song.IsUnLock, song.CrownStar));
            Node face = game.Find("ResultCard/Face");
            // A grey face would grey the earnings on it too, so both are looked at. Unlike the
            // score, the earnings are not grey in either round.
            bool earningsGrey = face.Greyed || face["Earnings"].Greyed;
            Assert.Equal((!watched, !watched, false), (game.IsVisible("ChestBoxClose"), face["Score"].Greyed, earningsGrey));
        }

        // The replay is still entered as a try, but the song is the player's now.
        game.Tap("ButtonRestart");
        game.FinishGame(stars: 3, score: 6000);
        Assert.Equal(3, song.CrownStar);
    });
}
