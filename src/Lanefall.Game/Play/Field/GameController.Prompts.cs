namespace Lanefall.Game.Play;

// Where play stops and where it starts. A miss or a wrong tap stops it, the field rolls back until the tile to go on from
// waits just above the start-again prompt, and the prompt comes up; that prompt, after a count-in, or the start tile, sets
// it going.
public sealed partial class GameController
{
    private const float MoveBackSeconds = 0.5f;

    /// <summary>
    /// How high above the time line the tile to go on from waits for the continue: clear of the prompt, which stands on the
    /// judgement line in its lane, and low enough to be seen at any speed. The music goes on from as far before the tile.
    /// </summary>
    public const float ContinueHeight = Field.JudgementLine + NoteTemplates.StartAgainHeight / 2 + 30;

    /// <summary>The start tile or the start-again prompt, while one of them waits for the player.</summary>
    public Node? Prompt => startAgain.Active ? startAgain : noteStart?.Node is { Active: true } start ? start : null;

    /// <summary>The start-again prompt waits for the player.</summary>
    public bool AwaitsContinue => startAgain.Active;

    /// <summary>The start-again prompt has been pressed, and play goes on when the count-in ends.</summary>
    public bool CountsIn { get; private set; }

    /// <summary>The tile that play goes on from: the first unplayed one, or the lowest when all are played.</summary>
    private NoteSimple ResumeNote => FirstUnplayed() ?? listNoteActive[0];

    /// <summary>Points the tutorial hand at the start tile, once in the game's life.</summary>
    public void ShowStartGuide()
    {
        if (GameDataManager.GetInt(GameDataManager.PrefsType.tutorialWasShown) > 0)
            return;
        guide.ShowGuide(noteStart!.Node);
        GamePlayNewWnd.Opened?.HideBackButton();
        GameDataManager.SetInt(GameDataManager.PrefsType.tutorialWasShown, 1);
    }

    public void ShowStartAgain()
    {
        startAgain.LocalPosition = new Vector2(Field.LaneCentre(ResumeNote.indexColumn), Field.JudgementLine);
        startAgain.Active = true;
        PlayReports.Stopped();
        GamePlayNewWnd.Opened?.ShowBackEndGame(true);

        // The first game teaches the keys, so nothing covers them then; later the strip comes, and the keys step over it.
        if (GameDataManager.UserGuide <= 0 || AdsManager.GetBannerStatus() == AdNetwork.BANNER_STATUS.FAILED)
            return;
        AdsManager.ShowBanner();
        keys.Lift(AdsManager.GetBannerHeight());
    }

    /// <summary>Moves every tile up, without any hold growing.</summary>
    public void Raise(float distance)
    {
        foreach (NoteSimple note in listNoteActive.Concat(listBonusTiles))
            note.Y += distance;
    }

    private void Interrupt(IEnumerator<Wait> sequence)
    {
        gameplay.SetState(GameState.GameOver);
        EndHolds();
        canTouch = false;
        GlobalFunc.SetTouchEventEnable(false);
        StartRoutine(sequence);
    }

    private IEnumerator<Wait> Miss(NoteSimple missed)
    {
        yield return Wait.Seconds(0.1f);
        SoundManager.Instance.Play(SoundManager.Sound.over);
        missed.EffectDieByMissing();
        yield return Wait.For(OfferContinue(GameOverReason.Missing, deafSeconds: 0.5f));
    }

    /// <param name="point">Where the tap landed, at the height of a tile in another lane.</param>
    private IEnumerator<Wait> WrongTap(Vector2 point)
    {
        // The mark takes the row of the highest tile at that height, which may be another than the one that made it wrong.
        NoteSimple beside = listNoteActive.FindLast(note => Spans(note, point.Y))!;
        NoteTemplates.Red().SetParent(lineRoot).Get<NoteDie>().Setup(beside.Y, Field.LaneAt(point.X), beside.height);
        SoundManager.Instance.Play(SoundManager.Sound.over);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(OfferContinue(GameOverReason.Wrong, deafSeconds: 0.3f));
    }

    /// <param name="deafSeconds">For how long the prompt ignores the player, who may still be tapping along.</param>
    private IEnumerator<Wait> OfferContinue(string reason, float deafSeconds)
    {
        NoteSimple resume = ResumeNote;
        Tween moveBack = Tween.Value(this, resume.Y, ContinueHeight, MoveBackSeconds, y => Raise(y - resume.Y));
        yield return Wait.Seconds(MoveBackSeconds + 0.1f);
        while (moveBack.IsPlaying)
            yield return Wait.Frame;
        GlobalFunc.SetTouchEventEnable(true);
        gameplay.ProcessGameOver(reason);
        yield return Wait.Seconds(deafSeconds);
        canTouch = true;
    }

    private void PressPrompt(Node prompt)
    {
        prompt.Active = false;
        if (prompt == startAgain)
            Continue();
        else
            Start();
    }

    /// <summary>Counts in, on the play screen when there is one, and then goes on from the tile that waits.</summary>
    private void Continue()
    {
        Counter.Count(Counter.KeyReviveTimes, 1);
        PlayReports.Continued();
        AdsManager.HideBanner();
        keys.Lift(0);
        CountsIn = true;
        if (GamePlayNewWnd.Opened is { } screen)
        {
            screen.ShowBackEndGame(false);
            screen.CountIn(GoOn);
        }
        else
        {
            GoOn();
        }
    }

    private void GoOn()
    {
        // The game may have been set up again meanwhile.
        if (!CountsIn)
            return;
        CountsIn = false;
        NoteSimple resume = ResumeNote;
        gameplay.ResumeGame(resume.data.timeAppear, resume.Y);
    }

    private void Start()
    {
        guide.HideGuide();
        gameplay.currentSongData.PlayCount++;
        GameDataManager.UserTotalGamesPlayed++;
        GameDataManager.UserDayTotalGamesPlayed++;
        PlayerData.Instance.PlayCount++;
        PlayReports.Started(gameplay.currentSongData);
        if (ThemeManager.SelectedSkinId >= 1)
        {
            ThemeManager.UsedThemeId = ThemeManager.SelectedSkinId;
            MissionsManager.Instance.UnlockNewThemeAndPlay++;
            MissionsManager.Instance.UseNewTheme++;
        }

        PlayReports.NumberedGame();
        // The start goes out as a message and comes back through the level (GameLevel.OnGameStart), which starts the
        // rules and the song: the controller knows only the field, and anyone else who cares about a start hears it too.
        GlobalFunc.SendMessage(GameMessageType.GAME_START);
    }

    private void StopSequences()
    {
        StopRoutines();
        this.KillTweens();

        // The prompt brought the banner up, and going home from the pause menu over it takes the prompt away.
        if (AwaitsContinue)
            AdsManager.HideBanner();
        (startAgain.Active, CountsIn) = (false, false);
        if (!canTouch)
            GlobalFunc.SetTouchEventEnable(true);
        canTouch = true;
    }
}
