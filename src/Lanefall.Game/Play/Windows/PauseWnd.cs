namespace Lanefall.Game.Play;

/// <summary>The pause menu: go home, or resume after a countdown in real time.</summary>
[WindowPrefab(nameof(PauseWnd))]
public sealed partial class PauseWnd : Window<PauseWnd>
{
    /// <summary>What is left of the dimming during the countdown, so that the player can find the next tile.</summary>
    private const float CountdownDim = 0.35f;

    private Parts parts = null!;
    private Routine? countdown;

    public bool countdownIsRunning => countdown is { IsRunning: true };

    /// <summary>Does nothing while a countdown runs. Over the continue prompt, where nothing moves, it only closes.</summary>
    public void StartCountdown()
    {
        if (countdownIsRunning) return;
        if (GamePlay.Loaded is not null && GameController.Instance.AwaitsContinue)
        {
            LevelManager.Instance.ResumeLevelGameplay();
            return;
        }

        parts.contentUpAnim.Hide();
        parts.backLeftAnim.Hide();
        parts.Mask.Graphic!.FadeTo(Palette.Dim.A * CountdownDim, 0.3f).InRealTime();
        // The play screen was hidden when this window became the active one. Showing it anew would reset it.
        GamePlayNewWnd.Opened?.Active();
        countdown = StartRoutine(CountDown());
    }

    public override void Back() => StartCountdown();

    protected override void OnOpen()
    {
        parts = Root.Get<Parts>();
        parts.ButtonResume.OnClick(StartCountdown);
        parts.ButtonBack.OnTap(OnClickQuitGame);
        parts.SongName.SetText(LevelManager.Instance.currentSong?.Name ?? "");
        parts.myTxtAnim.HideImmediately();
        OnShow();
    }

    protected override void OnShow()
    {
        parts.contentUpAnim.Show();
        parts.backLeftAnim.Show();
    }

    protected override void OnClose() => countdown?.Stop();

    private static void OnClickQuitGame()
    {
        Clock.TimeScale = 1;
        GameManager.Instance.EnterHomeWnd(false, leavingSong: true);
    }

    private IEnumerator<Wait> CountDown()
    {
        parts.myTxtAnim.Show();
        yield return Wait.For(Countdown.Run(parts.TextTitle, parts.TextNum, parts.Go, sounds: true));
        LevelManager.Instance.ResumeLevelGameplay();
    }
}
