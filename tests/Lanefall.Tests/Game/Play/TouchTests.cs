/*
 * Plays small charts by finger, key and bot, and checks what each touch does: its grade, its
 * score, whether it is wrong, and how holds end. A test starts a chart with Begin, waits with
 * UntilNextAt until a tile is at a given height, and touches the screen at a point from At or
 * CentreOf. Results are read from the shared Counter tallies, Rules and Controller. A mistake
 * stops play until the prompt is tapped and its count-in has ended, so tests that go on playing
 * must wait for the Playing stage.
 */
using static Lanefall.Tests.Play.TinyGame;

namespace Lanefall.Tests.Play;

public sealed class TouchTests
{
    [Fact]
    public void AHitIsGradedByItsDistanceFromTheLine() => Journey.Run(game =>
    {
        game.Begin(Scale);
        List<object?> grades = [];
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, message => grades.Add(message.Data));
        // Heights are measured from the time line, and a tile may be hit above or below it. In
        // rows of 540 units these are about 0.37, 0.43 and 0.85, on either side of the limits of
        // 0.4 and 0.8.
        foreach (float y in new[] { 200, -230, 460 })
            game.TapAt(CentreOf(game.UntilNextAt(y)));

        Assert.Equal([HitPrecision.PERFECT, HitPrecision.GREAT, HitPrecision.COOL], grades);
        // A COOL hit is tallied under KeyGreat too, which makes two there.
        Assert.Equal((1, 2, 3), (Tally(Counter.KeyPerfect), Tally(Counter.KeyGreat), Tally(Counter.KeyProgress)));
        // The great and the cool hit each pay 7 less than a perfect one.
        Assert.Equal($"{3 * GameScore.PerfectScore - 14}", game.Text("TotalScore"));
    });

    [Fact]
    public void AMissRollsTheTileBackAndWaitsForThePrompt() => Journey.Run(game =>
    {
        game.Begin(Scale);
        NoteSimple missed = game.UntilNextAt(-800);
        // A tile 800 units below the line can still be played, so the game must not have stopped
        // yet.
        Assert.Equal(GameState.Playing, Rules.CurrentGameStage);
        game.UntilStartAgain();

        // The tile waits just above the prompt, which stands on the line.
        Assert.Equal(GameController.ContinueHeight, missed.Y, 0.01f);
        Assert.Equal(Field.LaneCentre(missed.indexColumn), game.Find("StartAgain").LocalPosition.X);
        Assert.Equal(0, game.Listen(0.2));

        // After the count-in the music goes on from as far before the tile.
        game.Tap("StartAgain");
        // The tap on the prompt only starts the count-in. The stage stays Paused and the tile
        // remains unplayed, but the continue is already counted.
        Assert.Equal((GameState.Paused, false, 1), (Rules.CurrentGameStage, missed.isFinish, Rules.numFreeContinue));
        game.Until(() => Rules.CurrentGameStage == GameState.Playing, "the count-in ends");
        // The field scrolls 1080 units a second, so ContinueHeight / 1080 is the time the tile
        // needs to reach the line.
        Assert.Equal(missed.data.timeAppear - GameController.ContinueHeight / 1080, Rules.MusicTime, 0.02);
        game.Wait(0.4);
        Assert.InRange(missed.Y, 1, 120);
        Assert.True(game.Listen(0.1) > 0);
        PlayReport report = game.PlaySong();
        // A continue is counted but costs neither points nor stars.
        Assert.Equal((GameScore.MaxScore, 3, 1), (report.Score, report.Stars, report.Continues));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AContinueLeavesTimeToReact(bool keys) => Journey.Run(game =>
    {
        // At twice the tempo and 2.5 times the speed, a tile has left the screen 0.16 s after its time.
        game.Serve($"51@0v125 {Scale}").TickPerTile = TinyChart.Row / 2;
        game.EnterSong(SongId);
        game.Tap("StartNote");
        // The bot reacts after 0.25 s, which is longer than the 0.16 s a tile remains on the
        // screen. It can only reach the full score if the count-in gives it that time.
        PlayReport report = game.PlaySong(new BotStyle(UsesKeys: keys, ReactionSeconds: 0.25, MissEverySeconds: 1.5));
        Assert.Equal((GameScore.MaxScore, 3), (report.Score, report.Continues));
    });

    [Fact]
    public void OnlyATapBesideATileAndAboveTheSafeZoneIsWrong() => Journey.Run(game =>
    {
        game.Begin(Scale);
        game.UntilNextAt(100);
        // The next tile is in lane 0 and spans about 100 to 640. A tap at 410 is beside it but
        // inside the safe zone, and one at 800 is above it with no tile alongside.
        game.TapAt(At(lane: 3, 410));
        game.TapAt(At(lane: 3, 800));
        Assert.Equal(GameState.Playing, Rules.CurrentGameStage);

        // At 450 the tap is beside the same tile and just above the safe zone, so it ends the
        // game.
        game.TapAt(At(lane: 3, 450));
        Assert.Equal(GameState.GameOver, Rules.CurrentGameStage);
        Assert.Equal(new Vector2(810, Next.Y), game.Find("Tiles/NoteDie").LocalPosition);
        game.UntilStartAgain();
        game.Tap("BtnEndGame");
        game.Until<SettlementNewWnd>();
        // Once the settlement is showing, the key must not start play again.
        game.Press(Key.Space);
        Assert.Equal(GameState.Paused, Rules.CurrentGameStage);
    });

    [Fact]
    public void AWrongTapIsMarkedInTheRowOfTheHighestTileAtItsHeight() => Journey.Run(game =>
    {
        // The long tile makes the tap wrong, and the short one beside it is level with the tap.
        game.Begin("36@192:384 37@288");
        game.UntilNextAt();
        // The short tile is one row, 540 units, above the start of the long one. 800 units up is
        // therefore beside both of them.
        game.TapAt(At(lane: 3, Next.Y + 800));
        Node mark = game.Find("Tiles/NoteDie");
        // The mark takes the height of a single row, not that of the long tile.
        Assert.Equal((new Vector2(810, Controller.Notes[1].Y), 540f), (mark.LocalPosition, mark.Height));
    });

    [Fact]
    public void ATouchThatBeginsOnAControlOrSlidesOntoATilePressesNothing() => Journey.Run(game =>
    {
        game.Begin("39@192 36@384");
        NoteSimple tile = game.UntilNextAt(1300);
        game.Tap("ButtonPause");
        game.Until<PauseWnd>();
        game.Tap("ButtonResume");
        game.Until(() => Rules.CurrentGameStage == GameState.Playing);
        // The drag begins on the line in the tile's own lane, too low to be a wrong tap, and ends
        // on the tile. If sliding counted as pressing, the tile would be finished.
        game.Drag(At(lane: 3, 0), CentreOf(tile), seconds: 0.1);
        Assert.Equal((GameState.Playing, false), (Rules.CurrentGameStage, tile.isFinish));
    });

    [Fact]
    public void ALongTilePaysLessWhenLetGoEarlyAndLeavesTapsToTheNextTile() => Journey.Run(game =>
    {
        game.Begin("36@192:384 37@672:116 37@788");
        game.TapAt(CentreOf(game.UntilNextAt()));
        // A long tile is graded twice, for the touch and for the release. A short tap earns a
        // perfect for the first and a great for the second.
        Assert.Equal((1, 1), (Tally(Counter.KeyPerfect), Tally(Counter.KeyGreat)));
        Assert.Equal(GameScore.PerfectScore + GameScore.PreReleaseLongScore, Tally(Counter.KeyScore));
        // The effect that accompanies a hold must be gone once the finger has lifted.
        Assert.Equal(0, Controller.noteTouchEffect.Count);

        NoteMulti held = (NoteMulti)game.UntilNextAt();
        // Finger 1 stays down from here on, so the tap below comes from a second finger while the
        // first is still holding.
        Fingers.Press(1, CentreOf(held));
        game.Wait(0.2);
        Assert.True(held.IsMoveCompleted);

        // Both hit boxes are under this finger, and the played tile's is the lower.
        game.TapAt(At(lane: 1, held.Y + 600));
        Assert.Equal(3, Tally(Counter.KeyProgress));
    });

    [Theory]
    [InlineData("miss")]
    [InlineData("wrong tap")]
    public void AMistakeEndsEveryHold(string stop) => Journey.Run(game =>
    {
        game.Begin("36@192:960 38@288");
        NoteMulti held = (NoteMulti)game.UntilNextAt();
        Fingers.Press(1, CentreOf(held));
        game.Step();
        Assert.Equal(1, Controller.noteTouchEffect.Count);

        // In the other case nothing is touched, and the tile in lane 2 goes by unplayed until it
        // counts as a miss.
        if (stop == "wrong tap")
            game.TapAt(At(lane: 3, 500));
        game.Until(() => Rules.CurrentGameStage != GameState.Playing);
        // The hold is closed as if it had been let go early, which tallies a great and ends its
        // effect.
        Assert.Equal((0, 1), (Controller.noteTouchEffect.Count, Tally(Counter.KeyGreat)));

        // The finger never lifts.
        game.PlaySong(new BotStyle(UsesKeys: true));
        Assert.Equal((2, 1), (Tally(Counter.KeyPerfect), Tally(Counter.KeyGreat)));
    });

    [Theory]
    [InlineData(false, false, 2, 0)]
    [InlineData(true, false, 2, 0)]
    [InlineData(false, true, 1, 1)]
    [InlineData(true, true, 1, 1)]
    public void AHoldGoesOnAfterAPauseWhileItsFingerStaysDown(
        bool keys, bool lifts, int perfect, int great) => Journey.Run(game =>
    {
        // The hold lasts 960 ticks, or five seconds, so the pause after half a second falls well
        // inside it. The last tile comes 96 ticks after its end.
        game.Begin("36@192:960 38@1248");
        NoteMulti held = (NoteMulti)game.UntilNextAt();
        if (keys)
            Keyboard.Press(Key.D);
        else
            Fingers.Press(1, CentreOf(held));
        game.Wait(0.5);
        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        // Opening the pause must neither end the hold nor grade it as let go.
        Assert.Equal((1, 0), (Controller.noteTouchEffect.Count, Tally(Counter.KeyGreat)));
        // In these cases the finger or key lifts while the game is paused, and the hold can only
        // be settled after the resume.
        if (lifts && keys)
            Keyboard.Release(Key.D);
        if (lifts && !keys)
            Fingers.Release(1, CentreOf(held));

        game.Press(Key.Escape);
        game.Until(() => Rules.CurrentGameStage == GameState.Playing);
        if (!lifts)
            game.Until(() => held.IsMoveCompleted, "the tile has been held to its end");
        Keyboard.Release(Key.D);
        Fingers.Release(1, CentreOf(held));
        game.Step();
        // A hold kept to its end earns a second perfect. One that was let go earns a great, which
        // lowers the final score by 7.
        Assert.Equal((perfect, great), (Tally(Counter.KeyPerfect), Tally(Counter.KeyGreat)));
        Assert.Equal(great == 0 ? GameScore.MaxScore : GameScore.MaxScore - 7, game.PlaySong().Score);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChordsHoldsAndStrayLanesAllPlay(bool keys) => Journey.Run(game =>
    {
        game.Begin("36@96 38@96 37@192:288 39@192:288 40@480 41@576 36@672 37@672 38@672 48@672");
        // Ten notes make nine tiles. Pitch 40 lands in lane 3 and 41 in lane 0, and the four notes
        // at tick 672 give only three tiles.
        Assert.Equal([0, 2, 1, 3, 3, 0, 0, 1, 2], Controller.Notes.Select(note => note.indexColumn));
        // Tiles of a chord share a height, and the next pair lies one row of 540 units above.
        Assert.Equal([0, 0, 540, 540], Controller.Notes.Take(4).Select(note => MathF.Round(note.Y - Next.Y)));
        PlayReport report = game.PlaySong(new BotStyle(UsesKeys: keys));
        Assert.Equal((GameScore.MaxScore, 3, 0), (report.Score, report.Stars, report.Continues));
    });

    [Fact]
    public void AKeyIsWrongOnlyWhereAFingerWouldBe() => Journey.Run(game =>
    {
        game.Serve(Scale);
        // The song is entered through LevelManager, so that a key can be pressed before the song
        // is ready. It must not start the game then.
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongId)!, Event_Param.free, Event_Pos.main);
        game.Until(() => GamePlay.Loaded is not null);
        game.Press(Key.Space);
        Assert.Equal(GameState.Initialized, Rules.CurrentGameStage);
        game.UntilSongIsReady();
        game.Press(Key.Enter);

        // No tile is on the screen yet, and later the tile has all but passed.
        game.Press(Key.D);
        game.Press(Key.K);
        game.UntilNextAt(-150);
        game.Press(Key.K);
        Assert.Equal((GameState.Playing, 0), (Rules.CurrentGameStage, Tally(Counter.KeyProgress)));
        // The tile in lane 0 can still be played at about 150 below the line. This hit is the
        // single one tallied at the end.
        game.Press(Key.D);

        game.UntilNextAt();
        // The next tile is on the line in lane 1, so the key for lane 3 is wrong now.
        game.Press(Key.K);
        game.UntilStartAgain();
        // At the prompt this key starts the count-in. It does not play the waiting tile, although
        // that is in its lane, so the tally stays at 1.
        game.Press(Key.F);
        Assert.True(Controller.CountsIn);
        game.Until(() => Rules.CurrentGameStage == GameState.Playing, "the count-in ends");
        Assert.Equal(1, Tally(Counter.KeyProgress));
    });

    [Fact]
    public void KeysThatShareALongFrameCountInTheOrderOfTheirTiles() => Journey.Run(game =>
    {
        game.Begin("39@192 36@336");
        game.UntilNextAt();
        // The keys are pressed in tile order, which is the reverse of lane order. The tile in lane
        // 3 is on the line and the one in lane 0 follows 0.75 s later, at a height of 810. Handled
        // by lane, the first key would skip a tile.
        Keyboard.Press(Key.K);
        Keyboard.Press(Key.D);
        game.Step(0.25);
        Assert.Equal((GameState.Playing, 2), (Rules.CurrentGameStage, Tally(Counter.KeyProgress)));
    });

    [Fact]
    public void TheBonusRoundPaysForEveryTileTappedAndForgivesTheRest() => Journey.Run(game =>
    {
        game.Begin(Scale);
        new Bot(game).PlayUntil(() => Controller.Notes.Count == 0);
        // Items may already have been collected during the song, so the ones won in the bonus
        // round are counted from here.
        int itemsBefore = Tally(Counter.KeyHoliday);
        Assert.Equal(30, Controller.BonusTiles.Count);
        Assert.Equal(10, Controller.BonusTiles.Count(tile => tile.indexColumn == 1));

        game.Until(() => Controller.BonusTiles[0].Y < 300);
        // Each press takes the lowest unplayed tile of its lane, so two presses finish the first
        // two tiles of lane 1. The tap that follows lands on a finished tile and must pay nothing.
        game.Press(Key.F);
        game.Press(Key.F);
        game.TapAt(CentreOf(Controller.BonusTiles.First(tile => tile.isFinish)));
        Assert.Equal(
            Controller.BonusTiles.Where(tile => tile.indexColumn == 1).Take(2),
            Controller.BonusTiles.Where(tile => tile.isFinish));
        game.Until<SettlementNewWnd>();
        // Each tapped tile pays one prize, either a bonus or an item, so the two tallies are added
        // together.
        Assert.Equal(2, Tally(Counter.KeyBonus) + Tally(Counter.KeyHoliday) - itemsBefore);
        // The settlement waits until the last bonus tile has left the bottom of the screen.
        Assert.All(Controller.BonusTiles, tile => Assert.False(tile.Y + Field.RowHeight > Field.Bottom));
        Assert.Equal((GameScore.MaxScore, 0), (Tally(Counter.KeyScore), Rules.numFreeContinue));
    });

    [Fact]
    public void AThemesLookLeavesTheBonusRowsAsChanceLaidThem()
    {
        // Sunset, city, ocean, volcano and aurora, each with particles of its own. The rows are laid in play, when the
        // last tile has come in, which takes more tiles than come in at the start.
        int[] themes = [1009, 1010, 1011, 1012, 1013];
        string chart = string.Join(' ', Enumerable.Range(1, 16).Select(row => $"{36 + row % 4}@{row * 192}"));
        // Each theme gets a Journey of its own, so the games differ only in the theme. The string
        // records the lane and the prize of each tile, and chance used up by a theme's particles
        // would show as a different string.
        string BonusRows(int theme)
        {
            using Journey journey = new();
            return journey.Visit(game =>
            {
                ThemeManager.UsedThemeId = theme;
                game.Begin(chart);
                new Bot(game).PlayUntil(() => Controller.Notes.Count == 0);
                game.Until(() => Controller.BonusTiles.Count == 30, "the bonus rows are laid");
                return string.Join(' ', Controller.BonusTiles.Select(tile => $"{tile.indexColumn}{tile.Prize}"));
            });
        }

        Assert.Single(themes.Select(BonusRows).Distinct());
    }

    [Fact]
    public void AutoPlayNeedsNoTouch() => Journey.Run(game =>
    {
        GameDataManager.IsAutoPlayOn = true;
        // Two long tiles are held at once and a short one follows, so auto play has to press, hold
        // and release without help.
        game.Begin("36@192:384 37@192:384 38@672");
        game.Until<SettlementNewWnd>();
        Assert.Equal((GameScore.MaxScore, 0), (Tally(Counter.KeyScore), Controller.noteTouchEffect.Count));
    });
}
