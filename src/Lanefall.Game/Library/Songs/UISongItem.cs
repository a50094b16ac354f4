/*
 * Fills a song card from its SongData and turns taps on it into favouring, playing or unlocking
 * the song. OnInit wires the buttons once, and OnUpdate redraws the card, with ShowLock deciding
 * which buttons can be seen. Free play and advertisements reach the game through Enter, while a
 * coin purchase pays, marks the song unlocked and starts the game itself. What is reported on the
 * way depends on AnalyticHelper.PageId, which is read at the time of the tap.
 */
namespace Lanefall.Game.Library;

/// <summary>A song's card in a list: its preview, its stars, its favourite mark, and the way to play or unlock it.</summary>
public sealed partial class UISongItem : SongCell
{
    /// <summary>Whether the card is on a page that reports how its songs are entered.</summary>
    private static bool IsReported => AnalyticHelper.PageId is SongPages.Home or SongPages.Result;

    /// <summary>
    /// Any page but the result page counts as main, so Enter has a place to pass on even where
    /// IsReported is false.
    /// </summary>
    private static Event_Pos Place => AnalyticHelper.PageId == SongPages.Result ? Event_Pos.settlement : Event_Pos.main;

    /// <summary>Makes the card look playable until it is filled again. Nothing is stored.</summary>
    public void UnLockSongUI() => ShowLock(LOCKTYPE.Open);

    /// <summary>Asks for the advertisement that unlocks the song, whatever the page.</summary>
    public void adUnlocking()
    {
        if (Song is { } song)
            UnlockAd(song).Show(AdType.UnlockSong);
    }

    /// <summary>Shows the ornaments of a card type, or the last ones for a type beyond them.</summary>
    public void SetCardType(int type)
    {
        // With four children, a type of 7 shows index 3. The background keeps its look, and the
        // next OnUpdate sets the ornaments from the song's own CardType again.
        mStateShows.ShowOnly(Math.Min(type, mStateShows.Children.Count - 1));
    }

    protected override void OnInit()
    {
        base.OnInit();
        OnSongTap(mBtnFevorite, OnClickFevorite);
        OnSongTap(mBtnEnter, OnClickEnter);
        OnSongTap(mBtnCostEnter, OnClickCostEnter, "Cost Enter Select SongData Is Null");
        OnSongTap(mBtnAdEnter, OnClickAdEnter);
        // This handler gets no song passed in, so it checks for one itself.
        mBackground.OnClick(OnClickBackgroud);
    }

    protected override void OnUpdate()
    {
        // Comes before the null test so that the preview also learns that the card has no song.
        // The other controls then keep their last content.
        mCover.Bind(Song);
        if (Song is not { } song)
            return;

        mCoverImage.Show(song);
        mSongName.SetText(song.Name);
        mSongAuthor.SetText(song.ShownAuthor);
        // The price goes to the coin button and the star chip alike, as ShowLock decides which of
        // them is visible.
        mBtnCostEnter.SetText($"{song.UnlockNum}");
        mStarUnlock.SetText($"{song.UnlockNum}");
        mFevorite.Active = song.Fevorite > 0;
        // A temporary type replaces the background only. With TempCardType 1 and CardType 2, the
        // LastPlayed background carries the ornaments of Special.
        mBackground.ShowOnly(song.TempCardType > 0 ? song.TempCardType : song.CardType);
        mStateShows.ShowOnly(song.CardType);
        mTag.ShowOnly(song.HotTag - 1);
        mHardLevel.ShowOnly(song.Difficulty);
        ShowBest(song);
        // IsUnLock goes first because an unlocked song can still carry the LockType it had.
        ShowLock(song.IsUnLock > 0 ? LOCKTYPE.Open : song.LockType);
    }

    /// <summary>
    /// Endless songs are rated in crowns and the others in stars. Both lists are filled, but only
    /// the fitting one is active.
    /// </summary>
    private void ShowBest(SongData song)
    {
        bool endless = song.EndlessMode == 1;
        mCrownList.Node.Active = endless;
        mStarList.Node.Active = !endless;
        mCrownList.SetNum(song.CrownNum);
        mStarList.SetStarNum(song.CrownStar);
    }

    private void ShowLock(LOCKTYPE lockType)
    {
        bool open = lockType == LOCKTYPE.Open;
        mBtnEnter.Active = mUnlockInfo.Active = mBtnFevorite.Active = open;
        // A range test, so it relies on the order in which LOCKTYPE declares its values.
        mLockInfo.Active = lockType is > LOCKTYPE.Open and <= LOCKTYPE.Vip;
        // AdDiamond meets this test and the next, so both offers appear, stacked in the Offers
        // column.
        mBtnAdEnter.Active = lockType is LOCKTYPE.Ad or LOCKTYPE.AdDiamond or LOCKTYPE.Vip;
        mBtnCostEnter.Active = lockType is LOCKTYPE.Diamond or LOCKTYPE.AdDiamond;
        mStarUnlock.Active = lockType == LOCKTYPE.Star;
        // The name runs on above the play button, but the offers stand as high as it does.
        mSongName.FillWidth(0, open ? HeartRoom : ButtonRoom);
    }

    private static void OnClickFevorite(SongData song)
    {
        // Toggled before the event is sent, so that the event carries the new state.
        song.ToggleFavorite();
        AnalyticDataHelper.Track(EventName.click_collect,
            ("songname", song.SongId), ("favorite", song.Fevorite), ("page_id", AnalyticHelper.PageId));
    }

    private static void OnClickEnter(SongData song)
    {
        if (IsReported)
        {
            // IsReported admits two pages, so a page that is not Home is the result page here.
            AnalyticDataHelper.Track(
                AnalyticHelper.PageId == SongPages.Home ? EventName.click_main_songstart : EventName.click_overpage_song,
                ("songname", song.SongId), ("type", "free"));
        }

        ReportFirstRecommendation(song);
        Enter(song, Event_Param.free);
    }

    private static void OnClickCostEnter(SongData song)
    {
        // A failed payment ends here with a hint; the event, the mission counters and the
        // unlocking all require a payment that went through.
        if (!GlobalFunc.PayCost(ECostType.Coin, song.UnlockNum))
        {
            HintBoxWnd.Show(LanguageManager.GetString("toast_no_enough_coins"));
            return;
        }

        AnalyticDataHelper.Track(EventName.cost_coin, ("way", "unlocksong"), ("num", song.UnlockNum));
        if (AnalyticHelper.PageId == SongPages.Home)
            LevelManager.Instance.NoteEntry(Event_Pos.main, Event_Param.coin);
        // A song that costs 300 adds 1 to the first counter and 300 to the second.
        MissionsManager.Instance.UseCoinUnlockSong++;
        MissionsManager.Instance.SpendCoinTotalCount += song.UnlockNum;
        song.IsUnLock = 1;
        LevelManager.Instance.EnterGame(song, Event_Param.coin, Event_Pos.main);
    }

    private void OnClickAdEnter(SongData song)
    {
        UnlockAd(song).Show();
        // Reports the request for the advertisement, whether or not a game follows from it.
        ReportFirstRecommendation(song);
    }

    /// <summary>
    /// The callback keeps the song it was made for, even if the card shows another by then. It does
    /// nothing once the card is destroyed, so a late advertisement does not pull the player into a
    /// game.
    /// </summary>
    private SongUnlockAd UnlockAd(SongData song) => new(song, () =>
    {
        if (!IsDestroyed)
            Enter(song, Event_Param.ad);
    });

    private void OnClickBackgroud()
    {
        // A locked Vip song has an advertisement button, but a tap on its background is ignored.
        // The pattern also fails when there is no song.
        if (Song is not { IsUnLock: <= 0, Type: <= (int)SONGTYPE.OTHER, LockType: LOCKTYPE.Ad or LOCKTYPE.AdDiamond } song)
            return;
        // Played after the test, so ignored taps make no sound here.
        SoundManager.Instance.Play(SoundManager.Sound.click);
        OnClickAdEnter(song);
    }

    private static void Enter(SongData song, Event_Param how)
    {
        if (IsReported)
            LevelManager.Instance.NoteEntry(Place, how);
        LevelManager.Instance.EnterGame(song, how, Place);
    }

    private static void ReportFirstRecommendation(SongData song)
    {
        if (AnalyticHelper.PageId == SongPages.Result && GameDataManager.UserTotalGamesFinished == 1)
            AnalyticDataHelper.Track(EventName.nu_enter_recommend, ("songname", song.SongId));
    }
}
