namespace Lanefall.Game.Play;

/// <summary>Takes the player into a song and out again. Every screen that starts a song calls <see cref="EnterGame"/>.</summary>
public sealed class LevelManager : MonoSingleton<LevelManager>
{
    public const string MainSceneName = "Home";
    public const string GameSceneName = "Game";

    /// <summary>Seconds after which a download that has not begun is given up.</summary>
    private const float DownloadPatience = 20;

    /// <summary>The share of the loading bar that the downloads fill.</summary>
    private const float DownloadShare = 0.8f;

    private string currentLevelName = "";
    private IGameLevel? currentLevel;
    private bool successDownload;

    /// <summary>Each carries the song's id.</summary>
    public event Action<int>? OnLevelLoadStart, OnLevelLoadFinish, OnLevelStarts;

    public event Action? OnLevelUnloadFinish;

    /// <summary>The song chosen to play.</summary>
    public SongData? currentSong { get; set; }

    /// <summary>The id of the song entered last, or -1.</summary>
    public int playSongId { get; private set; } = -1;

    /// <summary>0 normal, 1 endless.</summary>
    public int playMode { get; set; }

    /// <summary>The song is only being tried: it does not become the last played, and stores no result.</summary>
    public bool isTryPlaySong { get; private set; }

    /// <summary>How the song was entered, for the analytics: "free", "coin", "ad"... Set by the screen that enters it.</summary>
    public string EnterType { get; set; } = "";

    /// <summary>From where the song was entered, for the analytics: "main", "next", "replay"...</summary>
    public string EnterPos { get; set; } = "";

    /// <summary>A level is loaded, or being loaded.</summary>
    public bool isLevelLoaded { get; private set; }

    /// <summary>From the start of a load until its loading window has closed.</summary>
    public bool levelLoading { get; private set; }

    public bool IsPlaying => currentLevel?.IsPlaying() ?? false;

    /// <summary>Sets <see cref="EnterPos"/> and <see cref="EnterType"/>.</summary>
    public void NoteEntry(Event_Pos where, Event_Param how) => (EnterPos, EnterType) = (where.ToString(), how.ToString());

    /// <summary>Leaves the level that is loaded or loading, and loads a song's.</summary>
    /// <param name="eventType">How it was entered.</param>
    /// <param name="where">From where.</param>
    public void EnterGame(SongData levelData, Event_Param eventType, Event_Pos where, int mode = 0, bool tryPlay = false)
    {
        bool isFirstEntry = levelData.EnterCount <= 0;
        (currentSong, playSongId, playMode, isTryPlaySong) = (levelData, levelData.SongId, mode, tryPlay);
        PlayReports.Entered(eventType, where, isFirstEntry);
        if (!tryPlay)
            GameDataManager.RecordPlaySong(levelData.SongId);
        if (isFirstEntry)
            PlayerData.Instance.SongsCollection++;
        levelData.EnterCount++;
        UnloadLoadedLevel();
        LoadLevel(GameSceneName);
    }

    /// <summary>Loads a level scene for <see cref="currentSong"/>, behind the loading window.</summary>
    public void LoadLevel(string levelName)
    {
        SongData song = currentSong ?? throw new InvalidOperationException("No song has been chosen.");
        if (isLevelLoaded)
        {
            GameLog.Error("Level Has Loaded Need To First Unload");
            UnloadLoadedLevel();
        }

        (currentLevelName, isLevelLoaded, levelLoading) = (levelName, true, true);
        _ = GameManager.Instance; // It must have subscribed by now.
        OnLevelLoadStart?.Invoke(song.SongId);
        StartRoutine(Load(song));
    }

    /// <summary>
    /// Gives up the load under way, whatever it waits for, and takes the player home with the word that it failed.
    /// </summary>
    public void AbandonLoad()
    {
        if (!levelLoading)
            return;
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        HintBoxWnd.Show(LanguageManager.GetString("netconnectionfailedpleasetrylater"));
    }

    /// <summary>Loads the last level again. Unload it first.</summary>
    public void ReloadLevel() => LoadLevel(currentLevelName);

    /// <summary>Unloads the level, or abandons its load.</summary>
    public void UnloadLoadedLevel()
    {
        StopRoutines();
        if (!isLevelLoaded)
            return;
        (isLevelLoaded, levelLoading, currentLevel) = (false, false, null);
        Stage.Unload(currentLevelName);
        SuperSound.Instance.Reset();
        CameraManager.Instance?.ActiveCamera(true);
        OnLevelUnloadFinish?.Invoke();
    }

    public void StartLevelGameplay()
    {
        GamePlayNewWnd.Opened?.ShowState(GamePlayNewWnd.State.gameplay);
        currentLevel?.StartLevel();
        OnLevelStarts?.Invoke(playSongId);
    }

    public void PauseLevelGameplay() => currentLevel?.PauseLevel();

    /// <summary>Ends a pause, and brings the play screen back from behind the pause window.</summary>
    public void ResumeLevelGameplay()
    {
        currentLevel?.ResumeLevel();
        PauseWnd.Opened?.Close();
        GamePlayNewWnd.Opened?.Active();
    }

    protected override void Init()
    {
        GlobalFunc.AddListener(GameMessageType.GAME_OVER, OnGameOver);
        GlobalFunc.AddListener(GameMessageType.UI_BACK_HOME, OnBackHome);
    }

    private static void OnGameOver(Message message)
    {
        if (message.Data is not GameOverReason.Settlement)
            return;
        // Stored in the frame of the game over: the window that shows it takes frames to come.
        Settlement.OfLastGame();
        GlobalFunc.OpenWnd<SettlementNewWnd>();
    }

    private static void OnBackHome(Message message)
    {
        PlayReports.WentBack();
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
    }

    // The steps of a load. All of them are one routine, so that stopping it abandons the load wherever it is.
    private IEnumerator<Wait> Load(SongData song)
    {
        yield return Wait.For(ShowLoadingWindow());
        yield return Wait.For(CheckSongFiles(song));
        if (!successDownload)
        {
            GameManager.Instance.EnterHomeWnd(fromSplash: false);
            yield break;
        }

        SuperSound.Instance.LoadMusic(ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song)), isLoop: false);
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover), _ => { });
        LoadingWnd.Opened?.UpdateProgress(0.99f, 1);
        yield return Wait.Frame;

        Sprite.ReleaseUnused();
        IGameLevel level = currentLevel = Stage.Load(currentLevelName).Get<IGameLevel>();
        level.LoadLevel(song.SongId);
        yield return Wait.Until(level.IsLoadFinish);

        if (!isTryPlaySong)
            GameDataManager.Instance.SetLastPlayLevel(song.SongId);
        OnLevelLoadFinish?.Invoke(song.SongId);
        yield return Wait.For(Preload<GamePlayNewWnd>());
        GlobalFunc.OpenWnd<GamePlayNewWnd>();
        GamePlayNewWnd.Instance.UpdateHeartsCount(Counter.GetQuantity(Counter.KeyHeart));
        PlayReports.Loaded();

        yield return Wait.Seconds(1);
        level.BeginReady();
        CameraManager.Instance?.ActiveCamera(false);
        LoadingWnd.Opened?.UpdateProgress(1, 0.5f);
        yield return Wait.Seconds(0.5f);
        LoadingWnd.Opened?.Close();
        level.ShowStartGuide();
        levelLoading = false;
    }

    private static IEnumerator<Wait> ShowLoadingWindow()
    {
        yield return Wait.For(Preload<LoadingWnd>());

        // The others go first, since some take the banner with them.
        WindowManager.CloseAll<LoadingWnd>();
        GlobalFunc.OpenWnd<LoadingWnd>();
        LoadingWnd.Instance.ShowText(false);
        LoadingWnd.Instance.ShowImage();
        LoadingWnd.Instance.UpdateProgress(0.2f, 3);
    }

    /// <summary>Waits until a window can open at once, so that an abandoned load opens none afterwards.</summary>
    private static IEnumerator<Wait> Preload<T>() where T : Window<T>, new()
    {
        bool isReady = false;
        GlobalFunc.PreloadWnd<T>(() => isReady = true);
        while (!isReady)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Fetches the recording and the chart, and sets <see cref="successDownload"/> when a game can be made of them.
    /// </summary>
    private IEnumerator<Wait> CheckSongFiles(SongData song)
    {
        successDownload = false;
        Download recording = new() { Progress = 1 }, chart = new();
        ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song), recording.Finish, recording.Report);
        ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note), chart.Finish, chart.Report);
        yield return Wait.Seconds(0.1f);

        for (float patience = DownloadPatience; !recording.IsFinished || !chart.IsFinished; patience -= Clock.DeltaTime)
        {
            float progress = Math.Min(recording.Progress, chart.Progress);
            if (patience <= 0 && progress == 0)
                break;
            if (recording.IsUnderWay || chart.IsUnderWay)
                LoadingWnd.Opened?.ShowText(true);
            LoadingWnd.Opened?.UpdateProgress(Math.Max(progress, 0.1f), 0.5f);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.1f);
        if (recording.HasArrived && chart.HasArrived)
        {
            // A game without tiles would never end.
            TileDataManager.GenerateTiles(song, (_, tiles) => successDownload = tiles.Count > 0, _ => { });
            if (successDownload)
                yield break;
        }

        // Trying later helps only with a file that a server was to send.
        bool isOnDevice = (recording.HasArrived && chart.HasArrived) || ResourceManager.Instance.HasFilesOf(song);
        HintBoxWnd.Show(LanguageManager.GetString(isOnDevice ? "song_damaged" : "netconnectionfailedpleasetrylater"));
        yield return Wait.Seconds(2);
    }

    private sealed class Download
    {
        /// <summary>On the loading bar's scale.</summary>
        public float Progress { get; set; }

        public bool IsUnderWay { get; private set; }

        public bool IsFinished { get; private set; }

        public bool HasArrived { get; private set; }

        public void Report(float fraction) => (Progress, IsUnderWay) = (fraction * DownloadShare, fraction < 1);

        public void Finish(object? content) => (Progress, IsFinished, HasArrived) = (DownloadShare, true, content is not null);
    }
}
