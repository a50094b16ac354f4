/*
 * Checks what the player sees and can press on the play screen, from the offers at the start tile
 * through pause, countdown and continue prompt to the counters for stars, hearts and pickups. Many
 * tests begin with Enter, which marks the player as one who has played before and stops at the
 * start tile; those about a first game go without it. Player data and the song's stars are set
 * before the song is entered, and a change to them is followed by another EnterSong. Where a
 * countdown or flight is timed, the waits are chosen to fall just before or after a change.
 */
using Lanefall.Services.Ads;

namespace Lanefall.Tests.Play;

public sealed class PlayScreenTests
{
    private const int SongId = 1001;

    private static SongData Song => SongDataManager.Instance.GetItem(SongId)!;

    [Fact]
    public void TheFirstGameOffersNothingButTheSongAndLaterOnesOfferTheWayHome() => Journey.Run(game =>
    {
        string[] offers = ["ButtonHome", "Endless", "SkinScrollView", "Heart_0"];
        // The names come out in this fixed order, offers first, so the expected lists must keep
        // it. BtnEndGame and ButtonPause are asked for only to show that neither is seen before
        // the song starts.
        string[] Seen() =>
            [.. offers.Append("SongNameText").Append("BtnEndGame").Append("ButtonPause").Where(name => Sees(game, name))];
        game.LaunchToHome();
        game.EnterSong(SongId);
        Assert.Equal(["SongNameText"], Seen());

        GameDataManager.UserTotalGamesPlayed = 1;
        Song.ScoreNum = 4321;
        game.EnterSong(SongId);
        Assert.Equal([.. offers, "SongNameText"], Seen());
        Assert.Equal("Best: 4321", game.Text("BestScore"));

        game.Press(Key.Escape);
        game.Until<HomeWnd>();
        Assert.False(GamePlayNewWnd.Exist || LevelManager.Instance.isLevelLoaded);
        // Leaving the start tile with Escape is counted as one use of the back key.
        Assert.Equal(1, GameDataManager.UseDayClickBackCount);
    });

    [Fact]
    public void TheEndlessPillAnswersATapAnywhereOnIt() => Journey.Run(game =>
    {
        Enter(game, () => Song.CrownStar = 2);
        float[] across = [0.03f, 0.3f, 0.9f];
        foreach (float share in across)
        {
            Rect pill = game.Find("StateLocked").WorldRect;
            game.TapAt(new Vector2(pill.X + (share * pill.Width), pill.Centre.Y));
            game.Wait(0.4);
            Assert.True(game.IsVisible(nameof(HintBoxWnd)), $"a tap at {share} of the locked pill");
            // Lets the hint go away, so that the next tap cannot pass on the hint of the last one.
            game.Wait(2.5);
        }

        Song.CrownStar = 3;
        game.EnterSong(SongId);
        foreach (float share in across)
        {
            int before = Song.EndlessMode;
            // Each tap swaps the pill between StateOpen and StateClose, so the node has to be
            // looked up again every round. EndlessMode is 0 or 1, which makes 1 - before the other
            // mode.
            Rect pill = game.Find(before == 1 ? "StateOpen" : "StateClose").WorldRect;
            game.TapAt(new Vector2(pill.X + (share * pill.Width), pill.Centre.Y));
            Assert.Equal(1 - before, Song.EndlessMode);
        }
    });

    [Fact]
    public void TheStartTileHoldsItsWordWithAMarginInEveryLanguage()
    {
        // From the lane's edge, past the tile's glow and its own edge.
        const float LeastMargin = 36;
        using Journey journey = new();
        string[] tooWide = journey.Visit(game =>
        {
            game.LaunchToHome();
            game.EnterSong(SongId);
            Label word = game.Find("StartNote/tile_start").Get<Label>();
            List<string> found = [];
            foreach (string language in LanguageManager.SupportLanguages)
            {
                LanguageManager.UseLanguage(language);
                // The label is looked up once and has to follow each change of language by itself;
                // the step lets it take the new word before it is measured.
                game.Step();
                // The word may be as wide as the lane less 72, which is 36 on either side. A cut
                // word fails as well, since it could measure narrow enough only because part of it
                // is gone.
                if (word.TextSize.X > Field.LaneWidth - (2 * LeastMargin) || word.IsCut)
                    found.Add($"{language}: {word.Text} is {word.TextSize.X} wide");
            }

            return found.ToArray();
        });
        Assert.Empty(tooWide);
    }

    [Fact]
    public void EndlessModeNeedsThreeStarsAndSwapsStarsForCrowns() => Journey.Run(game =>
    {
        (int, bool, int, int) State() => (Song.EndlessMode, GamePlay.Instance.endlessMode, Earned("Star"), Earned("Crown"));
        // Counts the filled markers that are in sight, so a hidden row counts as 0 whatever was
        // won. With three stars and one crown, State ends in 3, 0 in normal mode and in 0, 1 in
        // endless mode.
        int Earned(string kind) => Enumerable.Range(1, 3).Count(number => game.IsVisible($"SongStar/{kind}{number}/Fill"));
        Enter(game, () => Song.CrownStar = 2);
        game.Tap("StateLocked");
        game.Wait(0.5);
        Assert.Equal(LanguageManager.GetString("get_3_star_to_unlock"), game.Text("HintBoxWnd"));
        Assert.Equal((0, false, 2, 0), State());

        (Song.CrownStar, Song.CrownNum) = (3, 1);
        game.EnterSong(SongId);
        // The red dot shows until endless mode has been switched on once; after going there and
        // back it is gone.
        Assert.True(game.IsVisible("Endless/Reddot"));
        game.Tap("StateClose");
        Assert.Equal((1, true, 0, 1), State());
        Assert.True(game.IsVisible("PerfectCrowns/Crown1") && !game.IsVisible("PerfectCrowns/Star1"));
        game.Tap("StateOpen");
        Assert.Equal((0, false, 3, 0), State());
        Assert.False(game.IsVisible("Endless/Reddot"));
    });

    [Fact]
    public void APreviewedSkinIsKeptOnlyWhenTheSongIsStarted() => Journey.Run(game =>
    {
        List<UISkinViewsHolder1> Cells() => [.. game.Find("SkinScrollView").AllBelow<UISkinViewsHolder1>()];
        // Single also demands that exactly one cell bears the mark.
        int Marked(string mark) => Cells().Single(cell => cell.Node["Anchors/" + mark].Active).Data!.ID;
        (int, int, int, string) State() =>
            (Cells()[0].Data!.ID, Marked("select"), Marked("selectUse"), GamePlay.Instance.skinRoot!.Get<Image>().Sprite!.Name);
        Enter(game);
        game.Tap(Cells()[2].Node);
        // The tap moves the selection and the backdrop to 1011, while the mark for the skin in use
        // stays on 1009. Entering again without a start then puts everything back to 1009.
        Assert.Equal((1009, 1011, 1009, "ocean_reef"), State());
        game.EnterSong(SongId);
        Assert.Equal((1009, 1009, 1009, "sunset_dusk"), State());

        game.Tap(Cells()[2].Node);
        game.Tap("StartNote");
        // The skin is kept by starting, so play must be reached before the song is entered again.
        // After that 1011 is also the first cell of the list.
        game.Until(() => LevelManager.Instance.IsPlaying);
        game.EnterSong(SongId);
        Assert.Equal((1011, 1011, 1011, "ocean_reef"), State());
    });

    [Fact]
    public void EscapePausesEveryTimeAndTheScreenComesBackAsItWas() => Journey.Run(game =>
    {
        (int, float) Shown() =>
            (game.Find("TotalScore/ScoreText").Get<NumberLabel>().Value, game.Find("PerfectCrowns/Progress").Get<Slider>().Value);
        Enter(game);
        // The second round pauses further into the same song, where the screen has other numbers
        // to bring back.
        foreach (int tiles in (int[])[3, 8])
        {
            new Bot(game).PlayUntil(() => Counter.GetQuantity(Counter.KeyProgress) >= tiles);
            game.Press(Key.Escape);
            game.Until<PauseWnd>();
            (int, float) before = Shown();
            // With zeros here, the comparison after the countdown would also pass for a screen
            // that was reset.
            Assert.True(before is ( > 0, > 0));

            // The three numbers must go on while the game's clock stands still. The scale returns
            // to 1 before play is awaited.
            Clock.TimeScale = 0;
            game.Press(Key.Escape);
            foreach (string number in (string[])["3", "2", "1"])
            {
                // Each round takes 0.95 s, so the numbers are read 0.88, 1.83 and 2.78 s into the
                // countdown, and Go by 2.95 s.
                game.Wait(0.88);
                Assert.Equal((number, false), (game.Text("TextNum"), LevelManager.Instance.IsPlaying));
                // Another Escape during the countdown must neither pause again nor delay the next
                // number.
                game.Press(Key.Escape);
                game.Wait(0.07);
            }
            game.Wait(0.1);
            Assert.True(game.IsVisible("PauseWnd/countdownAnim/Go") && !LevelManager.Instance.IsPlaying);
            Clock.TimeScale = 1;
            game.Until(() => LevelManager.Instance.IsPlaying, "play goes on", seconds: Countdown.GoSeconds);
            Assert.Equal([nameof(GamePlayNewWnd)], game.VisibleWindows);
            Assert.Equal(before, Shown());
        }

        game.Tap("ButtonPause");
        game.Until<PauseWnd>();
        game.Tap("PauseWnd/ButtonBack");
        game.Until<HomeWnd>();
        Assert.False(LevelManager.Instance.isLevelLoaded);
    });

    [Fact]
    public void EscapeAtTheContinuePromptOfAFirstGamePausesAndEndsNothing() => Journey.Run(game =>
    {
        game.Launch();
        game.UntilSongIsReady();
        game.Tap("StartNote");
        game.Until(() => GamePlay.Instance.CurrentGameStage == GameState.GameOver, "a tile is missed");

        // A reflex while the field rolls back, and one more at the prompt.
        game.Press(Key.Escape);
        game.UntilStartAgain();
        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        // Space must not reach the continue prompt that lies behind the pause window.
        game.Press(Key.Space);
        Assert.Equal([nameof(PauseWnd)], game.VisibleWindows);

        // Over the prompt, Escape closes the pause window at once, without a countdown. The prompt
        // still waits, and the count-in comes only after StartAgain.
        game.Press(Key.Escape);
        Assert.Equal([nameof(GamePlayNewWnd)], game.VisibleWindows);
        Assert.True(game.IsVisible("BtnEndGame") && GameController.Instance.AwaitsContinue);
        game.Tap("StartAgain");
        game.Until(() => LevelManager.Instance.IsPlaying, "the count-in ends");
        Assert.Equal(0, GameDataManager.UserGuide);
    });

    [Fact]
    public void LeavingFromThePauseMenuOverTheContinuePromptTakesItsBannerAlong() => Journey.Run(game =>
    {
        Enter(game);
        game.Tap("StartNote");
        game.UntilStartAgain();
        Assert.True(game.IsVisible(nameof(TipBanner)));
        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        game.Wait(0.5);
        // The two buttons may not overlap, or a tap meant for the way home could meet the continue
        // prompt.
        Assert.True(game.Find("PauseWnd/ButtonBack").WorldRect.Intersect(game.Find("StartAgain/Plate").WorldRect).IsEmpty);
        game.Tap("PauseWnd/ButtonBack");
        game.Until<HomeWnd>();
        Assert.False(game.IsVisible(nameof(TipBanner)));
        // Opening the settings shows that the home window takes taps again and that nothing of the
        // prompt lies over it.
        game.Tap("SettingsToggle");
        game.Until<SettingWnd>();
    });

    [Fact]
    public void ACountdownEndsWithItsSong() => Journey.Run(game =>
    {
        Enter(game);
        new Bot(game).PlayUntil(() => LevelManager.Instance.IsPlaying);
        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        game.Tap("ButtonResume");
        // The countdown that ButtonResume began is still under way when the song is entered anew.
        // If it lived on, it could end the second pause, which therefore has to outlast four
        // seconds.
        game.EnterSong(SongId);
        new Bot(game).PlayUntil(() => LevelManager.Instance.IsPlaying);
        game.Press(Key.Escape);
        game.Wait(4);
        Assert.True(PauseWnd.Exist && !LevelManager.Instance.IsPlaying);
    });

    [Fact]
    public void ComingBackToTheWindowCountsDownBeforePlayGoesOn() => Journey.Run(game =>
    {
        Enter(game);
        new Bot(game).PlayUntil(() => LevelManager.Instance.IsPlaying);
        game.Pause();
        game.Wait(10);
        game.Resume();
        foreach (string number in (string[])["3", "2", "1"])
        {
            // The numbers are read 0.95, 1.90 and 2.85 s after the return, however long the player
            // was away, and play goes on by 3.15 s.
            game.Wait(0.95);
            Assert.Equal((number, false), (game.Text("TextCounter"), LevelManager.Instance.IsPlaying));
        }
        game.Wait(0.3);
        Assert.True(LevelManager.Instance.IsPlaying && !game.IsVisible("BlackMask"));
    });

    [Fact]
    public void MarkersFillInTurnAndOneThatWasWonStaysFull() => Journey.Run(game =>
    {
        game.Launch(null);
        StarProgress bar = Stage.Keep(StarProgress.Template("Bar")).Get<StarProgress>();
        float[] Fills() =>
            [.. Enumerable.Range(0, 3).Select(i => MathF.Round(bar.MarkerOf(i)["Fill"].Get<Image>().FillAmount, 2))];
        bar.ShowsCrowns = true;
        bar.SetStarPos(0, 0.334f);
        bar.SetStarPos(1, 0.684f);
        // The expected fills lie on a line that ends at 0.7 on the marker's own position: 0.054
        // before it gives 0.25, and 0.094 before it gives nothing.
        foreach ((float progress, float first) in ((float, float)[])[(0.24f, 0), (0.28f, 0.25f), (0.334f, 0.7f)])
        {
            bar.Show(progress);
            Assert.Equal([first, 0, 0], Fills());
        }
        // Only this call fills the marker to 1, and the later Show calls may not take it back to
        // 0.7. The second marker follows the same line: 0.66 is 0.024 short of 0.684 and gives
        // 0.5.
        bar.FullStarAnim(0);
        bar.Show(0.34f);
        bar.Show(0.66f);
        Assert.Equal([1, 0.5f, 0], Fills());
    });

    [Fact]
    public void PickupsCountInRunsAndFlyToTheirCounters() => Journey.Run(game =>
    {
        Enter(game);
        GamePlayNewWnd screen = GamePlayNewWnd.Instance;
        // Ten pickups in quick succession make one run, so the run and the total both read +10.
        for (int total = 1; total <= 10; total++) screen.AddItem(total, 1);
        Assert.Equal(("+10", "+10"), (game.Text("ItemNum"), game.Text("GetItem")));
        screen.AddItem(10, 0);
        game.Wait(0.4);
        Assert.False(Sees(game, "ItemNum"));
        // The pause has ended the run: the next pickup counts from 1 again, while the total goes
        // on to 11. The space before +1 is part of the text.
        screen.AddItem(11, 1);
        Assert.Equal((true, " +1", "+11"), (Sees(game, "ItemNum"), game.Text("ItemNum"), game.Text("GetItem")));

        screen.AddCoin(Display.Centre, 2, 1);
        // The coin is still in flight after 1.2 s and has landed by 1.3 s. The counter then shows
        // the total of 2, not the 1 that was added.
        game.Wait(1.2);
        Assert.False(game.IsVisible("GetCoin"));
        game.Wait(0.1);
        Assert.Equal("+2", game.Text("GetCoin"));
    });

    [Fact]
    public void HeartsShowTheLifeInPlayAndAtMostTwoSpares() => Journey.Run(game =>
    {
        Enter(game);
        int[] shown = [.. new[] { 0, 1, 2, 5 }.Select(hearts =>
        {
            GamePlayNewWnd.Instance.UpdateHeartsCount(hearts);
            return Enumerable.Range(0, 3).Count(i => Sees(game, $"Heart_{i}"));
        })];
        // The life in play takes one heart and the argument counts the spares, so 0 gives 1, 2
        // gives 3, and 5 stops at 3 as well.
        Assert.Equal([1, 2, 3, 3], shown);
    });

    [Fact]
    public void ANewerLoadingProgressReplacesTheOneUnderWay() => Journey.Run(game =>
    {
        game.LaunchToHome();
        LoadingWnd loading = game.Open<LoadingWnd>();
        List<string> completed = [];
        loading.UpdateProgress(0.8f, 1, () => completed.Add("first"));
        game.Wait(0.5);
        loading.UpdateProgress(1, 1, () => completed.Add("second"));
        game.Step();
        // The newer progress neither starts over from 0 nor jumps to its end. The first callback
        // is dropped, so only the second is found at the end.
        Assert.Equal("61%", game.Text("ProgressText"));
        game.Wait(1.1);
        Assert.Equal(["second", "100%"], [.. completed, game.Text("ProgressText")]);
    });

    private static bool Sees(Driver game, string name) => game.VisibleNodes.Contains(game.Find("GamePlayNewWnd/" + name));

    /// <summary>Waits at the start tile as a player who has played before.</summary>
    private static void Enter(Driver game, Action? arrange = null)
    {
        // The arrangement runs after the launch, when the song data can be reached, and before the
        // entry, so that the screen opens with what it set.
        game.LaunchToHome();
        GameDataManager.UserTotalGamesPlayed = 1;
        arrange?.Invoke();
        game.EnterSong(SongId);
    }
}
