/*
 * Checks how a song is entered, loaded, left and followed by the next one, through LevelManager,
 * GameManager and the messages that lead from one screen to another. Each test hands its steps to
 * Journey.Run, lets time pass through the Driver, and then reads windows, sound and stored player
 * data. Many of the waits are aimed at a certain moment of a load or a fade-in, so their lengths
 * are part of what is tested. Charts that are slow, broken or absent come from game.Serve, the
 * others from the song list.
 */
using static Lanefall.Tests.Play.TinyGame;

namespace Lanefall.Tests.Play;

public sealed class LevelFlowTests
{
    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// Both ordinary entries of 1002 are counted and remembered. The try of 1003 becomes
    /// currentSongId, but GetPlaySong, the recent list and the unlock events stay as 1002 left
    /// them.
    /// </summary>
    [Fact]
    public void AnEntryIsCountedAndRememberedUnlessItIsATry() => Journey.Run(game =>
    {
        game.LaunchToHome();
        int collected = PlayerData.Instance.SongsCollection;
        game.EnterSong(1002);
        game.EnterSong(1002);
        Level.EnterGame(Song(1003), Event_Param.ad, Event_Pos.reward_play, tryPlay: true);
        game.UntilSongIsReady();

        Assert.Equal((1003, 1002), (GameManager.Instance.currentSongId, GameManager.Instance.GetPlaySong()!.SongId));
        Assert.Equal([1002, 1002], GameDataManager.RecentPlaySong());
        Assert.Equal((2, collected + 2), (Song(1002).EnterCount, PlayerData.Instance.SongsCollection));
        Assert.Equal(2, Journals.Product().Names("Unlock_song").Count);
        Assert.Equal(0, game.Listen(0.5));

        // The next song follows from the tried 1003, not from the remembered 1002, hence 1004
        // below.
        GlobalFunc.SendMessage(GameMessageType.GAME_NEXT);
        game.UntilSongIsReady();
        game.Tap("StartNote");
        Assert.Equal((1004, 1), (Rules.currentSongData.SongId, Song(1004).PlayCount));
        Assert.Equal(["play_song_1"], Journals.Product().Names("play_song"));

        // Leaving during the lead-in calls the recording's start off, and the menu's music comes back.
        GlobalFunc.SendMessage(GameMessageType.UI_BACK_HOME);
        // Gives a start that was still pending the time to come through, so a silent musicSource
        // shows that it was called off.
        game.Wait(3);
        Assert.Equal((false, false), (Stage.IsLoaded("Game"), SuperSound.Instance.musicSource.IsPlaying));
        Assert.Equal(PlayState.play, SoundManager.Instance.GetPlayState(Const.GetSongPath(Song(1004).Song)));
    });

    [Fact]
    public void EnteringASongAbandonsALoadAtAnyStep() => Journey.Run(game =>
    {
        game.LaunchToHome();
        // The delays spread the second entry over the load of the first, and each must be shorter
        // than that load, or levelLoading would no longer hold. From the second round on, 1003 is
        // already loaded when the round begins.
        foreach (double seconds in new[] { 0, 0.1, 0.25, 0.28, 0.8, 1.5 })
        {
            Level.EnterGame(Song(1002), Event_Param.free, Event_Pos.main);
            game.Wait(seconds);
            Assert.True(Level.levelLoading);
            Level.EnterGame(Song(1003), Event_Param.free, Event_Pos.main);
            game.Wait(1);
            Assert.Contains(nameof(LoadingWnd), game.VisibleWindows);
            game.UntilSongIsReady();
            // A load that went on after being abandoned would leave a second GamePlay here, or
            // 1002's data or recording.
            Assert.Equal(1003, Assert.Single(Stage.Root.AllBelow<GamePlay>()).currentSongData.SongId);
            Assert.Equal(Const.GetSongPath(Song(1003).Song), SuperSound.Instance.musicSource.Clip!.Name);
            Assert.Equal([nameof(GamePlayNewWnd)], game.VisibleWindows);
        }
    });

    /// <summary>
    /// A null chart stands for one that does not arrive and gives the connection message. The other
    /// two do arrive, but end in the message for a missing or damaged chart.
    /// </summary>
    [Theory]
    [InlineData(null, "Connection failed")]
    [InlineData("48@0 20@96", "missing or damaged")]
    [InlineData("36@0 37@250000000", "missing or damaged")]
    public void AChartThatDoesNotArriveOrHasNoTilesLeadsHome(string? notes, string toast) => Journey.Run(game =>
    {
        Level.EnterGame(game.Serve(notes), Event_Param.free, Event_Pos.main);
        game.Until<HintBoxWnd>();
        Assert.Contains(toast, game.Text("HintBoxWnd"));
        game.Until<HomeWnd>();
        Assert.Equal((false, false), (Level.isLevelLoaded, LoadingWnd.Exist));
    });

    [Fact]
    public void AChartThatShowsNoProgressIsGivenUpAfterTwentySeconds() => Journey.Run(game =>
    {
        // Two bytes of an unknown length come half-way through, so the request itself does not time out.
        using ManualResetEventSlim halfWay = new();
        SongData song = game.Serve(Scale, (_, answer) =>
        {
            // Only the chart is held up: a standard MIDI file begins with MThd, and answers
            // without it pass unchanged.
            if (!answer.Body.AsSpan().StartsWith("MThd"u8))
                return answer;
            // Blocks until the test calls Set, which requires the answer to be made on another
            // thread than the test's.
            halfWay.Wait();
            return answer with { AnnouncesLength = false, Sent = 2, Stalls = true };
        });
        Level.EnterGame(song, Event_Param.free, Event_Pos.main);
        // Counted from the entry, the two bytes come at 10 s, the loading window still stands
        // alone at 19.5 s, the hint is there by 20.7 s and home by 22.9 s. The late bytes thus do
        // not start the twenty seconds again.
        game.Wait(10);
        halfWay.Set();
        game.Wait(9.5);
        Assert.Equal([nameof(LoadingWnd)], game.VisibleWindows);
        game.Wait(1.2);
        Assert.True(HintBoxWnd.Exist);
        game.Wait(2.2);
        Assert.Equal((true, false, false), (HomeWnd.Exist, Level.levelLoading, LoadingWnd.Exist));
    });

    [Fact]
    public void TheWayBackLeavesALoadThatASlowServerHoldsUp() => Journey.Run(game =>
    {
        // The answer keeps trickling in, so the load is still open when Escape is pressed after
        // three seconds.
        SongData song = game.Serve(Scale, (_, answer) => answer with { Drip = TimeSpan.FromMilliseconds(100) });
        Level.EnterGame(song, Event_Param.free, Event_Pos.main);
        game.Wait(3);
        Assert.Equal([nameof(LoadingWnd)], game.VisibleWindows);

        game.Press(Key.Escape);
        game.Until<HintBoxWnd>();
        Assert.Contains("Connection failed", game.Text("HintBoxWnd"));
        Assert.Equal((true, false, false, false), (HomeWnd.Exist, Level.levelLoading, Level.isLevelLoaded, LoadingWnd.Exist));
    });

    [Fact]
    public void TheLoadingWindowHasTheBannerAlsoAfterTheResultWindow() => Journey.Run(game =>
    {
        game.Begin(Scale);
        game.PlaySong();
        GameManager.Instance.GameRestartCurrentLevel();
        game.Until<LoadingWnd>();
        Assert.True(game.IsVisible("TipBanner"));
        game.UntilSongIsReady();
        Assert.False(game.IsVisible("TipBanner"));
    });

    [Fact]
    public void WhatIsInFlightWhenASongIsLeftLandsOnNothing() => Journey.Run(game =>
    {
        game.Begin(Scale);
        // No time passes between these calls and the restart, so star and coin are still on their
        // way when their song is left. If either landed in the new game, the coin label would show
        // or the first star would begin to fill.
        GamePlayNewWnd.Instance.AddStar(Display.Centre, 1);
        GamePlayNewWnd.Instance.AddCoin(Display.Centre, total: 1, added: 1);
        GameManager.Instance.GameRestartCurrentLevel();
        game.UntilSongIsReady();
        Assert.Equal((false, 0), (game.IsVisible("GetCoin"), game.Find("PerfectCrowns/Star1/Fill").Get<Image>().FillAmount));
    });

    [Fact]
    public void TheMenusMusicIsTheLastSongsAndGivesWayToTheGameAndToItsOwnPreview() => Journey.Run(game =>
    {
        static PlayState MenuMusic() => SoundManager.Instance.GetPlayState(Const.GetSongPath(Song(1003).Song));
        game.LaunchToHome();
        game.EnterSong(1003);
        Assert.Equal((PlayState.stop, false), (MenuMusic(), SoundManager.Instance.CurrentMusicAudioSource?.IsPlaying ?? false));
        int homes = Journals.Product().Names("enter_home").Count;

        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        // The menu's music is still stopped 0.45 s after the return and plays at 0.55 s, so the
        // two samples enclose its start.
        game.Wait(0.45);
        PlayState early = MenuMusic();
        game.Wait(0.1);
        Assert.Equal((PlayState.stop, PlayState.play, homes + 1),
            (early, MenuMusic(), Journals.Product().Names("enter_home").Count));

        // A preview of the very song that plays in the background ends in silence, not in the same song again.
        GameManager.Instance.StopAndPlayBackMusic(Song(1003));
        Assert.Equal(PlayState.stop, MenuMusic());

        GameManager.Instance.EnterHomeWnd(fromSplash: true);
        game.Wait(1);
        // Coming from the splash starts the music too, but adds no enter_home event, so the count
        // stays where the first return left it.
        Assert.Equal((PlayState.play, homes + 1), (MenuMusic(), Journals.Product().Names("enter_home").Count));
    });

    [Fact]
    public void TheNextSongWrapsAroundAndSkipsWhatIsLocked() => Journey.Run(game =>
    {
        game.LaunchToHome();
        // The search goes on from the current song. From 1022 it wraps around to 1001 for a
        // playable song and to 1016 for a locked one; from 1016 the locked one is 1019, so the
        // current song is not offered again.
        foreach ((int current, int playable, int locked) in new[] { (1006, 1008, 1016), (1022, 1001, 1016), (1016, 1017, 1019) })
        {
            Level.EnterGame(Song(current), Event_Param.free, Event_Pos.main);
            Assert.Equal(playable, GameManager.Instance.GetSongBySortId(isUnlock: true)!.SongId);
            Assert.Equal(locked, GameManager.Instance.GetSongBySortId(isUnlock: false)!.SongId);
        }
    });

    [Fact]
    public void AnotherThemeOrModePreparesTheGameFromScratch() => Journey.Run(game =>
    {
        game.Serve(Scale);
        game.EnterSong(SongId);
        Rules.LoadTheme(-5);
        foreach (int endless in new[] { 1, 0 })
        {
            Rules.currentSongData.EndlessMode = endless;
            Rules.SwitchPlayMode();
            game.Wait(0.3);
            // Endless mode has no bonus tiles and normal mode has 30, while the notes stay at 6.
            // Tiles left over from the mode before would push these counts up.
            Assert.Equal((endless, 6, 30 - 30 * endless), (Level.playMode, Controller.Notes.Count, Controller.BonusTiles.Count));
        }

        Assert.Single(Stage.Root.AllBelow<NoteStart>());
        Assert.Single(Stage.Root.AllBelow<ThemeController>());
        Assert.Equal(GameScore.MaxScore, game.PlaySong().Score);
    });

    [Fact]
    public void PlayingAShippedSongAllocatesNextToNothing() => Journey.Run(game =>
    {
        const int MostBytesPerFrame = 256;
        game.LaunchToHome();
        game.EnterSong(1009);
        Bot bot = new(game);
        // Measuring begins after the first progress, which keeps loading and the lead-in out of
        // the figure.
        bot.PlayUntil(() => Tally(Counter.KeyProgress) > 0);
        (long bytes, int frame) = (GC.GetAllocatedBytesForCurrentThread(), Clock.FrameCount);
        bot.PlayUntil(() => Controller.Notes.Count == 0);
        // This is the mean over the frames, so a single costly frame passes if the others make up
        // for it. What the bot allocates on this thread counts as well.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / (Clock.FrameCount - frame), 0, MostBytesPerFrame);
        // The full score proves that the measured stretch was made of hits, not of misses.
        Assert.Equal(GameScore.MaxScore, Tally(Counter.KeyScore));
    });

    private static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;
}
