namespace Lanefall.Game.Play;

/// <summary>
/// The window over the field for the whole of a game: the waiting panel, and then the heads-up display. The level, the rules
/// and the field report to it by calling it. What they call for every hit allocates nothing.
/// </summary>
[WindowPrefab(nameof(GamePlayNewWnd))]
public sealed partial class GamePlayNewWnd : Window<GamePlayNewWnd>
{
    private const int UnpauseSeconds = 3;

    private GuiRectAnim moveLeft = null!, moveDown = null!, moveRight = null!, moveRightInfo = null!, moveLeftInfo = null!;
    private GuiRectAnim playMoveUp = null!, playMoveLeft = null!, playMoveRight = null!, playMoveTop = null!;
    private Node btnEndGame = null!, btnPause = null!;
    private Routine? countdown;

    public enum State
    {
        waitForInput,
        gameplay,
    }

    private static SongData Song => GameManager.Instance.GetSongIdData()!;

    public void ShowState(State state)
    {
        bool waiting = state == State.waitForInput;
        ReportPage(waiting ? "Prepare" : "Ingame");
        Slide(waiting, moveLeft, moveDown, playMoveLeft, moveRight, moveLeftInfo, moveRightInfo);
        if (waiting) Slide(true, playMoveUp, playMoveRight);
        if (GameDataManager.UserTotalGamesPlayed <= 0) Slide(false, playMoveRight, moveLeft, moveDown, moveRight, moveRightInfo);
        // The end-game button belongs to the continue prompt: a game that has not begun cannot be settled.
        btnEndGame.Active = false;
        btnPause.Active = !waiting;
    }

    /// <summary>Takes the ways out away, for the tutorial.</summary>
    public void HideBackButton() => Slide(false, moveLeft, playMoveLeft);

    /// <summary>Offers to end the game, in place of pausing it, for as long as the continue prompt is up.</summary>
    public void ShowBackEndGame(bool show)
    {
        (btnEndGame.Active, btnPause.Active) = (show, !show);
        Slide(show, playMoveLeft);
    }

    /// <summary>
    /// At the continue prompt, Escape opens the pause menu: a reflex after a miss should not end the game, as the end-game
    /// button would.
    /// </summary>
    public override void Back()
    {
        if (btnEndGame.Active)
            GlobalFunc.OpenWnd<PauseWnd>();
        else
            base.Back();
    }

    /// <summary>Counts down from three, and then lets the paused game go on.</summary>
    public void ShowCounterUnpause()
    {
        playMoveTop.Node.Active = true;
        playMoveTop.Show();
        countdown?.Stop();
        countdown = StartRoutine(CountToUnpause());
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.HideResources;
        (moveLeft, moveRight) = (SlideAt("WaitForInput/moveLeft"), SlideAt("WaitForInput/moveRight"));
        moveDown = SlideAt("WaitForInput/moveDown");
        (moveRightInfo, moveLeftInfo) = (SlideAt("WaitForInput/moveRightInfo"), SlideAt("WaitForInput/moveLeftInfo"));
        (playMoveUp, playMoveLeft) = (SlideAt("GamePlay/moveUp"), SlideAt("GamePlay/moveLeft"));
        (playMoveRight, playMoveTop) = (SlideAt("GamePlay/moveRight"), SlideAt("GamePlay/moveTop"));
        btnEndGame = Root["GamePlay/moveLeft/BtnEndGame"].OnTap(OnBackEndGame);
        btnPause = Root["GamePlay/ButtonPause"].OnTap(() => GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE));
        Root["WaitForInput/moveLeft/ButtonHome"].OnTap(OnBackHomeWnd);
        OpenWaitingPanel();
        OpenHud();
        InitShow();
        Renderer.Prepare(Root);

        GuiRectAnim SlideAt(string path) => Root[path].Get<GuiRectAnim>();
    }

    protected override void OnShow() => InitShow();

    protected override void OnClose() => countdown?.Stop();

    private static void Slide(bool show, params ReadOnlySpan<GuiRectAnim> groups)
    {
        foreach (GuiRectAnim group in groups)
        {
            if (show) group.Show();
            else group.Hide();
        }
    }

    private static void ReportPage(string page) => AnalyticHelper.SetPage(page, true, ("song_id", Song.SongId));

    private static void OnBackEndGame() => GamePlay.Loaded?.ProcessGameOver(GameOverReason.Settlement);

    private static void OnBackHomeWnd()
    {
        GameDataManager.UseDayClickBackCount++;
        GameManager.Instance.EnterHomeWnd(false, leavingSong: true);
        AnalyticHelper.FireEvent(Event_Type.click_back_game);
    }

    private void InitShow()
    {
        bool playing = LevelManager.Instance.IsPlaying;
        if (!playing) ResetValue();
        ShowState(playing ? State.gameplay : State.waitForInput);
        ShowSong();
        HideCounterUnpause();
    }

    private void HideCounterUnpause()
    {
        countdown?.Stop();
        playMoveTop.HideImmediately();
        playMoveTop.Node.Active = false;
    }

    private IEnumerator<Wait> CountToUnpause()
    {
        Node restartCounter = playMoveTop.Node["BlackMask/TextCounter"];
        for (int count = UnpauseSeconds; count > 0; count--)
        {
            restartCounter.Get<NumberLabel>().Value = count;
            restartCounter.Get<Animator>().Play();
            yield return Wait.RealSeconds(1);
        }
        HideCounterUnpause();
        GamePlay.Loaded?.UnPauseGame();
    }
}
