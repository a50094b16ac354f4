namespace Lanefall.Dev.Playing;

/// <summary>How the bot plays.</summary>
/// <param name="OffsetSeconds">How long after its time each tile is pressed.</param>
/// <param name="UsesKeys">Whether it plays on the lane keys, or with fingers.</param>
/// <param name="HitchSeconds">The length of one frame in every five seconds, or 0 for even frames.</param>
/// <param name="ReactionSeconds">How long after pressing a prompt it is before the bot presses anything else.</param>
/// <param name="MissEverySeconds">
/// How often the bot lets a tile pass on purpose, in seconds from when play goes on, or 0 for never. A game stopped by
/// anything else then fails.
/// </param>
public sealed record BotStyle(
    double OffsetSeconds = 0, bool UsesKeys = false, double HitchSeconds = 0, double ReactionSeconds = 0,
    double MissEverySeconds = 0);

/// <summary>Plays the loaded song as a flawless player would, with real touches or keys. It also presses every prompt.</summary>
public sealed class Bot(Driver game, BotStyle? style = null)
{
    private const double HitchInterval = 5;
    private const double LongestGameSeconds = 1800;

    /// <summary>Keeps a finger on the screen when its tile has all but left it.</summary>
    private static readonly Vector2 EdgeMargin = new(10);

    private readonly BotStyle style = style ?? new BotStyle();

    /// <summary>For each lane, where its finger is down and on which tile.</summary>
    private readonly (Vector2 Point, NoteSimple? Note)?[] fingers = new (Vector2, NoteSimple?)?[Field.Lanes];
    private double nextHitch = game.Time.Seconds + HitchInterval;
    private double reactsAt, nextMiss = game.Time.Seconds + (style?.MissEverySeconds ?? 0);
    private bool lettingPass, stopped;

    public SyncMeter Sync { get; } = new(game);

    /// <summary>How many tiles the bot has let pass on purpose.</summary>
    public int ForcedMisses { get; private set; }

    private static GamePlay Rules => GamePlay.Instance;

    private static GameController Controller => GameController.Instance;

    /// <summary>Plays until the game is over. An endless game is given up once it has won every crown.</summary>
    public void PlayToEnd()
    {
        PlayUntil(() => !Controller.gameStarted || (Rules.endlessMode && Rules.currentNumStar == Milestones.Stars));
        if (Controller.gameStarted)
            game.GiveUp();
    }

    /// <summary>Plays until something holds, and then lifts every finger.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        for (double deadline = game.Time.Seconds + LongestGameSeconds; !condition(); Step())
        {
            if (game.Time.Seconds > deadline)
                throw new DriverException($"After {LongestGameSeconds} s of play the game is {Rules.CurrentGameStage}.");
        }

        for (int lane = 0; lane < Field.Lanes; lane++)
            Lift(lane);
    }

    /// <summary>Plays one frame. Apart from the start of a round, that allocates nothing.</summary>
    public void Step()
    {
        int busyLanes = LiftFinishedFingers();
        NoticeStops();
        if (Rules.CurrentGameStage == GameState.Playing)
        {
            // The next tile to let pass is counted from when play goes on, after any count-in.
            if (double.IsPositiveInfinity(nextMiss))
                nextMiss = Math.Max(game.Time.Seconds, reactsAt) + style.MissEverySeconds;
            if (!lettingPass && game.Time.Seconds >= reactsAt)
                PressDueTiles(busyLanes);
        }
        else if (busyLanes == 0 && Controller is { canTouch: true, Prompt: { } prompt })
        {
            Press(0, prompt.WorldRect.Centre, null);
            reactsAt = game.Time.Seconds + style.ReactionSeconds;
            nextMiss = double.PositiveInfinity;
        }

        bool hitches = style.HitchSeconds > 0 && game.Time.Seconds >= nextHitch;
        if (hitches)
            nextHitch += HitchInterval;
        game.Step(hitches ? style.HitchSeconds : Driver.FrameSeconds);
        Sync.Measure();
    }

    /// <summary>Lets a tile pass when one is due to, and fails on any other stop while it does so.</summary>
    private void NoticeStops()
    {
        bool stops = Rules.CurrentGameStage == GameState.GameOver && Controller.gameStarted;
        if (stops && !stopped && style.MissEverySeconds > 0)
        {
            if (!lettingPass)
            {
                throw new DriverException(
                    $"The game stopped by itself at {Rules.MusicTime:0.00} s of the music, " +
                    $"{game.Time.Seconds - reactsAt + style.ReactionSeconds:0.00} s after the last prompt.");
            }

            (lettingPass, ForcedMisses) = (false, ForcedMisses + 1);
        }

        stopped = stops;
        if (style.MissEverySeconds > 0 && Rules.CurrentGameStage == GameState.Playing && game.Time.Seconds >= nextMiss)
            lettingPass = AnyUnplayed();
    }

    private static bool AnyUnplayed()
    {
        for (int i = 0; i < Controller.Notes.Count; i++)
        {
            if (!Controller.Notes[i].isFinish)
                return true;
        }

        return false;
    }

    /// <summary>Gives a bit for each lane whose finger was down, and so cannot come down in this frame.</summary>
    private int LiftFinishedFingers()
    {
        int busyLanes = 0;
        for (int lane = 0; lane < Field.Lanes; lane++)
        {
            if (fingers[lane] is not { } finger)
                continue;
            busyLanes |= 1 << lane;
            bool holds = finger.Note is NoteMulti { isFinish: true, IsMoveCompleted: false };
            if (!holds || Rules.CurrentGameStage != GameState.Playing)
                Lift(lane);
        }

        return busyLanes;
    }

    // One chord a frame at most, since a key goes to whichever tile is next.
    private void PressDueTiles(int busyLanes)
    {
        float? chordTime = null;
        for (int i = 0; i < Controller.Notes.Count; i++)
        {
            NoteSimple note = Controller.Notes[i];
            if (note.isFinish || (chordTime ??= note.data.timeAppear) != note.data.timeAppear)
                continue;
            if (Rules.MusicTime + Driver.FrameSeconds / 2 >= chordTime + style.OffsetSeconds)
                PressTile(note, busyLanes);
        }

        for (int i = 0; i < Controller.BonusTiles.Count; i++)
        {
            if (Controller.BonusTiles[i] is { isFinish: false, IsOnScreen: true, Y: <= 0 } tile)
                PressTile(tile, busyLanes);
        }
    }

    private void PressTile(NoteSimple note, int busyLanes)
    {
        int lane = note.indexColumn;
        Vector2 point = Vector2.Clamp(Field.ToScreen(note.GetCenter()), EdgeMargin, Display.Size - EdgeMargin);
        if ((busyLanes & 1 << lane) == 0 && fingers[lane] is null)
            Press(lane, point, note);
    }

    private void Press(int lane, Vector2 point, NoteSimple? note)
    {
        fingers[lane] = (point, note);
        if (style.UsesKeys)
            Keyboard.Press(LaneKeys.Of(lane));
        else
            Fingers.Press(FingerOf(lane), point);
    }

    private void Lift(int lane)
    {
        if (fingers[lane] is not { } finger)
            return;
        fingers[lane] = null;
        if (style.UsesKeys)
            Keyboard.Release(LaneKeys.Of(lane));
        else
            Fingers.Release(FingerOf(lane), finger.Point);
    }

    private static int FingerOf(int lane) => Fingers.MouseId + 1 + lane;
}
