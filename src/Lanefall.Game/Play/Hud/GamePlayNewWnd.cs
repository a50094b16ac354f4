namespace Lanefall.Game.Play;

/// <summary>
/// The window over the field for the whole of a game: the waiting panel, and then the heads-up display. The level, the rules
/// and the field report to it by calling it. What they call for every hit allocates nothing.
/// </summary>
[WindowPrefab(nameof(GamePlayNewWnd))]
public sealed partial class GamePlayNewWnd : Window<GamePlayNewWnd>
{
    private const int StarsForEndless = 3;

    private Parts parts = null!;
    private Routine? countdown;

    public enum State
    {
        waitForInput,
        gameplay,
    }

    /// <summary>The song is played in endless rounds, for crowns.</summary>
    public bool IsEndlessMode { get; private set; }

    private static SongData Song => GameManager.Instance.GetSongIdData()!;

    public void ShowState(State state)
    {
        bool waiting = state == State.waitForInput;
        ReportPage(waiting ? "Prepare" : "Ingame");
        Slide(waiting, parts.MoveLeft, parts.MoveDown, parts.PlayMoveLeft);
        Slide(waiting, parts.MoveRight, parts.MoveLeftInfo, parts.MoveRightInfo);
        if (waiting) Slide(true, parts.PlayMoveUp, parts.PlayMoveRight);
        if (GameDataManager.UserTotalGamesPlayed <= 0)
            Slide(false, parts.PlayMoveRight, parts.MoveLeft, parts.MoveDown, parts.MoveRight, parts.MoveRightInfo);
        // The end-game button belongs to the continue prompt: a game that has not begun cannot be settled.
        parts.BtnEndGame.Active = false;
        parts.ButtonPause.Active = !waiting;
    }

    /// <summary>Takes the ways out away, for the tutorial.</summary>
    public void HideBackButton() => Slide(false, parts.MoveLeft, parts.PlayMoveLeft);

    /// <summary>Offers to end the game, in place of pausing it, for as long as the continue prompt is up.</summary>
    public void ShowBackEndGame(bool show)
    {
        (parts.BtnEndGame.Active, parts.ButtonPause.Active) = (show, !show);
        Slide(show, parts.PlayMoveLeft);
    }

    /// <summary>
    /// At the continue prompt, Escape opens the pause menu: a reflex after a miss should not end the game, as the end-game
    /// button would.
    /// </summary>
    public override void Back()
    {
        if (parts.BtnEndGame.Active)
            GlobalFunc.OpenWnd<PauseWnd>();
        else
            base.Back();
    }

    /// <summary>Counts down from three, and then lets the paused game go on.</summary>
    public void ShowCounterUnpause() => CountDown(withGo: false, () => GamePlay.Loaded?.UnPauseGame());

    /// <summary>Counts down from three in real time, over the field, says go, and then does something.</summary>
    public void CountIn(Action then) => CountDown(withGo: true, then);

    /// <summary>Redraws the skin strip.</summary>
    public void UpdateSkinState() => parts.SkinScrollView.Refresh();

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.HideResources;
        parts = Root.Get<Parts>();
        parts.BtnEndGame.OnTap(OnBackEndGame);
        parts.ButtonPause.OnTap(() => GlobalFunc.SendMessage(GameMessageType.GAME_PAUSE));
        parts.ButtonHome.OnTap(OnBackHomeWnd);
        OpenWaitingPanel();
        OpenHud();
        InitShow();
        Renderer.Prepare(Root);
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
        parts.PlayMoveTop.HideImmediately();
        parts.PlayMoveTop.Node.Active = false;
    }

    private void CountDown(bool withGo, Action then)
    {
        parts.PlayMoveTop.Node.Active = true;
        parts.PlayMoveTop.Show();
        countdown?.Stop();
        countdown = StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.For(Countdown.Run(parts.GetReady, parts.TextCounter, withGo ? parts.Go : null, sounds: false));
            HideCounterUnpause();
            then();
        }
    }

    // The waiting panel: the song's banner and the endless toggle.
    private void OpenWaitingPanel()
    {
        parts.StateLocked.OnTap(OnClickEndlessLocked);
        parts.StateOpen.OnTap(() => SetEndless(false));
        parts.StateClose.OnTap(() => SetEndless(true));
        parts.Reddot.Active = Song is { CrownStar: >= StarsForEndless, EndlessMode: 0 };
        ShowEndlessFace();
    }

    private void ShowSong()
    {
        parts.SongNameText.SetText(Song.Name);
        parts.BestScore.SetText($"{LanguageManager.GetString("Best")}: {Song.ScoreNum}");
        ShowEndlessProgress();
    }

    private void OnClickEndlessLocked()
    {
        HintBoxWnd.Show(LanguageManager.GetString("get_3_star_to_unlock"));
        SwitchPlayMode();
    }

    private void SetEndless(bool on)
    {
        Song.EndlessMode = on ? 1 : 0;
        if (!on) parts.Reddot.Active = false;
        ShowEndlessFace();
        SwitchPlayMode();
    }

    private void SwitchPlayMode()
    {
        ShowEndlessProgress();
        GamePlay.Loaded?.SwitchPlayMode();
        UpdateCrownsPosition();
    }

    private void ShowEndlessFace()
    {
        bool locked = Song.CrownStar < StarsForEndless, on = Song.EndlessMode == 1;
        parts.StateLocked.Active = locked;
        parts.StateOpen.Active = !locked && on;
        parts.StateClose.Active = !locked && !on;
    }

    private void ShowEndlessProgress()
    {
        IsEndlessMode = Song.EndlessMode == 1;
        parts.PerfectCrowns.ShowsCrowns = IsEndlessMode;
        for (int i = 0; i < StarProgress.Markers; i++)
        {
            int number = i + 1;
            (parts.Stars[i].Active, parts.StarFills[i].Active) = (!IsEndlessMode, number <= Song.CrownStar);
            (parts.Crowns[i].Active, parts.CrownFills[i].Active) = (IsEndlessMode, number <= Song.CrownNum);
        }
    }
}
