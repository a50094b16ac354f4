/*
 * Ends visits while coins are still in flight, and checks in the next one that the payment was
 * kept and the reward is not offered again. The visits form one chain over the same stored data,
 * so their order matters and the totals build up from 100 to 600 to 700.
 */
namespace Lanefall.Tests.Progression;

public class QuittingTests
{
    [Fact]
    public void QuittingWhileCoinsFlyLosesNoneAndOffersNothingTwice()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.LaunchAsReturningPlayer();
            game.Hammer("DailyRewardWnd/IbtnGet");
            Assert.Equal((100, "0"), (PlayerDataManager.Coins, game.Text("CoinRoot")));
        });
        journey.Visit(game =>
        {
            GameDataManager.UserTotalGamesFinished = 4;
            game.LaunchAsReturningPlayer();
            Assert.Equal((100, false), (PlayerDataManager.Coins, DailyRewardWnd.Exist));
            // Four games with nothing shown before pay the first two steps, 100 and 300, which
            // brings the total to 500.
            game.Tap("PlayRewardWnd/IbtnCancle");
        });
        journey.Visit(game =>
        {
            MissionsManager.Instance.PlaySongCount = 3;
            StarRewardTests.LaunchWithStars(game, 3);
            game.Tap("UIAchievementItem/Step0");
            game.Tap("MissionToggle");
            game.Wait(0.4);
            game.Tap("DailyQuestWnd/BtnClaim");
            game.Tap("DailyQuestWnd/BtnClose");
            // The 500 so far, 50 for the first star step and 50 for the mission.
            Assert.Equal((600, false), (PlayerDataManager.Coins, PlayRewardWnd.Exist));
        });
        journey.Visit(game =>
        {
            game.LaunchToHome();
            Assert.Equal(1, RewardDataManager.Instance.GetItem(1)!.Rewarded);
            Assert.Equal(1, MissionDataManager.Instance.GetItem(101)!.IsFinish);
            game.Tap("CoinRoot/Raycast");
            game.Until<VideoRewardWnd>();
            game.Tap("VideoRewardWnd/IbtnSure");
            game.WatchAd();
            Assert.Equal((700, "600"), (PlayerDataManager.Coins, game.Text("CoinRoot")));
        });
        // Read without launching the game, so the values can only come from what was stored.
        Assert.Equal((700, 1), journey.Visit(_ => (PlayerDataManager.Coins, PlayerDataManager.usedVideoAdsCounter)));
    }
}
