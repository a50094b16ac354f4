namespace Lanefall.Game.Play;

/// <summary>
/// One game of one song: its state, its clock and its speed. It feeds the chart to the field, the
/// <see cref="GameController"/>, which calls back with what the player did.
/// </summary>
public sealed partial class GamePlay : Component
{
    /// <summary>
    /// Seconds of the music that a continue plays again before the tile that it goes on from, so that the player, who has
    /// just pressed the prompt, has time to find that tile and the beat.
    /// </summary>
    public const float ContinueLeadIn = 1;

    private static GamePlay? loaded;

    private GameController controller = null!;

    /// <summary>Seconds of play since the round began, the lead-in included.</summary>
    private double elapsedTime;

    /// <summary>The lead-in: seconds of play before the music's time begins.</summary>
    private float rest_timer;

    /// <summary>The game time up to which the clock has been advanced.</summary>
    private double clockedUntil;

    /// <summary>The game time at which the pause that <see cref="UnPauseGame"/> may end began.</summary>
    private double? heldSince;

    /// <summary>The game of the loaded level.</summary>
    public static GamePlay Instance => Loaded ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>The game of the loaded level, if there is one.</summary>
    public static GamePlay? Loaded => loaded is { IsDestroyed: false } ? loaded : null;

    public GameState CurrentGameStage { get; private set; }

    /// <summary>How often a miss or a wrong tap has stopped this game.</summary>
    public int numFreeContinue { get; private set; }

    /// <summary>The second of the chart that stands on the time line. Negative during the lead-in.</summary>
    public double MusicTime => elapsedTime - rest_timer;

    /// <summary>The frame in which play begins or goes on advances neither the clock nor the field.</summary>
    public void SetState(GameState state) => (CurrentGameStage, clockedUntil, heldSince) = (state, Clock.Time, null);

    /// <summary>Begins a round, with its lead-in.</summary>
    public void StartGame()
    {
        if (CurrentGameStage != GameState.Initialized)
            return;
        elapsedTime = 0;
        LengthenLeadIn((float)SuperSound.LeadInNeeded - rest_timer);
        SuperSound.Instance.PlayMusic(rest_timer);
        SetState(GameState.Playing);
    }

    /// <summary>Gives the recording more time before the music begins, the tiles moving up by as much as they will scroll.</summary>
    private void LengthenLeadIn(float seconds)
    {
        if (seconds <= 0)
            return;
        rest_timer += seconds;
        controller.Raise((float)(baseLocalRunSpeed * speedTrack.Distance(-seconds, 0)));
    }

    /// <summary>Holds the field, the recording and the sequence under way, if the game is playing.</summary>
    public void PauseGame()
    {
        if (CurrentGameStage != GameState.Playing)
            return;
        (CurrentGameStage, heldSince) = (GameState.Paused, Clock.Time);
        SuperSound.Instance.PauseMusic();
        controller.OnPause(true);
    }

    /// <summary>Ends a pause of <see cref="PauseGame"/>, and no other.</summary>
    public void UnPauseGame()
    {
        if (heldSince is not { } since)
            return;

        // The pause may have come before its frame was clocked. The recording has had that time, so the clock still gets it.
        clockedUntil += Clock.Time - since;
        (CurrentGameStage, heldSince) = (GameState.Playing, null);
        SuperSound.Instance.UnPauseMusic();
        controller.OnPause(false);
    }

    /// <summary>How far above the time line a tile waits for a continue, to reach it after the continue's lead-in.</summary>
    public float ContinueHeight(float tileTime) => DistanceBetween(tileTime - ContinueLeadIn, tileTime);

    /// <summary>Continues from a second of the music, at which the field stands.</summary>
    public void ResumeGame(float startTime)
    {
        elapsedTime = (double)startTime + rest_timer;
        SuperSound.Instance.SetPosition((double)startTime - GameDataManager.LatencyTime);
        SetState(GameState.Playing);
    }

    /// <summary>Ends the game, or stops it at the start-again prompt.</summary>
    /// <param name="message">A <see cref="GameOverReason"/>.</param>
    public void ProcessGameOver(string message)
    {
        if (!controller.gameStarted)
            return;
        if (message == GameOverReason.Settlement)
        {
            SetState(CurrentGameStage == GameState.Playing ? GameState.GameOver : CurrentGameStage);
            SuperSound.Instance.Reset();
            controller.EndGame();
            GlobalFunc.SendMessage(GameMessageType.GAME_OVER, message);
        }
        else if (message is GameOverReason.Missing or GameOverReason.Wrong)
        {
            SetState(GameState.Paused);
            SuperSound.Instance.PauseMusic();
            numFreeContinue++;
            controller.ShowStartAgain();
        }
    }

    protected override void OnCreate() => (loaded, controller) = (this, Node["Field"].Get<GameController>());

    protected override void Update()
    {
        controller.OnProcessInputControl();
        if (CurrentGameStage == GameState.Playing)
        {
            double before = MusicTime;
            elapsedTime += Clock.Time - clockedUntil;
            clockedUntil = Clock.Time;
            currentRunSpeed = GetRunningSpeed(baseRunSpeed, MusicTime);
            controller.ProcessUpdate(ScrollBetween(before, MusicTime));
        }

        // The tiles are drawn where they will be when the picture is seen; fingers meet them where they are.
        bool scrolls = CurrentGameStage == GameState.Playing;
        controller.SeeAhead(scrolls ? ScrollBetween(MusicTime, MusicTime + Picture.Delay * Clock.TimeScale) : 0);
    }

    /// <summary>How far the field scrolls, in field units, between two seconds of the music.</summary>
    private float ScrollBetween(double from, double to) =>
        (float)(baseRunSpeed * Field.UnitsPerWorldUnit * speedTrack.Distance(from, to));

    protected override void OnAppPause(bool paused)
    {
        if (!paused || CurrentGameStage != GameState.Playing)
            return;
        PauseGame();
        GamePlayNewWnd.Opened?.ShowCounterUnpause();
    }
}
