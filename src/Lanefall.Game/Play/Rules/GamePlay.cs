namespace Lanefall.Game.Play;

/// <summary>
/// One game of one song: its state, its clock and its speed. It feeds the chart to the field, the
/// <see cref="GameController"/>, which calls back with what the player did.
/// </summary>
public sealed partial class GamePlay : Component
{
    private const string FallbackTheme = "theme_1";

    /// <summary>World units a second from which a game would ramp up to its speed.</summary>
    private const float SpeedAfterContinue = 2;

    /// <summary>A game begins at full speed, since a ramp would take the field off the music. So this one is refused.</summary>
    private const float RampSeconds = 0, RampStep = 0.1f;

    private static GamePlay? loaded;

    private readonly Node skinHolder;
    private readonly GameController controller;

    private LevelData levelData = null!;
    private List<TileData> listTilesData = [];
    private SpeedTrack speedTrack = null!;
    private Routine? ramp;

    /// <summary>Seconds of play since the round began, the lead-in included.</summary>
    private double elapsedTime;

    /// <summary>The lead-in: seconds of play before the music's time begins.</summary>
    private float rest_timer;

    /// <summary>The game time up to which the clock has been advanced.</summary>
    private double clockedUntil;

    /// <summary>The game time at which the pause that <see cref="UnPauseGame"/> may end began.</summary>
    private double? heldSince;

    /// <param name="skinHolder">Where the theme goes, behind the field.</param>
    public GamePlay(Node skinHolder, GameController controller) => (this.skinHolder, this.controller) = (skinHolder, controller);

    /// <summary>The game of the loaded level.</summary>
    public static GamePlay Instance => Loaded ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>The game of the loaded level, if there is one.</summary>
    public static GamePlay? Loaded => loaded is { IsDestroyed: false } ? loaded : null;

    /// <summary>The field that the game feeds.</summary>
    public GameController Controller => controller;

    public GameState CurrentGameStage { get; private set; }

    /// <summary>How often a miss or a wrong tap has stopped this game.</summary>
    public int numFreeContinue { get; private set; }

    /// <summary>The second of the chart that stands on the time line. Negative during the lead-in.</summary>
    public double MusicTime => elapsedTime - rest_timer;

    public SongData currentSongData => levelData.songData;

    /// <summary>The chart's tiles, in the order of their times.</summary>
    public IReadOnlyList<TileData> Tiles => listTilesData;

    public bool endlessMode { get; private set; }

    /// <summary>The loaded theme.</summary>
    public Node? skinRoot { get; private set; }

    /// <summary>The chart's scroll speed in field units a second, before any factor.</summary>
    public float baseLocalRunSpeed { get; private set; }

    /// <summary>The scroll speed in world units a second, before any factor: the chart's, until the bonus round.</summary>
    public float baseRunSpeed { get; set; }

    /// <summary>
    /// The scroll speed at the latest frame of play, in world units a second. The field goes by the speed track.
    /// </summary>
    public float currentRunSpeed { get; private set; }

    /// <summary>Builds a song's chart and loads the theme in use. The chart must be one that can be built.</summary>
    public void StartSetup(int songId)
    {
        (ThemeManager.UsedThemeColor, ThemeManager.selectedSkinId) = (0, -1);
        SongData song = SongDataManager.Instance.GetItem(songId) ?? throw new KeyNotFoundException($"There is no song {songId}.");
        TileDataManager.GenerateTiles(
            song, (level, tiles) => (levelData, listTilesData) = (level, tiles), _ => GameLog.Error("Generate File Error"));
        GameScore.InitValues(levelData.noteCount, levelData.longNoteCount, levelData.stageCount);
        LoadTheme(ThemeManager.UsedThemeId);
    }

    /// <summary>Dresses the field in a theme, and prepares the game from scratch.</summary>
    public void LoadTheme(int skinId)
    {
        ThemeData? theme = ThemeDataManager.Instance.GetItem(skinId);
        ThemeManager.UsedThemeColor = theme?.ColorIndex ?? ThemeManager.UsedThemeColor;
        skinRoot?.Destroy();
        skinRoot = Templates.Create(ThemeController.TemplatePrefix + (theme?.Name ?? FallbackTheme)).SetParent(skinHolder);
        controller.Initialize(this, skinRoot.Get<ThemeController>().Tiles);
        PrepareNewGame();
        Renderer.Prepare(Node);
    }

    /// <summary>Lays the game out again after the player has switched endless mode on or off, before it starts.</summary>
    public void SwitchPlayMode()
    {
        if (CurrentGameStage == GameState.Initialized && roundIndex == 0)
            PrepareNewGame();
    }

    /// <summary>Does now what would otherwise cost a frame during play.</summary>
    public void BeginReady()
    {
        Renderer.Prepare(UIRoot.Instance.Node);
        GC.Collect();
    }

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

    /// <summary>
    /// Continues from the second of the music at which a tile that stands a height above the time line is that far from its
    /// time, so that the field and the recording go on together.
    /// </summary>
    public void ResumeGame(float tileTime, float height)
    {
        double startTime = speedTrack.Before(tileTime, height / baseLocalRunSpeed);
        elapsedTime = startTime + rest_timer;
        SuperSound.Instance.SetPosition(startTime - GameDataManager.LatencyTime);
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

    /// <summary>A base speed with the factor that this round has at a second of the music.</summary>
    public float GetRunningSpeed(float baseSpeed, double time) => baseSpeed * speedTrack.FactorAt(time);

    /// <summary>Raises <see cref="currentRunSpeed"/> by even steps while the game is playing. Times are in seconds.</summary>
    public void IncreaseGameSpeed(float startSpeed, float targetSpeed, float duration, float timeStep)
    {
        if (duration < timeStep || timeStep <= 0)
        {
            GameLog.Warn(
                "Invalid arguments when trying to increase game speed. Duration: {0}, TimeStep: {1}", duration, timeStep);
            return;
        }

        ramp?.Stop();
        ramp = StartRoutine(Ramp());

        IEnumerator<Wait> Ramp()
        {
            for (currentRunSpeed = startSpeed; currentRunSpeed < targetSpeed;)
            {
                yield return Wait.Seconds(timeStep);
                if (CurrentGameStage == GameState.Playing)
                    currentRunSpeed += (targetSpeed - startSpeed) / duration * timeStep;
            }
        }
    }

    protected override void OnCreate() => loaded = this;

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

    protected override void OnAppPause(bool paused)
    {
        if (!paused || CurrentGameStage != GameState.Playing)
            return;
        PauseGame();
        GamePlayNewWnd.Opened?.ShowCounterUnpause();
    }

    private void PrepareNewGame()
    {
        StopRoutines();
        LevelManager.Instance.playMode = currentSongData.EndlessMode;
        endlessMode = currentSongData.EndlessMode == 1;
        numFreeContinue = 0;
        ResetRewards();
        InitGameSpeed();
        SetState(GameState.Initialized);
        controller.ResetForNewGame();
        BeginRound(0, TilesAhead);
    }

    private void InitGameSpeed()
    {
        baseLocalRunSpeed = TileLayout.RunSpeed(levelData, currentSongData);
        baseRunSpeed = baseLocalRunSpeed / Field.UnitsPerWorldUnit;
        speedTrack = endlessMode ? SpeedTrack.Endless(0) : new SpeedTrack(levelData.trackTimes, levelData.trackSpeeds);
        currentRunSpeed = GetRunningSpeed(baseRunSpeed, 0);
        if (currentRunSpeed >= SpeedAfterContinue)
            IncreaseGameSpeed(SpeedAfterContinue, currentRunSpeed, RampSeconds, RampStep);
    }

    /// <summary>
    /// Gives the recording more time before the music begins, the tiles moving up by as much as they will scroll.
    /// </summary>
    private void LengthenLeadIn(float seconds)
    {
        if (seconds <= 0)
            return;
        rest_timer += seconds;
        controller.Raise((float)(baseLocalRunSpeed * speedTrack.Distance(-seconds, 0)));
    }

    /// <summary>How far the field scrolls, in field units, between two seconds of the music.</summary>
    private float ScrollBetween(double from, double to) =>
        (float)(baseRunSpeed * Field.UnitsPerWorldUnit * speedTrack.Distance(from, to));

    private float DistanceBetween(float from, float to) => TileLayout.DistanceBetween(baseLocalRunSpeed, speedTrack, from, to);
}
