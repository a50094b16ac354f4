/*
 * Puts the game's missions, bonuses and reward windows into chosen states by writing to its
 * counters and data tables, and takes a picture of each. Every scene starts through AtHome, and
 * simple windows go through Show, which opens, waits, shoots and closes. The edits last for the
 * rest of the scene, so the ordinary states come first and the ones that change shared data, such
 * as unlocking all songs, come last. Unqualified calls such as SetInt and DeleteKey come from the
 * static import.
 */
using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Dev.Gallery;

public static class RewardScenes
{
    /// <summary>Long enough for coins to land and for confetti to fall.</summary>
    private const double Settle = 2.5;

    [GalleryScene]
    public static void Missions(Sitting sitting)
    {
        Driver game = AtHome(sitting);
        game.Open<DailyQuestWnd>();
        sitting.Shot(nameof(DailyQuestWnd));

        (MissionsManager.Instance.PlaySongCount, MissionsManager.Instance.CollectStarCount) = (7, 4);
        MissionsManager.Instance.UseNewTheme = 1;
        // The window does not have to be reopened: InitMission is called again after each change
        // to the counters or the stage, and the short wait lets the new state show before the tap
        // or picture.
        DailyQuestWnd.Instance.InitMission(1);
        game.Wait(0.1);
        game.Tap(game.VisibleNodes.First(node => node.Name == "BtnClaim"));
        game.Wait(0.6);
        sitting.Shot("DailyQuestWnd.Claiming");

        game.Wait(Settle);
        foreach (int stage in (int[])[2, 3, 4, 5])
        {
            // The stage is stored and passed on in one expression, so the saved stage and the one
            // on show agree.
            DailyQuestWnd.Instance.InitMission(currentMissionStage = stage);
            game.Wait(0.1);
            sitting.Shot($"DailyQuestWnd.Stage{stage}");
        }

        // A mission is completed from both sides: its saved counter is raised to the count it asks
        // for, and its own flag is set. Both must be in place before InitMission(5) below.
        foreach (MissionData mission in MissionDataManager.Instance.GetMissionByStage(5))
        {
            SetIntByKey(mission.KeyTitle, mission.Count);
            mission.IsFinish = 1;
        }

        DailyQuestWnd.Instance.InitMission(5);
        game.Wait(1);
        sitting.Shot("DailyQuestWnd.StageDone");
        game.Tap("DailyQuestWnd/Root/CanRewardedState");
        game.Wait(Settle);
        sitting.Shot("DailyQuestWnd.AllDone");
    }

    [GalleryScene]
    public static void Popups(Sitting sitting)
    {
        Driver game = AtHome(sitting);
        foreach (int day in (int[])[1, 3, 5])
        {
            // The stored count is of days already taken, so day 3 is shown with a count of 2. The
            // date of the last bonus is deleted on each pass, since an earlier pass may have left
            // one.
            SetInt(PrefsType.dailyBonusCount, day - 1);
            DeleteKey(nameof(PrefsType.lastDailyBonusDateString));
            Show<DailyRewardWnd>(sitting, day == 1 ? "" : $".Day{day}", wait: day == 1 ? 0 : Settle);
        }

        // Each pair is the games finished and the value of UserGamesFinishRewarded, written
        // together before the window opens. The first pair gives the picture without a suffix, and
        // (4, 3) gives ".Games4".
        foreach ((int played, int shown) in ((int, int)[])[(3, 0), (4, 3), (6, 5)])
        {
            (UserTotalGamesFinished, UserGamesFinishRewarded) = (played, shown);
            Show<PlayRewardWnd>(sitting, played == 3 ? "" : $".Games{played}", Settle);
        }

        Show<VideoRewardWnd>(sitting, "", wait: 0.5);
        game.Open<VideoRewardWnd>().OnAdRewarded(true, AdType.FreeDiamonds);
        game.Wait(0.6);
        sitting.Shot("VideoRewardWnd.Paying");
        game.Wait(Settle);

        game.Open<RateUsWnd>();
        sitting.Shot(nameof(RateUsWnd));
        game.Tap("RateUsWnd/Root/Stars/Star3");
        game.Wait(0.5);
        sitting.Shot("RateUsWnd.Chosen");
        RateUsWnd.Instance.Close();

        game.Open<RewardSongWnd>().SetData(new RewardData { ItemType = "song", ItemID = "1016", ItemNum = "1" });
        game.Wait(Settle);
        sitting.Shot(nameof(RewardSongWnd));
        RewardSongWnd.Instance.Close();

        // With every song unlocked, there is none left for the reward window to offer. This has to
        // follow the pictures above, which need locked songs.
        foreach (SongData song in SongDataManager.Instance.GetAllItem())
            song.IsUnLock = 1;
        (UserTotalGamesFinished, UserGamesFinishRewarded) = (10, 0);
        Show<PlayRewardWnd>(sitting, ".NoSong", Settle);

        // These edits change the shared table of daily rewards, so they follow the ordinary daily
        // pictures. Indexes count from 0: the first and the fifth entries are altered.
        RewardDailyDataManager.Instance.GetAllItem()[0].Type = -1;
        RewardDailyDataManager.Instance.GetAllItem()[4].Type = (int)RewardType.song;
        RewardDailyDataManager.Instance.GetAllItem()[4].Value = 1016;
        DeleteKey(nameof(PrefsType.dailyBonusCount));
        DeleteKey(nameof(PrefsType.lastDailyBonusDateString));
        Show<DailyRewardWnd>(sitting, ".EmptyDay", Settle);
    }

    [GalleryScene]
    public static void Cells(Sitting sitting)
    {
        Driver game = AtHome(sitting);
        UIMainList list = HomeWnd.Instance.WndObject!.FindBelow<UIMainList>()!;
        SongData[] songs = SongDataManager.Instance.GetAllSortItem();
        // Rebuilds the home list with an achievement and a mission between two songs, so both
        // reward cells show at once. The mission is read anew on each call, and the caller changes
        // counters and flags beforehand.
        void Shot(string state, int stars)
        {
            MissionData mission = MissionDataManager.Instance.GetAllItem()[0];
            list.InitData([songs[0], new AchievementData { starNum = stars }, mission, songs[1]]);
            game.Wait(0.3);
            sitting.Shot($"{nameof(HomeWnd)}.RewardCells{state}");
        }

        Shot("", stars: 0);
        RewardDataManager.Instance.GetAllItem()[0].Rewarded = 1;
        foreach (string counter in MissionsManager.CounterKeys)
            SetIntByKey(counter, 6);
        Shot("Ready", stars: 11);
        // One past the last stage that Missions shows, so no stage is left in progress for the
        // mission cell.
        currentMissionStage = 6;
        foreach (RewardData reward in RewardDataManager.Instance.GetAllItem())
            reward.Rewarded = 1;
        Shot("Done", stars: 72);
    }

    /// <summary>
    /// Sets the coins before the launch, so that the home screen comes up with the same balance in
    /// each scene.
    /// </summary>
    private static Driver AtHome(Sitting sitting)
    {
        PlayerDataManager.Coins = 1240;
        sitting.Game.LaunchToHome();
        return sitting.Game;
    }

    /// <summary>
    /// The picture is named after the prefab plus the state, so an empty state gives the plain
    /// name. Closing at the end lets the same window be opened again with other data.
    /// </summary>
    private static void Show<T>(Sitting sitting, string state, double wait) where T : Window<T>, new()
    {
        T window = sitting.Game.Open<T>();
        sitting.Game.Wait(wait);
        sitting.Shot(window.PrefabName + state);
        window.Close();
    }
}
