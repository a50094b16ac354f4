namespace Lanefall.Game.Library;

/// <summary>A song's card in a list: its preview, its stars, its favourite mark, and the way to play or unlock it.</summary>
public sealed partial class UISongItem : SongCell
{
    /// <summary>Whether the card is on a page that reports how its songs are entered.</summary>
    private static bool IsReported => AnalyticHelper.PageId is SongPages.Home or SongPages.Result;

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
        Node ornaments = Node.Named("StateShows");
        ornaments.ShowOnly(Math.Min(type, ornaments.Children.Count - 1));
    }

    protected override void OnInit()
    {
        base.OnInit();
        OnSongTap(Node.Named("BtnFevorite"), OnClickFevorite);
        OnSongTap(Node.Named("BtnEnter"), OnClickEnter);
        OnSongTap(Node.Named("BtnCostEnter"), OnClickCostEnter, "Cost Enter Select SongData Is Null");
        OnSongTap(Node.Named("BtnAdEnter"), OnClickAdEnter);
        Node.Named("Background").OnClick(OnClickBackgroud);
    }

    protected override void OnUpdate()
    {
        Node.Named<SongPreview>("Cover").Bind(Song);
        if (Song is not { } song)
            return;

        Node.Named<SongCover>("Cover").Show(song);
        Node.Named("SongName").SetText(song.Name);
        Node.Named("SongAuthor").SetText(song.Author);
        Node.Named("BtnCostEnter").SetText($"{song.UnlockNum}");
        Node.Named("StarUnlock").SetText($"{song.UnlockNum}");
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
        // The name runs on above the play button, but the offers stand as high as it does.
        Node.Named("SongName").FillWidth(0, open ? HeartRoom : ButtonRoom);
    }

    private static void OnClickFevorite(SongData song)
    {
        song.ToggleFavorite();
        AnalyticDataHelper.Track(EventName.click_collect,
            ("songname", song.SongId), ("favorite", song.Fevorite), ("page_id", AnalyticHelper.PageId));
    }

    private static void OnClickEnter(SongData song)
    {
        if (IsReported)
        {
            AnalyticDataHelper.Track(
                AnalyticHelper.PageId == SongPages.Home ? EventName.click_main_songstart : EventName.click_overpage_song,
                ("songname", song.SongId), ("type", "free"));
        }

        ReportFirstRecommendation(song);
        Enter(song, Event_Param.free);
    }

    private static void OnClickCostEnter(SongData song)
    {
        if (!GlobalFunc.PayCost(ECostType.Coin, song.UnlockNum))
        {
            HintBoxWnd.Show(LanguageManager.GetString("toast_no_enough_coins"));
            return;
        }

        AnalyticDataHelper.Track(EventName.cost_coin, ("way", "unlocksong"), ("num", song.UnlockNum));
        if (AnalyticHelper.PageId == SongPages.Home)
            LevelManager.Instance.NoteEntry(Event_Pos.main, Event_Param.coin);
        MissionsManager.Instance.UseCoinUnlockSong++;
        MissionsManager.Instance.SpendCoinTotalCount += song.UnlockNum;
        song.IsUnLock = 1;
        LevelManager.Instance.EnterGame(song, Event_Param.coin, Event_Pos.main);
    }

    private void OnClickAdEnter(SongData song)
    {
        UnlockAd(song).Show();
        ReportFirstRecommendation(song);
    }

    private SongUnlockAd UnlockAd(SongData song) => new(song, () =>
    {
        if (!IsDestroyed)
            Enter(song, Event_Param.ad);
    });

    private void OnClickBackgroud()
    {
        if (Song is not { IsUnLock: <= 0, Type: <= (int)SONGTYPE.OTHER, LockType: LOCKTYPE.Ad or LOCKTYPE.AdDiamond } song)
            return;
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
