/*
 * Checks the pop-ups that pay, ask or unlock around the home window, and the view that draws one
 * reward. A test opens a pop-up itself or lets the home window bring it, presses its buttons by
 * path, and reads coins, flags or texts afterwards. Rate holds the tapping that the rating tests
 * share. CountingReview takes the place of the review service, so that launches can be counted
 * without a store.
 */
namespace Lanefall.Tests.Progression;

public class PopupTests
{
    [Fact]
    public void FreeCoinsArePaidOnceForAWatchedAdAndNotForASkippedOne() => Journey.Run(game =>
    {
        game.LaunchToHome();
        game.Open<VideoRewardWnd>();
        game.Tap("VideoRewardWnd/IbtnSure");
        game.SkipAd();
        game.Wait(3);
        Assert.Equal((0, false), (PlayerDataManager.Coins, VideoRewardWnd.Exist));

        VideoRewardWnd window = game.Open<VideoRewardWnd>();
        game.Hammer("VideoRewardWnd/IbtnSure");
        game.WatchAd();
        // The reward is reported a second time by hand. Coins at 100 and a counter of 1 show that
        // only the first report pays.
        window.OnAdRewarded(true, AdType.FreeDiamonds);
        game.LetCoinsLand();
        Assert.Equal((100, 1, false), (PlayerDataManager.Coins, PlayerDataManager.usedVideoAdsCounter, VideoRewardWnd.Exist));
    });

    [Fact]
    public void HomeAsksForARatingOnceAndOnlyFiveStarsLeadToTheStore()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            // Set before the launch, because the home window asks as it arrives.
            GameDataManager.PlayThreeStarCount = 2;
            game.LaunchToHome();
            CountingReview review = new();
            InAppReview.Service = review;
            Assert.Equal((1, false), (HomeWnd.Instance.HasShowPopup, game.IsVisible("RateUsWnd/IbtnSure")));
            // The last tap decides: Star4 is the fifth star, but Star3 after it makes four, which
            // must not launch the review.
            Rate(game, "Star4", "Star3");
            Assert.Equal((0, 0), (review.Launches, HomeWnd.Instance.HasShowPopup));

            // Opened from elsewhere, it is none of the home window's pop-ups.
            game.Open<RateUsWnd>();
            Rate(game, "Star4");
            // The count must stay at 0 and not fall to -1 when a window that home did not bring is
            // closed.
            Assert.Equal((1, 0), (review.Launches, HomeWnd.Instance.HasShowPopup));
        });
        journey.Visit(game =>
        {
            game.LaunchToHome();
            Assert.False(RateUsWnd.Exist);
        });
    }

    [Fact]
    public void FiveStarsAreThankedForWhereThereIsNoStore() => Journey.Run(game =>
    {
        game.LaunchToHome();
        game.Open<RateUsWnd>();
        Rate(game, "Star4");
        game.Wait(0.5);
        Assert.Equal("Thanks for your rating!", game.Text("HintBoxWnd"));
    });

    [Fact]
    public void ASongRewardUnlocksAtOnceAndIsEnteredAfterTheOpenerHasHeard() => Journey.Run(game =>
    {
        game.LaunchToHome();
        SongData song = SongDataManager.Instance.GetItem(1016)!;
        RewardData row = new() { ItemType = "song", ItemID = "1016", ItemNum = "1" };
        List<bool> enteredWhenHeard = [];
        foreach (string button in (string[])["IbtnCancle", "IbtnSure"])
        {
            // Locked again in each round, so that both buttons are tried on a song that only this
            // window has unlocked.
            song.IsUnLock = 0;
            RewardSongWnd window = game.Open<RewardSongWnd>();
            window.OnCloseAction = () => enteredWhenHeard.Add(song.EnterCount > 0);
            window.SetData(row);
            Assert.Equal((1, song.Name), (song.IsUnLock, game.Text("RewardSongWnd/ItemSong")));
            game.Tap("RewardSongWnd/" + button);
            Assert.False(RewardSongWnd.Exist);
        }

        // Neither close found the song entered. As the second round started from the same count,
        // the single entry below must come from IbtnSure, after the opener was told.
        Assert.Equal([false, false], enteredWhenHeard);
        Assert.Equal(1, song.EnterCount);
    });

    [Fact]
    public void TheRewardViewKeepsProportionsAndIgnoresWhatItDoesNotKnow() => Journey.Run(game =>
    {
        game.LaunchBare();
        Node view = UIRewardView.Template("View").SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Main, safe: true));
        (Vector2, string) Show(string type, int id, int amount)
        {
            // The 9 after each bar is a second value that must not show: a coin reward of 5 reads
            // ×5.
            view.Get<UIRewardView>().SetData(new RewardData { ItemType = type, ItemID = $"{id}|9", ItemNum = $"{amount}|9" });
            return (view.Named("Image").Rect.Size, view["Text"].Get<Label>().Text);
        }

        // The order matters: an unknown avatar must leave the banner as it was, and an unknown
        // type must leave the coin and its ×5.
        Assert.Equal((new Vector2(700, 140), ""), Show("banner", 1022, 1));
        Assert.Equal((new Vector2(700, 140), ""), Show("avatar", 77777, 3));
        Assert.Equal((new Vector2(270), "×5"), Show("coin", 0, 5));
        Assert.Equal((new Vector2(270), "×5"), Show("pony", 0, 2));

        // Claimed, the amount is written as it was.
        view.Get<UIRewardView>().OnClaimClick();
        Assert.Equal("×5", view["Text"].Get<Label>().Text);
    });

    private static void Rate(Driver game, params string[] stars)
    {
        foreach (string star in stars)
            game.Tap("RateUsWnd/" + star);
        // IbtnSure is not visible before a star is chosen, so it gets a moment to appear.
        game.Wait(0.3);
        game.Tap("RateUsWnd/IbtnSure");
        Assert.False(RateUsWnd.Exist);
    }

    private sealed class CountingReview : IInAppReview
    {
        public int Launches { get; private set; }

        public void RequestReviewFlow(Action<string?> onAnswer) => onAnswer("token");

        /// <summary>
        /// Does not call onDone, yet Rate expects the window to be gone, so closing must not wait
        /// for that answer.
        /// </summary>
        public void LaunchReviewFlow(string token, Action<bool> onDone) => Launches++;
    }
}
