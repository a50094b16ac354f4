/*
 * Measures how far the tiles crossing the time line are from the recording as it is heard, through
 * pauses, continues, long frames, endless rounds and latency settings. Each test loads a small
 * chart with Begin, disturbs the game in some way and mostly ends in AssertInStep, where a bot
 * plays the round and gathers the sync errors. Simulated speaker and picture timing can be set
 * before the chart begins. The game's state is read through the shared Rules and Controller.
 */
using static Lanefall.Tests.Play.TinyGame;

namespace Lanefall.Tests.Play;

public sealed class SyncTests
{
    private const double ToleranceMs = 10;

    /// <summary>What is left when the pictures are seen later than their frames begin.</summary>
    private const double SeenToleranceMs = 1.5;

    /// <summary>
    /// A note is written as pitch@tick, with 192 ticks to the second. Pitch 51 sets the scroll
    /// speed instead of laying a tile, and v75 means 1.5 times, v100 twice and v40 0.8 times. The
    /// third chart changes speed between rows, at tick 150, as well as on one.
    /// </summary>
    [Theory]
    [InlineData("36@0 37@96 38@192")]
    [InlineData("36@768 37@864 38@960")]
    [InlineData("51@0v75 36@96 51@150v100 37@288 51@384v40 38@384 39@480 36@576")]
    public void TilesCrossTheLineAsTheyAreHeard(string notes) => Journey.Run(game =>
    {
        game.Begin(notes);
        AssertInStep(game, tiles: Controller.Notes.Count);
    });

    [Fact]
    public void LongFramesAndAFastDeviceLeaveNoDrift() => Journey.Run(game =>
    {
        // Sixty rows last 30 s, over which a skew of 0.003 would add up to 90 ms if nothing
        // corrected it. That is far beyond the tolerance of 10 ms.
        game.Speaker.Skew = 0.003;
        game.Begin(string.Join(' ', Enumerable.Range(2, 60).Select(row => $"{36 + row % 4}@{row * TinyChart.Row}")));

        // This one ends the lead-in's wait far too late.
        game.Wait(0.5);
        game.Step(0.4);
        AssertInStep(game, tiles: 45, new BotStyle(HitchSeconds: 0.25));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(0.8)]
    [InlineData(1.3)]
    public void APauseAtAnyMomentHoldsTheFieldAndTheRecordingTogether(double seconds) => Journey.Run(game =>
    {
        game.Begin(Scale);
        game.Wait(seconds);
        // The second pause comes directly after the first resume, when the field and the recording
        // have only just been started again.
        for (int pause = 0; pause < 2; pause++)
        {
            game.Press(Key.Escape);
            game.Until<PauseWnd>();
            float y = Next.Y;
            Assert.Equal(0, game.Listen(2));
            game.Press(Key.Escape);
            game.Until(() => Rules.CurrentGameStage == GameState.Playing);
            // The tile must be exactly where it was when the pause began, although two seconds
            // were listened to in between.
            Assert.Equal(y, Next.Y);
        }

        Assert.Equal([nameof(GamePlayNewWnd)], game.VisibleWindows);
        AssertInStep(game, tiles: 5);
    });

    [Fact]
    public void AContinueGoesOnInStepEvenWhenPausedAtOnce() => Journey.Run(game =>
    {
        game.Begin(Scale);
        // The bot stops after two tiles, so the third is missed and brings up the prompt.
        new Bot(game).PlayUntil(() => Tally(Counter.KeyProgress) == 2);
        game.UntilStartAgain();

        // At the prompt neither message has anything to pause or to resume.
        GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE);
        GlobalFunc.SendMessage(GameMessageType.GAME_RESUME_START);
        Assert.Equal((GameState.Paused, false), (Rules.CurrentGameStage, PauseWnd.Exist));

        game.Tap("StartAgain");
        game.Until(() => Rules.CurrentGameStage == GameState.Playing, "the count-in ends");
        game.Tap("ButtonPause");
        game.Until<PauseWnd>();
        game.Tap("ButtonResume");
        game.Until(() => Rules.CurrentGameStage == GameState.Playing);
        Assert.Equal($"{2 * GameScore.PerfectScore}", game.Text("TotalScore"));
        AssertInStep(game, tiles: 3);
    });

    [Fact]
    public void EveryEndlessRoundStartsTheRecordingAgainAndWinsACrown() => Journey.Run(game =>
    {
        game.Begin(Scale, endless: true);
        Bot bot = new(game);
        bot.PlayUntil(() => Controller.Notes.Count == 0);
        // An endless round earns a crown and is not followed by bonus tiles.
        Assert.Equal((1, 0), (Tally(Counter.KeyStar), Controller.BonusTiles.Count));

        // The focus is lost between the rounds, and the countdown outlasts the wait for the next.
        game.Pause();
        game.Wait(5);
        game.Resume();
        game.Wait(2.5);
        Assert.Equal((GameState.Paused, 0), (Rules.CurrentGameStage, Rules.roundIndex));

        game.Until(() => Rules.roundIndex == 1);
        // The first two tiles are a second apart, which is 1080 units at plain speed. The second
        // round runs at 1.5 times that.
        Assert.Equal(1.5f * 1080, Controller.Notes[1].Y - Controller.Notes[0].Y, 0.1f);
        AssertInStep(game, tiles: 6);
        game.Until(() => Rules.roundIndex == 2);
        bot.PlayUntil(() => Rules.roundIndex == 4);
        // The crowns stay at three although four rounds have been finished.
        Assert.Equal((3, 0), (Tally(Counter.KeyStar), Rules.numFreeContinue));
    });

    [Fact]
    public void APauseHoldsTheBonusRound() => Journey.Run(game =>
    {
        game.Begin(Scale);
        // The pattern waits until the first bonus tile has sunk below the time line, so the pause
        // falls in the middle of the bonus round.
        new Bot(game).PlayUntil(() => Controller.BonusTiles is [{ Y: < 0 }, ..]);
        game.Press(Key.Escape);
        game.Wait(10);
        Assert.False(SettlementNewWnd.Exist);
        game.Tap("ButtonResume");
        game.PlaySong();
        Assert.All(Controller.BonusTiles, tile => Assert.True(tile.isFinish));
    });

    /// <summary>
    /// The expected error is the distance from the default latency: both rows fit a default of
    /// -0.17, as 0.17 - 0.07 = 0.1 s and 0.4 - 0.17 = 0.23 s.
    /// </summary>
    [Theory]
    [InlineData(-0.07f, 100)]
    [InlineData(-0.4f, 230)]
    public void TheLatencySettingShiftsTheRecording(float latency, double errorMs) => Journey.Run(game =>
    {
        GameDataManager.LatencyTime = latency;
        game.Begin(Scale);
        Assert.Equal(errorMs, game.PlaySong().MaxSyncErrorMs, ToleranceMs);
    });

    [Theory]
    [InlineData(0.005)]
    [InlineData(0.014)]
    [InlineData(0.03)]
    public void TilesAreDrawnWhereTheyWillBeWhenTheirPictureIsSeen(double pictureSeconds) => Journey.Run(game =>
    {
        game.PictureSeconds = pictureSeconds;
        game.Begin("36@96 37@288 38@384 39@480 36@576 37@672 38@768 39@864");
        AssertInStep(game, tiles: 7, tolerance: SeenToleranceMs);
    });

    [Theory]
    [InlineData(-0.3f)]
    [InlineData(-0.17f)]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void EveryLatencyHearsTheRecordingFromItsBeginning(float latency) => Journey.Run(game =>
    {
        GameDataManager.LatencyTime = latency;
        double? firstHeard = null;
        // The speaker reports after mixing, so going back one buffer gives the time at which that
        // buffer began. Only the first value is kept. It must not be above 0, or the opening of
        // the recording would have been skipped.
        game.Speaker.Mixed += _ =>
            firstHeard ??= SuperSound.Instance.musicSource.MixedTimeAt(Mixer.MixedFrames - SimulatedSpeaker.BufferFrames);

        // The first tile is so far up that the field has no lead-in of its own.
        game.Begin("36@768 37@864 38@960");
        Assert.Equal(1000 * Math.Abs(latency - GameDataManager.DefaultLatencyTime), game.PlaySong().MaxSyncErrorMs, ToleranceMs);
        Assert.InRange(firstHeard!.Value, double.NegativeInfinity, 0);
    });

    /// <summary>Plays the rest of the round, and checks that at least so many tiles were measured.</summary>
    private static void AssertInStep(Driver game, int tiles, BotStyle? style = null, double tolerance = ToleranceMs)
    {
        Bot bot = new(game, style);
        bot.PlayUntil(() => Controller.Notes.Count == 0);
        Assert.InRange(bot.Sync.TilesMeasured, tiles, int.MaxValue);
        Assert.InRange(bot.Sync.MaxErrorMs, 0, tolerance);
    }
}
