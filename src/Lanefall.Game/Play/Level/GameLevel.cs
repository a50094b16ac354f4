/*
 * Passes the level manager's calls on to the GamePlay on the same node, and turns the game's
 * button messages into calls on the manager. During a load, LoadLevel comes first, IsLoadFinish is
 * polled until it holds, and BeginReady and ShowStartGuide follow.
 */
namespace Lanefall.Game.Play;

/// <summary>The root of the game scene: the level manager's handle on the game, and the listener to the game's buttons.</summary>
public sealed partial class GameLevel : Component, IGameLevel
{
    private static LevelManager Manager => LevelManager.Instance;

    private GamePlay Game => Node.Get<GamePlay>();

    public void LoadLevel(int songId) => Game.StartSetup(songId);

    /// <summary>
    /// Holds only while the stage is exactly Initialized, and no longer once the game has moved on.
    /// </summary>
    public bool IsLoadFinish() => Game.CurrentGameStage == GameState.Initialized;

    public void BeginReady() => Game.BeginReady();

    public void ShowStartGuide() => GameController.Instance.ShowStartGuide();

    public void StartLevel() => Game.StartGame();

    public void PauseLevel() => Game.PauseGame();

    public void ResumeLevel() => Game.UnPauseGame();

    public bool IsPlaying() => Game.CurrentGameStage == GameState.Playing;

    protected override void OnCreate()
    {
        Node.Listen(GameMessageType.GAME_START, OnGameStart);
        Node.Listen(GameMessageType.GAME_PAUSE, OnGamePause);
        Node.Listen(GameMessageType.GAME_RESUME, OnGameResume);
        Node.Listen(GameMessageType.GAME_RESUME_START, _ => Manager.ResumeLevelGameplay());
        Node.Listen(GameMessageType.GAME_NEXT, OnGameNext);
    }

    private static void OnGameStart(Message message)
    {
        PlayReports.TappedToPlay();
        Manager.StartLevelGameplay();
    }

    private static void OnGameResume(Message message)
    {
        // A repeated resume does not restart a countdown that is already running.
        if (PauseWnd.Opened is { Visible: true, countdownIsRunning: false } menu)
            menu.StartCountdown();
    }

    private static void OnGameNext(Message message)
    {
        // Takes the next unlocked song by SortId, or the first unlocked one after the last; with
        // none, nothing happens.
        if (GameManager.Instance.GetSongBySortId(isUnlock: true) is { } song)
            Manager.EnterGame(song, Event_Param.free, Event_Pos.next);
    }

    private void OnGamePause(Message message)
    {
        // Outside play, a pause message must not open the menu.
        if (!IsPlaying())
            return;
        GlobalFunc.OpenWnd<PauseWnd>();
        Manager.PauseLevelGameplay();
    }
}
