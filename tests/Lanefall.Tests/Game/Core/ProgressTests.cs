/*
 * Checks what the game keeps in Prefs and what it derives from it: scoped keys, daily counters,
 * launch type, wallet, missions and remote values. Tests that need a single start go through
 * Journey.Run. Those about what survives a restart create one Journey and call Visit repeatedly,
 * so what one visit writes to Prefs is there for the next. Several tests write Prefs directly to
 * plant an older or broken state, which has to happen before the code under test reads it.
 */
using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Tests.Core;

public class ProgressTests
{
    [Fact]
    public void ScopedKeysAreSpelledExactlyAndRefuseOtherTypes() => Journey.Run(game =>
    {
        // The key is the type's name with the level straight after it, without a separator, so
        // level -4 gives "Score-4".
        SetIntPerLevelPrefs(PrefsType.Score, -4, 9);
        Assert.Equal(9, Prefs.GetInt("Score-4"));
        Assert.Equal(-1, GetIntPerLevelPrefs(PrefsType.songSort, 1203, -1));

        // A type that has no per-level key yields 0 rather than the 7 passed as default, and only
        // the log tells of it.
        Assert.Equal(0, GetIntPerLevelPrefs(PrefsType.coins, 1, 7));
        SetIntPerLevelPrefs(PrefsType.Score, "12", 5);
        Assert.False(Prefs.HasKey("Score12"));
        Assert.Contains("GetIntPrefs: PrefsType coins missing in switch!", game.LogLines);
        Assert.Contains("SetIntPrefs: PrefsType Score missing in switch!", game.LogLines);

        // Empty pieces and the unreadable "x" are dropped on reading, which leaves 5, and the
        // newly played 7 goes to the end.
        Prefs.SetString("recentPlaySong", "|5||x");
        RecordPlaySong(7);
        Assert.Equal([5, 7], RecentPlaySong());
    });

    [Fact]
    public void TheDaysCountersStartAgainOnResumingAnotherDay() => Journey.Run(game =>
    {
        // Jump takes a span, not a date, so the difference from Clock.Now lands exactly on one
        // minute before midnight.
        game.Time.Jump(new DateTime(2027, 3, 4, 23, 59, 0) - Clock.Now);
        // The result is discarded because only the read matters: the manager has to exist before
        // the app is paused and resumed.
        _ = GameDataManager.Instance;
        UserFirstGamePlayedDate = Clock.Now;
        UserUpdateLastGamePlayDate();
        (UserDayTotalGamesPlayed, UseDayClickBackCount) = (3, 2);
        App.Pause();
        App.Resume();
        Assert.Equal((3, 2, true), (UserDayTotalGamesPlayed, UseDayClickBackCount, UserIsNew));
        Assert.Equal("3/4/2027 11:59:00 PM", Prefs.GetString("UserFirstGamePlayedDate"));

        App.Pause();
        game.Time.Jump(new DateTime(2027, 3, 7, 0, 1, 0) - Clock.Now);
        App.Resume();
        UpdateLastGamePlayed();
        // The date has moved on by three, but only two days and two minutes have passed since the
        // first game, hence a retention day of 2.
        Assert.Equal((0, 0, false, 2), (UserDayTotalGamesPlayed, UseDayClickBackCount, UserIsNew, UserRetentionDay));
        // The old day's click count is filed under that day's own key, in the form yy-MM-dd,
        // before the counter returns to 0.
        Assert.Equal(("3/7/2027", 2), (Prefs.GetString("UserLastGamePlayedDate"), Prefs.GetInt("clickBackCount-27-03-04")));

        // A stored date that cannot be parsed reads as the present moment, and its key is removed.
        Prefs.SetString("UserFirstGamePlayedDate", "soon");
        Assert.Equal(Clock.Now, UserFirstGamePlayedDate);
        Assert.False(Prefs.HasKey("UserFirstGamePlayedDate"));
    });

    [Fact]
    public void LaunchTypeGroupAndNameFollowAnInstallationThroughAnUpdate()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            Assert.Equal(ApplicationLaunchTypes.FirstLaunch, ApplicationLaunchType);
            // Asked twice because the first reading must not turn the answer into NormalLaunch
            // within the same run.
            Assert.Equal(ApplicationLaunchTypes.FirstLaunch, ApplicationLaunchType);
            Assert.Matches(@"^1\.0\.0_[AB]$", ABTestName);
            Assert.Matches("^User_[0-9a-f]{8}$", PlayerData.Instance.UserName);
            Prefs.SetString("remembered", PlayerData.Instance.UserName + ABTestName);
            PlayerData.Instance.GetItemNum = 40;
            PlayerData.Instance.GetReportItemNum = 12;
        });
        journey.Visit(game =>
        {
            Assert.Equal(ApplicationLaunchTypes.NormalLaunch, ApplicationLaunchType);
            Assert.Equal(Prefs.GetString("remembered"), PlayerData.Instance.UserName + ABTestName);
            // CurrentUser takes its item count from GetReportItemNum, so it shows 12 while the
            // player's own count is 40.
            Assert.Equal((40, 12), (PlayerData.Instance.GetItemNum, PlayerData.Instance.CurrentUser.GetItemNum));
            // An older version number planted here makes the next visit look like the first start
            // after an update, where the group becomes X instead of A or B.
            Prefs.SetString("AppVersion", "0.9");
            ABTestName = "0.9_A";
        });
        journey.Visit(game => Assert.Equal(
            (ApplicationLaunchTypes.FirstLaunchAfterUpdate, "1.0.0_X"), (ApplicationLaunchType, ABTestName)));
    }

    /// <summary>The name is on the profile, where a field as wide as it is moves what the soak's monkey taps.</summary>
    [Fact]
    public void ASeededRunNamesItsNewPlayerTheSameWayAgain()
    {
        string[] names = new string[2];
        for (int run = 0; run < names.Length; run++)
        {
            using Journey journey = new();
            names[run] = journey.Visit(game => PlayerData.Instance.UserName);
        }

        Assert.Equal(names[0], names[1]);
    }

    [Fact]
    public void TheWalletAnnouncesEveryChangeAndOnlyPaysWhatItHas() => Journey.Run(game =>
    {
        List<object?> announced = [];
        Messages.Subscribe("UpdateResource", message => announced.Add(message.Data));
        (PlayerDataManager.Stars, PlayerDataManager.Crowns, PlayerDataManager.ActivityCoin) = (12, 3, 1);
        PlayerDataManager.AddCoinForVideo();
        // Stars are stored under "crowns" and Crowns under "crownNum", so the keys must not be
        // matched to the properties by name.
        Assert.Equal((12, 3, 1), (Prefs.GetInt("crowns"), Prefs.GetInt("crownNum"), Prefs.GetInt("usedDiamondsVideoAdsCounter")));

        // With 100 coins held, 101 is refused and nothing is deducted, so exactly 100 can still be
        // paid below. A cost in stars is refused although 12 are held.
        Assert.False(GlobalFunc.PayCost(ECostType.Coin, 101));
        Assert.False(GlobalFunc.PayCost(ECostType.Gem, 1));
        Assert.False(GlobalFunc.PayCost(ECostType.Star, 1));
        Assert.True(GlobalFunc.PayCost(ECostType.Coin, 100));
        Assert.Equal(0, PlayerDataManager.Coins);
        Assert.Equal([4, 2, 8, 8, null], announced);
    });

    [Fact]
    public void TheNextMissionIsTheLastOpenSideMission() => Journey.Run(game =>
    {
        game.AddTable("Tables/MissionData", "ID Stage Count KeyTitle",
            "1 1 0 main", "2 1 1 mission_replay_times", "3 1 2 mission_play_song_count", "4 1 5 mission_revive_times",
            "5 2 0 main");
        MissionsManager missions = MissionsManager.Instance;
        Assert.Equal((false, 4), State());
        // One revive makes mission 4 claimable in spite of its Count of 5, and the next mission
        // then passes over it to 3.
        missions.MissionReviveTimes++;
        Assert.Equal((true, 3), State());
        MissionDataManager.Instance.GetItem(4)!.IsFinish = 1;
        Assert.Equal((false, 3), State());
        (missions.PlaySongCount, missions.MissionReplayTimes) = (2, 1);
        Assert.Equal((true, 2), State());

        missions.Reset();
        MissionDataManager.Instance.Reset();
        Assert.Equal((false, 4), State());

        currentMissionStage = 3;
        bool allDone = false;
        // The table ends at stage 2, so stage 3 falls back to mission 5 and reports through the
        // callback that all is done. As a main mission, 5 is not offered as the next one.
        Assert.Equal(5, Assert.Single(MissionDataManager.Instance.GetMissionByStage(3, done => allDone = done)).ID);
        Assert.Equal(((false, null), true), (State(), allDone));

        static (bool, int?) State() => (MissionsManager.HasMissionClaim(), MissionsManager.GetNextMissionData()?.ID);
    });

    [Fact]
    public void RemoteValuesAreMergedCachedAndReadBack()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            // The prefix is joined to each name, so "Name" becomes ABTestName, while "Nonsense"
            // matches no key and must do no harm.
            RemoteDataManager.Instance.MergePreKeys(
                new Dictionary<string, object> { ["Nonsense"] = 1, ["Name"] = "1,2" }, "ABTest");
            RemoteDataManager.Instance.SaveToPrefs();
            Assert.Equal("1,2", Prefs.GetString("rc_ABTestName"));
        });
        journey.Visit(game =>
        {
            Assert.Equal([1, 2], RemoteDataManager.GetIntArray(RemoteKey.ABTestName, ',', [9]));
            // Splitting "1,2" at semicolons leaves one piece that is not a number, so the default
            // comes back.
            Assert.Equal([9], RemoteDataManager.GetIntArray(RemoteKey.ABTestName, ';', [9]));
        });
    }

    [Fact]
    public void TheRemoteValuesOfAnEarlierRunAreReadWhenTheGameStarts()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.Launch();
            game.Step();
            Assert.Equal("", RemoteDataManager.GetString(RemoteKey.ABTestName));
            Assert.False(Prefs.HasKey("rc_ABTestName"));
            Prefs.SetString("rc_ABTestName", "B");
        });
        journey.Visit(game =>
        {
            game.Launch();
            // Changed after Launch, so reading "B" below proves that the value was taken from
            // Prefs during the launch.
            Prefs.SetString("rc_ABTestName", "not what was cached");
            Assert.Equal("B", RemoteDataManager.GetString(RemoteKey.ABTestName));
        });
    }
}
