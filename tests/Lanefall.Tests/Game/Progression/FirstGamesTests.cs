/*
 * Plays a new player's first songs and checks that prompts and rewards turn up in order, with the
 * amounts they pay. The steps build on each other: finished songs lead to the rating prompt, the
 * round rewards, the missions and the stars. The second visit continues from the stored progress
 * of the first, which ends right after the stage reward is tapped.
 */
namespace Lanefall.Tests.Progression;

/// <summary>The rewards as a new player meets them, with nothing arranged: everything is earned by playing.</summary>
public class FirstGamesTests
{
    private const int EasySong = 1001, OtherEasySong = 1002, NormalSong = 1004;

    [Fact]
    public void PlayingEarnsTheRatingPromptTheRoundRewardsAStarRewardAndAMissionStage()
    {
        using Journey journey = new();
        int coinsWhenQuitting = journey.Visit(game =>
        {
            game.LaunchToHome();
            PlayAndGoHome(game, EasySong);
            Assert.Equal([nameof(HomeWnd)], Windows(game));
            PlayAndGoHome(game, OtherEasySong);
            game.Tap("RateUsWnd/IbtnCancle");
            PlayAndGoHome(game, NormalSong);
            Assert.Equal(100, Earned(game, "PlayRewardWnd/IbtnCancle"));

            game.EnterSong(EasySong);
            game.GiveUp();
            game.Until<SettlementNewWnd>();
            game.Wait(3);
            game.Tap(game.ScrollTo(game.Find("SettlementNewWnd/UIMissionItemView")));
            game.Until<DailyQuestWnd>();
            // Each pass looks for the claim button again after the previous mission was paid, so
            // the four amounts also fix the order of the missions.
            Assert.Equal([50, 60, 40, 80], Enumerable.Range(0, 4).Select(_ => Earned(game, "DailyQuestWnd/BtnClaim")));
            // Read before the tap because the visit ends without waiting for the coins. The next
            // visit must find this balance plus 200, even though the first never saw them land.
            int beforeTheStage = PlayerDataManager.Coins;
            game.Tap("DailyQuestWnd/CanRewardedState");
            return beforeTheStage;
        });

        journey.Visit(game =>
        {
            game.LaunchToHome();
            Assert.Equal((coinsWhenQuitting + 200, 2), (PlayerDataManager.Coins, GameDataManager.currentMissionStage));
            game.Wait(1);
            Assert.Equal(300, Earned(game, "PlayRewardWnd/IbtnCancle"));
            Assert.Equal([nameof(HomeWnd)], Windows(game));

            StarRewardTests.ScrollToCard(game);
            // Nine stars in total after three songs played through and one given up.
            Assert.Equal("9", game.Text("UIAchievementItem/StarNum"));
            Assert.Equal(80, Earned(game, "UIAchievementItem/Step1"));
        });
    }

    private static IEnumerable<string> Windows(Driver game) => game.VisibleWindows.Except([nameof(BackgroundExtWnd)]);

    private static void PlayAndGoHome(Driver game, int song)
    {
        game.EnterSong(song);
        game.PlaySong();
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        // Gives prompts and reward windows time to open over the home window before the caller
        // looks for them.
        game.Wait(2);
    }

    private static int Earned(Driver game, string button)
    {
        int before = PlayerDataManager.Coins;
        // Taps repeatedly, so a reward that can be taken twice shows up as a larger difference.
        game.Hammer(button);
        game.LetCoinsLand();
        return PlayerDataManager.Coins - before;
    }
}
