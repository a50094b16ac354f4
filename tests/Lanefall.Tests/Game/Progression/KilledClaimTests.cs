/*
 * Runs the game in a child process, kills it around a claim and inspects the preferences it left
 * on disk. The child arranges a reward, announces on standard output the stored values that would
 * mean taken and paid, and then claims. The parent waits for that line, lets a short random time
 * pass, kills the child and compares both values. Every claim is tried in play and in the
 * background, where the child also reports that its pause is complete.
 */
using System.Diagnostics;
using Lanefall.Services.Ads;

namespace Lanefall.Tests.Progression;

/// <summary>
/// The game is killed around a claim, in play or in the background, and the stored progress must hold each reward either
/// paid and taken, or neither, and so still on offer.
/// </summary>
public class KilledClaimTests
{
    private const int Song = 1001;
    private static readonly DateTime AfterTheEvent = new(2028, 1, 2);

    /// <summary>
    /// The suffix "unclaimed" has a meaning: Arrange gives these cases an empty action, and the
    /// test then doesn't demand payment after a pause.
    /// </summary>
    public static TheoryData<string> Claims =>
    [
        "mission", "stage", "daily", "daily unclaimed", "round", "round unclaimed", "star", "free coins", "chest", "track",
        "rank", "result",
    ];

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task AKilledClaimIsPaidOrStillOnOffer(string claim)
    {
        // The two runs use separate journeys, so the second starts without the progress of the
        // first. The rank reward needs a date after the event.
        foreach (bool background in new[] { false, true })
        {
            using Journey journey = new() { Now = claim == "rank" ? AfterTheEvent : new(2027, 1, 15, 12, 0, 0) };
            using Process game = journey.Begin(driver => Claim(driver, claim, background));
            string[] expected;
            try
            {
                // A child that ends before announcing gives null, which becomes a single empty
                // part, fails the pattern below and brings its error output into the message.
                expected = (await ReadLine(game) ?? "").Split(' ');
                if (expected is not ["claiming", _, _])
                    Assert.Fail(await game.StandardError.ReadToEndAsync());
                if (background)
                    Assert.Equal("paused", await ReadLine(game));
                // The random delay moves the kill to a different moment on each run: before,
                // during or after the claim is saved. In the background the claim is already over,
                // so a shorter range is used.
                await Task.Delay(Random.Shared.Next(background ? 10 : 60));
            }
            finally
            {
                // The child never ends by itself after a claim, so it is killed even when an
                // assertion failed. Waiting for its exit ensures that nothing writes to the file
                // while it is loaded.
                game.Kill();
                await game.WaitForExitAsync();
            }

            Dictionary<string, PrefValue> stored = new PrefsFile(journey.DataFolder).Load();
            // Both false is a valid result, as the reward is then still on offer. Only a mismatch
            // means a lost reward or one that can be taken again.
            bool taken = Holds(stored, expected[1]), paid = Holds(stored, expected[2]);
            Assert.True(taken == paid, $"{claim}: {expected[1]} is {taken}, but {expected[2]} is {paid}.");
            // Once "paused" has been read, Pause has returned in the child, so a claimed reward
            // must already be on disk whenever the kill comes.
            if (background && !claim.EndsWith("unclaimed"))
                Assert.True(paid, $"{claim}: paused after the claim, and not paid.");
        }
    }

    /// <summary>
    /// The limit keeps a child that hangs during launch from blocking the test run.
    /// </summary>
    private static async Task<string?> ReadLine(Process game) =>
        await game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));

    /// <summary>Whether a stored value is as "key=value" says.</summary>
    private static bool Holds(Dictionary<string, PrefValue> stored, string expectation)
    {
        // A missing key counts as not holding, as for a reward never taken. The value is compared
        // as text: "coins=100" holds when the stored number prints as 100.
        string[] parts = expectation.Split('=');
        return stored.TryGetValue(parts[0], out PrefValue value) && $"{value.Number}" == parts[1];
    }

    /// <summary>
    /// Arranges a reward, writes what its claim marks and what it pays, claims it, and then plays on or waits in the
    /// background until it is killed.
    /// </summary>
    private static void Claim(Driver game, string claim, bool background)
    {
        (string Mark, string Pay, Action Claim) plan = Arrange(game, claim);
        // The parent splits this line at spaces into exactly three parts, so neither expectation
        // may contain one. It must be written before the claim, or the kill could not fall inside
        // it.
        Console.WriteLine($"claiming {plan.Mark} {plan.Pay}");
        plan.Claim();
        if (background)
        {
            game.Pause();
            Console.WriteLine("paused");
            // Nothing sets this event, so the process stays alive without another game step, and
            // only what Pause saved can be found.
            new ManualResetEventSlim().Wait();
        }

        while (true)
            game.Step();
    }

    private static (string Mark, string Pay, Action Claim) Arrange(Driver game, string claim)
    {
        // Adds to the balance at the moment of the call, so it must be called after the launch and
        // before the claim. With 200 coins and a reward of 100 it gives "coins=300".
        static string Coins(int paid) => $"coins={PlayerDataManager.Coins + paid}";
        switch (claim)
        {
            case "mission":
                {
                    MissionsManager.Instance.PlaySongCount = 3;
                    game.LaunchToHome();
                    game.Open<DailyQuestWnd>();
                    MissionData mission = MissionDataManager.Instance.GetItem(101)!;
                    return ("missionFinishState101=1", Coins(mission.RewardNum), () => game.Tap("DailyQuestWnd/BtnClaim"));
                }
            case "stage":
                {
                    game.LaunchToHome();
                    List<MissionData> stage = MissionDataManager.Instance.GetMissionByStage(1);
                    // Marks the other missions of the stage as finished, leaving out the first
                    // entry, whose RewardNum is what the stage itself pays.
                    foreach (MissionData mission in stage.Skip(1)) mission.IsFinish = 1;
                    game.Open<DailyQuestWnd>();
                    return ("currentMissionStage=2", Coins(stage[0].RewardNum), () => game.Tap("DailyQuestWnd/CanRewardedState"));
                }
            case "daily" or "daily unclaimed":
                {
                    game.LaunchAsReturningPlayer();
                    game.Until<DailyRewardWnd>();
                    int coins = RewardDailyDataManager.Instance.GetAllItem()[0].Value;
                    // The unclaimed variant leaves the window open with its reward pending, and
                    // the kill must not separate the count from the coins.
                    Action tap = claim == "daily" ? () => game.Tap("DailyRewardWnd/IbtnGet") : () => { };
                    return ("dailyBonusCount=1", Coins(coins), tap);
                }
            case "round" or "round unclaimed":
                {
                    GameDataManager.UserTotalGamesFinished = 3;
                    game.LaunchToHome();
                    game.Until<PlayRewardWnd>();
                    game.Wait(1.5);
                    Action tap = claim == "round" ? () => game.Tap("PlayRewardWnd/IbtnCancle") : () => { };
                    return ("UserGamesFinishRewarded=3", Coins(100), tap);
                }
            case "star":
                {
                    StarRewardTests.LaunchWithStars(game, 3);
                    RewardData step = RewardDataManager.Instance.GetShowRewards()[0];
                    return ($"starHalloweenRewardedState{step.ID}=1", Coins(step.Num), () => game.Tap("UIAchievementItem/Step0"));
                }
            case "free coins":
                {
                    game.LaunchToHome();
                    game.Tap("CoinRoot/Raycast");
                    game.Until<VideoRewardWnd>();
                    game.Tap("VideoRewardWnd/IbtnSure");
                    // The ad has to be watched during the arrangement, so that closing its card is
                    // the claim itself.
                    UntilWatched(game);
                    return ("usedDiamondsVideoAdsCounter=1", Coins(PlayerDataManager.AdRewardAmount),
                        () => game.Tap("AdCard/ButtonDone"));
                }
            case "chest":
                {
                    game.LaunchToHome();
                    game.FinishSong(Song, stars: 2, score: 5000);
                    game.Tap("ChestBoxClose");
                    UntilWatched(game);
                    // The chest uses the new balance for both mark and payment, so its telling
                    // check is that a paused claim has been paid.
                    string paid = Coins(150);
                    return (paid, paid, () => game.Tap("AdCard/ButtonDone"));
                }
            case "track":
                {
                    PlayerData.Instance.GetItemNum = 9000;
                    OpenEvent(game);
                    RewardData gift = ActivityDataManager.Instance.GetIncompleteItems()[0];
                    // The expected payment is counted in coins, so the first gift on the track has
                    // to be of that type.
                    Assert.Equal(TrackRewards.Coins, gift.ItemType);
                    return ($"starHalloweenRewardedState{gift.ID}=1", Coins(gift.Amount()), () => game.Tap("Reward_0"));
                }
            case "rank":
                {
                    ActivityWnd.SaveRankNum = 3;
                    OpenEvent(game);
                    game.Until<RewardActivityWnd>();
                    // This reward is an avatar, so the payment is an unlock flag and not a
                    // balance.
                    return ("activity_get_love_reward=1", "headUnlocked1033=1", () => game.Tap("RewardActivityWnd/IbtnCancle"));
                }
            case "result":
                {
                    game.LaunchToHome();
                    LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(Song)!, Event_Param.free, Event_Pos.main);
                    game.UntilSongIsReady();
                    // Sets the score and counts every note as reached instead of playing, so the
                    // message alone settles the song, storing its score and paying 60 coins.
                    Counter.SetCount(Counter.KeyScore, 5000);
                    Counter.SetCount(Counter.KeyProgress, Counter.GetQuantity(Counter.KeyNoteAll));
                    return ($"Score{Song}=5000", Coins(60),
                        () => GlobalFunc.SendMessage(GameMessageType.GAME_OVER, "Settlement"));
                }
            default:
                // An unknown name throws before anything is announced, so the parent fails at its
                // first read.
                throw new ArgumentException(claim);
        }
    }

    private static void UntilWatched(Driver game) =>
        game.Until(() => Stage.Find<AdCard>() is { IsWatched: true }, "the card is watched");

    private static void OpenEvent(Driver game)
    {
        // Set before the launch, so that the banner leads to the event window awaited below.
        ActivityInfoWnd.IsFirstOpen = 1;
        game.LaunchToHome();
        game.Tap("ActivityBanner/btnEnter");
        game.Until<ActivityWnd>();
    }
}
