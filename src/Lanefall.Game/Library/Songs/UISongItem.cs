namespace Lanefall.Game.Library;

/// <summary>The card of one song in a list: its preview, its stars, its favourite mark, and the way to play or unlock it.</summary>
public sealed partial class UISongItem : UIItemView
{
    private SongData? mPlayData;

    protected override void OnInit()
    {
        OnSongTap("BtnFevorite", OnClickFevorite);
        OnSongTap("BtnEnter", OnClickEnter);
        OnSongTap("BtnCostEnter", OnClickCostEnter);
        OnSongTap("BtnAdEnter", OnClickAdEnter);
        Node.Named("Background").OnClick(OnClickBackgroud);
    }

    protected override void OnUpdate()
    {
        mPlayData = Data as SongData;
        Node.Named<SongPreview>("Cover").Bind(mPlayData);
        if (mPlayData is not { } song)
            return;

        Node.Named<SongCover>("Cover").Show(song);
        Node.Named("SongName").SetText(song.Name);
        Node.Named("SongAuthor").SetText(song.Author);
        Node.Named("BtnCostEnter").SetText($"{song.UnlockNum}");
        Node.Named("Fevorite").Active = song.Fevorite > 0;
        Node.Named("Background").ShowOnly(song.TempCardType > 0 ? song.TempCardType : song.CardType);
        Node.Named("StateShows").ShowOnly(song.CardType);
        Node.Named("Tag").ShowOnly(song.HotTag - 1);
        Node.Named("HardLevel").ShowOnly(song.Difficulty);
        ShowBest(song);
        ShowLock(song.IsUnLock > 0 ? LOCKTYPE.Open : song.LockType);
    }

    private void ShowBest(SongData song)
    {
        bool endless = song.EndlessMode == 1;
        Node.Named("CrownList").Active = endless;
        Node.Named("StarList").Active = !endless;
        Node.Named<UICrownList>("CrownList").SetNum(song.CrownNum);
        Node.Named<UIStarList>("StarList").SetStarNum(song.CrownStar);
    }

    private void ShowLock(LOCKTYPE lockType)
    {
        bool open = lockType == LOCKTYPE.Open;
        Node.Named("BtnEnter").Active = Node.Named("UnlockInfo").Active = Node.Named("BtnFevorite").Active = open;
        Node.Named("LockInfo").Active = lockType is > LOCKTYPE.Open and <= LOCKTYPE.Vip;
        Node.Named("BtnAdEnter").Active = lockType is LOCKTYPE.Ad or LOCKTYPE.AdDiamond or LOCKTYPE.Vip;
        Node.Named("BtnCostEnter").Active = lockType is LOCKTYPE.Diamond or LOCKTYPE.AdDiamond;
        Node.Named("StarUnlock").Active = lockType == LOCKTYPE.Star;
        Node.Named("StarUnlock").SetText($"{mPlayData?.UnlockNum}");
        // The name runs on above the play button, but the offers stand as high as it does.
        Node.Named("SongName").FillWidth(0, open ? HeartRoom : ButtonRoom);
    }

    private void OnSongTap(string button, Action<SongData> handler) => Node.Named(button).OnTap(() =>
    {
        if (mPlayData is { } song)
            handler(song);
        else
            GameLog.Error("Select SongData Is Null");
    });

    private void OnClickFevorite(SongData song)
    {
        Node.Named("Fevorite").Active = song.ToggleFavorite();
        AnalyticDataHelper.Track(EventName.click_collect,
            ("songname", song.SongId), ("favorite", song.Fevorite), ("page_id", AnalyticHelper.PageId));
    }

    private static void OnClickEnter(SongData song)
    {
        if (AnalyticHelper.PageId is SongPages.Home or SongPages.Result)
        {
            AnalyticDataHelper.Track(
                AnalyticHelper.PageId == SongPages.Home ? EventName.click_main_songstart : EventName.click_overpage_song,
                ("songname", song.SongId), ("type", "free"));
        }

        ReportFirstRecommendation(song);
        Enter(song, Event_Param.free);
    }

    private void OnClickCostEnter(SongData song)
    {
        if (!GlobalFunc.PayCost(ECostType.Coin, song.UnlockNum))
        {
            HintBoxWnd.Show(LanguageManager.GetString("toast_no_enough_coins"));
            return;
        }

        AnalyticDataHelper.Track(EventName.cost_coin, ("way", "unlocksong"), ("num", song.UnlockNum));
        if (AnalyticHelper.PageId == SongPages.Home)
            NoteEntry(Event_Param.coin);
        MissionsManager.Instance.UseCoinUnlockSong++;
        MissionsManager.Instance.SpendCoinTotalCount += song.UnlockNum;
        song.IsUnLock = 1;
        OnUpdate();
        LevelManager.Instance.EnterGame(song, Event_Param.coin, Event_Pos.main);
    }

    private void OnClickAdEnter(SongData song)
    {
        new SongUnlockAd(song, () =>
        {
            if (IsDestroyed)
                return;
            OnUpdate();
            Enter(song, Event_Param.ad);
        }).Show();
        ReportFirstRecommendation(song);
    }

    private void OnClickBackgroud()
    {
        if (mPlayData is not { IsUnLock: <= 0, Type: <= (int)SONGTYPE.OTHER, LockType: LOCKTYPE.Ad or LOCKTYPE.AdDiamond } song)
            return;
        SoundManager.Instance.Play(SoundManager.Sound.click);
        OnClickAdEnter(song);
    }

    private static void Enter(SongData song, Event_Param how)
    {
        if (AnalyticHelper.PageId is SongPages.Home or SongPages.Result)
            NoteEntry(how);
        LevelManager.Instance.EnterGame(song, how, AnalyticHelper.PageId == SongPages.Result ? Event_Pos.settlement : Event_Pos.main);
    }

    private static void NoteEntry(Event_Param how) =>
        (LevelManager.Instance.EnterPos, LevelManager.Instance.EnterType) = (AnalyticHelper.PageId, how.ToString());

    private static void ReportFirstRecommendation(SongData song)
    {
        if (AnalyticHelper.PageId == SongPages.Result && GameDataManager.UserTotalGamesFinished == 1)
            AnalyticDataHelper.Track(EventName.nu_enter_recommend, ("songname", song.SongId));
    }
}
