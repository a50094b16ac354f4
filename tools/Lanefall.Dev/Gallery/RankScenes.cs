namespace Lanefall.Dev.Gallery;

public static class RankScenes
{
    [GalleryScene]
    public static void Leaderboard(Sitting sitting)
    {
        Driver game = sitting.Game;
        LaunchAsRegular(game);
        // The board is expected to be locked at 9 stars and open at 27, so each number has to stay
        // on its side of the limit.
        PlayerDataManager.Stars = 9;
        TapAndShoot(sitting, "RankToggle", "RankWnd.Locked");
        StandInLeaderboard.AddRivals();
        TapAndShoot(sitting, "TabFilter/Global", "RankWnd.LockedWorld");
        game.Tap("TabFilter/Region");

        PlayerDataManager.Stars = 27;
        // Leaves the leaderboard, so that the next tap opens it again with the new star count and
        // during the outage.
        game.Tap("LevelToggle");
        // The outage covers the tap, the wait and the picture, and ends with this statement. The
        // error page is awaited afterwards, and the refresh button then asks a leaderboard that
        // answers again.
        using (new StandInLeaderboard.Outage()) TapAndShoot(sitting, "RankToggle", "RankWnd.Loading");
        game.Until(() => game.IsVisible("PageNetError"));
        sitting.Shot("RankWnd.Error");
        TapAndShoot(sitting, "ButtonFresh", "RankWnd.Region");
        TapAndShoot(sitting, "TabFilter/Global", nameof(RankWnd));
        TapAndShoot(sitting, "BtnSort", nameof(SortItemWnd));
        TapAndShoot(sitting, "SortItem_1/BtnItemSelect", "RankWnd.Medals");
    }

    [GalleryScene]
    public static void LeaderboardUnreadable(Sitting sitting)
    {
        LaunchAsRegular(sitting.Game);
        PlayerDataManager.Stars = 27;
        using (new StandInLeaderboard.Garbled()) TapAndShoot(sitting, "RankToggle", "RankWnd.Unreadable");
    }

    [GalleryScene]
    public static void Profile(Sitting sitting)
    {
        Driver game = sitting.Game;
        LaunchAsRegular(game);
        TapAndShoot(sitting, "HeadItem", nameof(ProfileWnd));
        Select(game, "AvatarList", 8);
        sitting.Shot("ProfileWnd.Coins");
        Select(game, "AvatarList", 12);
        game.Tap("NameField");
        // Puts the caret at the end wherever the tap left it, so that the typed words follow the
        // name 'Robin'.
        game.Press(Key.End);
        game.Type(" the Wonderful");
        game.Wait(0.1);
        sitting.Shot("ProfileWnd.Renaming");
        game.Tap("TabFilter/Frames");
        Select(game, "FrameList", 2);
        sitting.Shot("ProfileWnd.Frames");
        game.Tap("TabFilter/Banners");
        game.Wait(0.3);
        sitting.Shot("ProfileWnd.Banners");
    }

    [GalleryScene]
    public static void Holiday(Sitting sitting)
    {
        Driver game = sitting.Game;
        LaunchAsRegular(game);
        TapAndShoot(sitting, "ActivityBanner/btnGift", "HomeWnd.EventPreview", seconds: 0.5);
        TapAndShoot(sitting, "ActivityBanner/btnEnter", nameof(ActivityInfoWnd));
        TapAndShoot(sitting, "btnSure", "ActivityWnd.Empty");
        // Written while the event window is still open, so that closing it leads to a home screen
        // that is counting up and, 1.5 s after that picture, offers the claim.
        PlayerData.Instance.GetItemNum = PlayerData.Instance.GetReportItemNum = PlayerData.Instance.NewAddItemNum = 2260;
        TapAndShoot(sitting, "ButtonClose", "HomeWnd.EventCounting");
        game.Wait(1.5);
        sitting.Shot("HomeWnd.EventClaim");

        StandInLeaderboard.AddRivals();
        // As in Leaderboard, the failure lasts for this one tap and its picture; the refresh
        // further down comes after it is over.
        using (new StandInLeaderboard.Outage()) TapAndShoot(sitting, "btnClaim", "ActivityWnd.Loading");
        game.Until(() => game.IsVisible("PageNetError"));
        sitting.Shot("ActivityWnd.Error");
        game.Tap("ButtonFresh");
        TapAndShoot(sitting, "Progress/Reward_0", "RewardBoxWnd.Coins");
        TapAndShoot(sitting, "IbtnSure", "RewardBoxWnd.Flying", seconds: 0.6);
        game.Wait(1);
        TapAndShoot(sitting, "MainList/GiftImage", nameof(ActivityWnd), seconds: 0.5);
        TapAndShoot(sitting, "Progress/Reward_1", "RewardBoxWnd.Gems");
        game.Tap("IbtnSure");
        game.Wait(1.5);
        TapAndShoot(sitting, "Progress/Reward_2", nameof(RewardBoxWnd));
        PlayerData.Instance.GetItemNum = 600;
        // The short wait catches the page while it turns, and the second after it lets the turn
        // finish before the next tap.
        TapAndShoot(sitting, "IbtnUse", "ActivityWnd.Turning", seconds: 0.45);
        game.Wait(1);
        TapAndShoot(sitting, "Progress_1/Reward_1", "ActivityWnd.Preview", seconds: 0.5);
        game.Open<ActivityPopWnd>();
        sitting.Shot(nameof(ActivityPopWnd));
    }

    [GalleryScene]
    public static void HolidayEnded(Sitting sitting)
    {
        Driver game = sitting.Game;
        // The end lies about a year before the gallery's fixed clock, so the event is already over
        // when the game launches.
        var endedEvent = new { activityId = ActivityTimerManager.HolidayId, endTime = new DateTime(2026, 1, 6) };
        Settings.Override("eventTimers", new[] { endedEvent });
        (ActivityInfoWnd.IsFirstOpen, ActivityWnd.SaveRankNum, PlayerData.Instance.GetReportItemNum) = (1, 2, 2350);
        LaunchAsRegular(game);
        TapAndShoot(sitting, "ActivityBanner/btnEnter", nameof(RewardActivityWnd));
        // Both places need a tier, because Value throws where RankTier.Of gives null.
        foreach (int place in new[] { 7, 30 })
        {
            RewardActivityWnd.Instance.SetRank(RankTier.Of(place)!.Value, place);
            game.Wait(0.1);
            sitting.Shot($"RewardActivityWnd.Place{place}");
        }

        TapAndShoot(sitting, "RewardActivityWnd/IbtnSure", "ActivityWnd.Ended");
    }

    [GalleryScene]
    public static void HolidayAhead(Sitting sitting)
    {
        // Start and end both lie years after the gallery's fixed clock, so the event has not
        // begun.
        var laterEvent = new
        {
            activityId = ActivityTimerManager.HolidayId,
            startTime = new DateTime(2030, 12, 1),
            endTime = new DateTime(2031, 1, 6),
        };
        Settings.Override("eventTimers", new[] { laterEvent });
        ActivityInfoWnd.IsFirstOpen = 1;
        LaunchAsRegular(sitting.Game);
        TapAndShoot(sitting, "ActivityBanner/btnEnter", "ActivityWnd.Ahead");
    }

    /// <summary>
    /// Gives the pictures the same player on each run. The name, region, medals and coins are
    /// written before the launch, and the totals of score, plays and songs after it. Stars are left
    /// alone, so a scene that needs them sets them itself.
    /// </summary>
    private static void LaunchAsRegular(Driver game)
    {
        PlayerData player = PlayerData.Instance;
        (player.UserName, player.Region, player.UserHead, player.UserBanner) = ("Robin", "US", "head_02", "banner_02");
        (player.GoldMetal, player.SilverMetal, player.BronzeMetal, PlayerDataManager.Coins) = (14, 5, 2, 1240);
        game.LaunchToHome();
        (player.TotalScore, player.PlayCount, player.TotalHit) = (166_420, 87, 24_310);
        (player.SongPlayed, player.SongsCompleted) = (21, 17);
    }

    /// <summary>
    /// The index counts from 0 among the cells now visible, not among all the items: 8 means the
    /// ninth visible cell. ElementAt throws if fewer are shown.
    /// </summary>
    private static void Select(Driver game, string list, int index)
    {
        game.Tap(game.Find(list).Get<RecyclingList>().VisibleCells.ElementAt(index).Cell);
        game.Wait(0.3);
    }

    /// <summary>
    /// The default of 1.2 s gives a window time to settle. Scenes pass 0.45 to 0.6 s where the
    /// picture has to come sooner.
    /// </summary>
    private static void TapAndShoot(Sitting sitting, string control, string shot, double seconds = 1.2)
    {
        sitting.Game.Tap(control);
        sitting.Game.Wait(seconds);
        sitting.Shot(shot);
    }
}
