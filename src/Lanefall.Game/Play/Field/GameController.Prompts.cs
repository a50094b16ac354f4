namespace Lanefall.Game.Play;

// The two things that set play going: the start tile, and the start-again prompt.
public sealed partial class GameController
{
    /// <summary>The start tile or the start-again prompt, while one of them waits for the player.</summary>
    public Node? Prompt => StartAgain.Active ? StartAgain : noteStart?.Node is { Active: true } start ? start : null;

    /// <summary>The start-again prompt waits for the player.</summary>
    public bool AwaitsContinue => StartAgain.Active;

    private Node StartAgain => Node["Prompts/StartAgain"];

    private GameGuide Guide => Node["Guide"].Get<GameGuide>();

    private LaneKeys Keys => Node["Keys"].Get<LaneKeys>();

    /// <summary>Points the tutorial hand at the start tile, once in the game's life.</summary>
    public void ShowStartGuide()
    {
        if (GameDataManager.GetInt(GameDataManager.PrefsType.tutorialWasShown) > 0)
            return;
        Guide.ShowGuide(noteStart!.Node);
        GamePlayNewWnd.Opened?.HideBackButton();
        GameDataManager.SetInt(GameDataManager.PrefsType.tutorialWasShown, 1);
    }

    public void ShowStartAgain()
    {
        StartAgain.LocalPosition = new Vector2(Field.LaneCentre(ResumeNote.indexColumn), Field.JudgementLine);
        StartAgain.Active = true;
        PlayReports.Stopped();
        GamePlayNewWnd.Opened?.ShowBackEndGame(true);

        // The first game teaches the keys, so nothing covers them then; later the strip comes, and the keys step over it.
        if (GameDataManager.UserGuide <= 0 || AdsManager.GetBannerStatus() == AdNetwork.BANNER_STATUS.FAILED)
            return;
        AdsManager.ShowBanner();
        Keys.Lift(AdsManager.GetBannerHeight());
    }

    private void PressPrompt(Node prompt)
    {
        prompt.Active = false;
        if (prompt == StartAgain)
            Continue();
        else
            Start();
    }

    private void Continue()
    {
        gameplay.ResumeGame(ResumeNote.data.timeAppear - GamePlay.ContinueLeadIn);
        Counter.Count(Counter.KeyReviveTimes, 1);
        PlayReports.Continued();
        GamePlayNewWnd.Opened?.ShowBackEndGame(false);
        AdsManager.HideBanner();
        Keys.Lift(0);
    }

    private void Start()
    {
        Guide.HideGuide();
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
}
