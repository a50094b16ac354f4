namespace Lanefall.Game.Play;

/// <summary>Takes the player into a song and out again. Every screen that starts a song calls <see cref="EnterGame"/>.</summary>
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    public const string MainSceneName = "Home";
    public const string GameSceneName = "Game";

    private string currentLevelName = "";
    private IGameLevel? currentLevel;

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

    /// <summary>Gives up the load under way, whatever it waits for, and takes the player home with the word that it failed.</summary>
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
}
