/*
 * Runs the result window over one Settlement. OnOpen wires the buttons and calls OnShow, which
 * asks for the last game's settlement, so opening the window can be what pays the game out. For a
 * new settlement it sets the buttons, fills the list and starts ShowBoard, a routine that blocks
 * touch while the card reveals its stars. StopBoard has to run before another board starts and on
 * close, because it gives touch back when the routine is cut short.
 */
namespace Lanefall.Game.Play;

/// <summary>The result window: the card of the finished game, songs to go on with, and the ways home, on and back in.</summary>
[WindowPrefab(nameof(SettlementNewWnd))]
public sealed partial class SettlementNewWnd : Window<SettlementNewWnd>
{
    private const int GamesBeforeMissions = 3;
    private const float BoardDelay = 0.1f, ConfettiSeconds = 1.3f;

    private Parts parts = null!;
    private Settlement game = null!;
    private SongData? nextPlaySongData;
    private Routine? board;
    /// <summary>
    /// True while this window has touch switched off, so StopBoard gives back only what ShowBoard
    /// took.
    /// </summary>
    private bool holdsInput;

    private SongData Song => game.Song;

    /// <summary>Stores what a try skipped, once its song has been unlocked.</summary>
    public void SaveGetStar()
    {
        game.SaveGetStar();
        // The song's own card, and the mission, may be among the rows.
        parts.MainListRows.Refresh();
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background;
        parts = Root.Get<Parts>();
        parts.ButtonHome.OnTap(OnClickHome);
        parts.ButtonNext.OnTap(OnClickNext);
        parts.ButtonAdNext.OnTap(OnClickAdNext);
        parts.ButtonRestart.OnTap(OnClickRestart);
        parts.ButtonRestartLeft.OnTap(OnClickRestart);
        parts.ButtonFavorite.OnTap(OnClickFavorite);
        // MarksChanged is static: it would keep a closed window alive and go on calling it, so
        // OnClose takes the handler off.
        SongData.MarksChanged += ShowFavorite;
        AnalyticHelper.SetPage(SongPages.Result, report: false);
        OnShow();
    }

    protected override void OnShow()
    {
        Settlement last = Settlement.OfLastGame();
        // Shown again for the same game, the window keeps its rows and does not repeat the reveal.
        // On the first pass game is still null, so the code goes on.
        if (last == game)
            return;
        game = last;
        nextPlaySongData = SongDataManager.Instance.GetNextSong(Song);
        ShowButtons();
        parts.MainList.InitData(Rows());
        parts.MoveNextSong.Show();
        StopBoard();
        board = StartRoutine(ShowBoard());
    }

    protected override void OnActive()
    {
        base.OnActive();
        AdsManager.ShowBanner();
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        AdsManager.HideBanner();
    }

    protected override void OnClose()
    {
        SongData.MarksChanged -= ShowFavorite;
        StopBoard();
        AdsManager.HideBanner();
    }

    private void ShowButtons()
    {
        // The first game offers only next. With three stars or more there are home, the small
        // replay and next. Otherwise, say 2 stars in a fifth game, there are home, the favorite
        // and the large replay.
        bool firstGame = GameDataManager.UserTotalGamesPlayed <= 1;
        bool mastered = game.Outcome.Stars >= GameOutcome.AllStars;
        parts.ButtonHome.Active = !firstGame;
        parts.ButtonNext.Active = firstGame || mastered;
        parts.ButtonRestartLeft.Active = !firstGame && mastered;
        parts.ButtonRestart.Active = parts.ButtonFavorite.Active = !firstGame && !mastered;
        ShowFavorite(Song.SongId);
    }

    private void ShowFavorite(int songId)
    {
        if (songId == Song.SongId)
            parts.FavoriteMark.IsOn = Song.Fevorite > 0;
    }

    private IEnumerable<object> Rows()
    {
        yield return game.Card;
        // The mission row can appear from the fourth game on: 3 > 3 fails, 4 > 3 holds.
        if (GameDataManager.UserTotalGamesPlayed > GamesBeforeMissions && MissionsManager.GetNextMissionData() is { } mission)
            yield return mission;
        foreach (SongData song in SongDataManager.Instance.GetMostPopularList(includeUnlocked: false))
            yield return new SongDataLow(song) { UnlockType = (int)LOCKTYPE.Ad };
    }

    private IEnumerator<Wait> ShowBoard()
    {
        yield return Wait.Seconds(BoardDelay);
        HoldInput(true);
        UISettlement? card;
        // The list makes the card's row in its own time, so this looks again every frame until the
        // row exists.
        while ((card = Root.FindBelow<UISettlement>()) is null)
            yield return Wait.Frame;

        parts.DownButtons.Show();
        yield return Wait.For(card.ShowCrownAnim());
        if (game.Card.isTry)
            card.ShowTryPlay();
        // Sent after the reveal, so a board that is stopped before this point reports no end of
        // play.
        ResultReports.EndOfPlay(game);
        // Touch comes back before the confetti is over, so the player need not wait for it.
        HoldInput(false);

        yield return Wait.Seconds(ConfettiSeconds);
        card.HideEffect();
    }

    private void StopBoard()
    {
        board?.Stop();
        if (holdsInput)
            HoldInput(false);
    }

    /// <summary>
    /// Sets the flag and passes on its opposite: HoldInput(true) calls SetTouchEventEnable(false).
    /// </summary>
    private void HoldInput(bool hold) => GlobalFunc.SetTouchEventEnable(!(holdsInput = hold));

    private void OnClickHome()
    {
        GameManager.Instance.EnterHomeWnd(false);
        AnalyticDataHelper.Track(EventName.click_overpage_return, ("songname", Song.SongId));
    }

    private void OnClickNext()
    {
        if (nextPlaySongData is null)
            return;
        LevelManager.Instance.EnterGame(nextPlaySongData, Event_Param.free, Event_Pos.next);
        LevelManager.Instance.NoteEntry(Event_Pos.next, Event_Param.free);
        AnalyticDataHelper.Track(EventName.click_overpage_next, ("songname", Song.SongId));
    }

    private void OnClickAdNext()
    {
        if (nextPlaySongData is not { } next)
            return;
        // The callback holds the local next, so a later change of nextPlaySongData does not alter
        // which song it enters. The reports below go out once Show returns, whether or not the
        // callback has run.
        new SongUnlockAd(next, () => LevelManager.Instance.EnterGame(next, Event_Param.ad, Event_Pos.next)).Show(AdType.NextSong);
        AnalyticHelper.FireEvent(Event_Type.click_next, ("song_id", Song.SongId), ("enter_type", "ad"));
        LevelManager.Instance.NoteEntry(Event_Pos.next, Event_Param.ad);
    }

    private void OnClickRestart()
    {
        ResultReports.Replay(Song);
        LevelManager.Instance.NoteEntry(Event_Pos.replay, Event_Param.free);
        LevelManager.Instance.UnloadLoadedLevel();
        LevelManager.Instance.ReloadLevel();
        MissionsManager.Instance.MissionReplayTimes++;
    }

    private void OnClickFavorite()
    {
        // Toggled first, so the event reads the mark after the change. The heart is not set here;
        // ShowFavorite does that on MarksChanged.
        Song.ToggleFavorite();
        AnalyticDataHelper.Track(EventName.click_overpage_like, ("songname", Song.SongId), ("favorite", Song.Fevorite));
    }
}
