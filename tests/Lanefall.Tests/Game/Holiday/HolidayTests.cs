/*
 * Plays through the holiday event: items won in songs, their count-up on the home banner, the gift
 * pages, and the prizes for the final place. Most tests set item counts or rewarded rows directly,
 * then drive the windows by taps and waits in game time. OpenEvent gets from a launch to the event
 * window, and OpenGift from there to a gift's box. Tests about quitting or about the end of the
 * event use several visits of one Journey, since only a new start shows what was really saved.
 */
using Lanefall.Dev.Gallery;
using Lanefall.Tests.Progression;

namespace Lanefall.Tests.Holiday;

public class HolidayTests
{
    private static readonly DateTime AfterTheEnd = new(2028, 1, 2);

    [Fact]
    public void ItemsWonInASongAreCountedUpAtHomeAndRanked() => Journey.Run(game =>
    {
        const int JingleBells = 1010;
        (ActivityInfoWnd.IsFirstOpen, GameDataManager.UserTotalGamesPlayed) = (1, 2);
        game.LaunchToHome();
        game.EnterSong(JingleBells);
        game.PlaySong();
        // How many items a song yields is not fixed here, so the number is only bounded and then
        // reused in the expectations below.
        int items = PlayerData.Instance.GetItemNum;
        Assert.InRange(items, 1, 1000);
        // Tapping earlier would miss, because the button must be reachable and input must be
        // enabled again after the result's animation.
        game.Until(
            () => UiInput.Enabled && UiInput.Reaches(game.Find("SettlementNewWnd/ButtonHome")), "the result has been shown");
        game.Wait(1);
        game.Tap("SettlementNewWnd/ButtonHome");
        game.Until<HomeWnd>();
        game.Wait(3);
        // Three seconds at home change nothing, as the count-up waits until the banner has been
        // scrolled into view.
        Assert.Equal("0/60", game.Text("ActivityBanner/NumText"));
        game.ScrollTo(game.Find("ActivityBanner"));
        game.Until(() => game.Text("ActivityBanner/NumText") == $"{items}/60" && UiInput.Enabled, "counted", seconds: 5);

        game.Tap("ActivityBanner/btnEnter");
        game.Until<ActivityWnd>();
        Assert.Equal(("1", $"{items}"), (game.Text("MainList/RankNum"), game.Text("MainList/Tiles/NumText")));
    });

    [Fact]
    public void TheInfoOpensByItselfOnTheFirstVisitOnly() => Journey.Run(game =>
    {
        game.LaunchToHome();
        game.Tap("ActivityBanner/btnEnter");
        game.Until<ActivityInfoWnd>();
        // The value 1 means that the info has been shown, which is why other tests set it
        // beforehand to keep the window away.
        Assert.Equal(1, ActivityInfoWnd.IsFirstOpen);
        game.Press(Key.Escape);
        game.Tap("ActivityWnd/ButtonClose");
        game.Until<HomeWnd>();

        game.Tap("ActivityBanner/btnEnter");
        game.Until<ActivityWnd>();
        // Leaves time for a delayed opening, which an immediate check would overlook.
        game.Wait(1);
        Assert.False(ActivityInfoWnd.Exist);
    });

    [Fact]
    public void ClaimingAPagePaysEachGiftOnceAndSlidesTheNextPageIn() => Journey.Run(game =>
    {
        PlayerData.Instance.GetItemNum = 800;
        game.LaunchToHome();
        game.Tap("ActivityBanner/btnClaim");
        game.Until<ActivityInfoWnd>();
        game.Press(Key.Escape);
        // The seconds are left open because the clock runs on while the windows open.
        Assert.Matches(@"^350D11H59M\d\dS$", game.Text("EventTimer"));
        (int coins, int gems) = (PlayerDataManager.Coins, PlayerDataManager.Gems);

        foreach (string gift in new[] { "Reward_0", "Reward_1" })
        {
            OpenGift(game, gift);

            // The balance stands clear of the page's title, which the bar, hidden here, would have made room for.
            game.Step();
            Rect wallet = game.Find("RewardBoxWnd/Wallet").WorldRect, title = game.Find("ActivityWnd/Header/Title").WorldRect;
            Assert.True(wallet.Max.Y < title.Y || wallet.Y > title.Max.Y);
            // Repeated taps on the button, and another on the gift itself further down, must not
            // pay again. The totals below allow for 100 coins and 20 gems just once.
            for (int tap = 0; tap < 3; tap++) game.Tap("IbtnSure");
            game.Wait(2);
            game.Tap(gift);
        }

        Assert.Equal((coins + 100, gems + 20), (PlayerDataManager.Coins, PlayerDataManager.Gems));
        OpenGift(game, "Reward_2");
        game.Tap("IbtnUse");
        // The third gift completes the page, so the index moves from 0 to 1 as soon as it is used.
        Assert.Equal(("head_12", 1), (PlayerData.Instance.UserHead, ActivityDataManager.Instance.CurrentRewardIndex));
        // The next page has only begun to slide in from the right; after the 1.1 seconds below it
        // has arrived.
        Assert.InRange(game.Find("Progress_1").AnchoredPosition.X, 900, 1000);
        game.Wait(1.1);
        Assert.Equal(["800", "550", "800", "1100"], game.Texts("ProgressView"));
        // The bar counts steps reached, not items: 800 covers the needs of 550 and 800 but not
        // 1100, so two of three, where 800 / 1100 would give about 0.73.
        Assert.Equal(2 / 3f, game.Find("Progress_1/ProcessBar").Get<Slider>().Value);

        // This gift needs 1100 items and only 800 are held, so a tap opens no box, and the tip
        // must be gone 1.2 seconds later.
        game.Tap("Reward_2");
        Assert.Equal("frame_06", game.Find("Reward_2/RewardImage").Get<Image>().Sprite!.Name);
        game.Wait(1.2);
        Assert.False(game.IsVisible("ProgressView/BubbleTip"));

        game.Tap("Reward_1");
        game.Until<RewardSongWnd>();
        game.Press(Key.Escape);
        game.Tap("ActivityWnd/ButtonClose");
        // The song is unlocked even though its window was left with Escape.
        Assert.Equal(1, SongDataManager.Instance.GetItem(1016)!.IsUnLock);
        // The second page's first gift, at 550, is still unclaimed, so the banner goes on offering
        // a claim.
        Assert.True(game.IsVisible("ActivityBanner/btnClaim"));
        game.Tap("ActivityBanner/btnClaim");
        game.Until<ActivityWnd>();
        Assert.False(ActivityInfoWnd.Exist);
    });

    [Fact]
    public void ASongGiftThatEndsAPageIsPlayedAtOnceAndLeavesNothingBehind() => Journey.Run(game =>
    {
        PlayerData.Instance.GetItemNum = 1100;
        OpenEvent(game, arrange: () =>
        {
            ActivityDataManager.Instance.CurrentRewardIndex = 1;
            // The first six rows are two pages of three. Marking all but the song as rewarded
            // makes the song the gift that ends the second page.
            foreach (RewardData row in ActivityDataManager.Instance.GetAllItem().Take(6).Where(row => row.SongPrize() is null))
                row.Rewarded = 1;
        });
        game.Tap("Reward_1");
        game.Until<RewardSongWnd>();
        game.Tap("RewardSongWnd/IbtnSure");
        game.UntilSongIsReady();
        Assert.Equal((1016, 2), (LevelManager.Instance.playSongId, ActivityDataManager.Instance.CurrentRewardIndex));
        // The song starts straight from the reward window, so both windows beneath it must be gone
        // and input must not stay blocked.
        Assert.Equal((false, false, true), (ActivityWnd.Exist, HomeWnd.Exist, UiInput.Enabled));
    });

    /// <summary>
    /// The values are the page, whether the game is quit while the coins fly, the coins due, and
    /// the need shown for the next page's first gift.
    /// </summary>
    [Theory]
    [InlineData(0, false, 100, "550")]
    [InlineData(0, true, 100, "550")]
    [InlineData(6, false, 150, "8200")]
    public void QuittingOverAPagesLastGiftLosesNeitherItNorTheNextPage(int page, bool duringFlight, int coins, string nextNeed)
    {
        using Journey journey = new();
        int before = journey.Visit(game =>
        {
            PlayerData.Instance.GetItemNum = 9000;
            OpenEvent(game, arrange: () =>
            {
                ActivityDataManager track = ActivityDataManager.Instance;
                track.CurrentRewardIndex = page;
                foreach (RewardData row in track.GetAllItem().Take(page * ActivityDataManager.PageSize)) row.Rewarded = 1;
                // Only the first open gift is left, so taking Reward_0 is what completes the page.
                foreach (RewardData row in track.GetIncompleteItems().Skip(1)) row.Rewarded = 1;
            });
            int beforeTheGift = PlayerDataManager.Coins;
            OpenGift(game, "Reward_0");
            // Without this tap the visit ends with the box still open; with it, the visit ends
            // before the coins have landed. The gift must count in both cases.
            if (duringFlight) game.Tap("IbtnSure");
            return beforeTheGift;
        });
        // The first start shows that the gift was paid and the page turned, the second that
        // neither happens again.
        for (int start = 0; start < 2; start++)
        {
            Assert.Equal([$"{before + coins}", $"{page + 1}", nextNeed], journey.Visit(game =>
            {
                OpenEvent(game);
                int turned = ActivityDataManager.Instance.CurrentRewardIndex;
                return new[] { $"{PlayerDataManager.Coins}", $"{turned}", game.Text("Reward_0") };
            }));
        }
    }

    /// <summary>
    /// Places 3 and 4 lie on either side of a bracket's edge and 30 is the last that wins. The
    /// choices are to wear the prizes, to decline wearing them, or to quit without answering.
    /// </summary>
    [Theory]
    [InlineData(3, "IbtnSure", 3)]
    [InlineData(4, "IbtnCancle", 2)]
    [InlineData(30, null, 1)]
    public void TheFinalPlaceWinsItsPrizesOnce(int place, string? choice, int prizes)
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            // One rival fewer than the place puts the player exactly there.
            StandInLeaderboard.AddRivals(place - 1);
            PlayerData.Instance.GetReportItemNum = 1;
            OpenEvent(game);
            Assert.Equal($"{place}", game.Text("SelfUserView/RankNum"));
            // While the event runs, the place is shown but not saved, so it stays at -1 and no
            // prizes are offered.
            Assert.Equal((-1, false), (ActivityWnd.SaveRankNum, RewardActivityWnd.Exist));
        });
        // The clock is moved between visits, so the game first learns of the event's end when it
        // starts.
        journey.Now = AfterTheEnd;
        journey.Visit(game =>
        {
            OpenEvent(game);
            Assert.EndsWith("Ended on 2027/12/31", game.Text("EventEnd"));
            Assert.Equal((place, true), (ActivityWnd.SaveRankNum, RewardActivityWnd.Exist));
            if (choice is not null) game.Tap($"RewardActivityWnd/{choice}");
        });
        if (choice is null)
        {
            // Left without a choice, the prizes are offered again.
            journey.Visit(game =>
            {
                OpenEvent(game);
                Assert.True(RewardActivityWnd.Exist);
                // Nothing may be unlocked before the player answers, or the repeated offer would
                // give the prizes twice.
                Assert.All(RankTier.Prizes(0), prize => Assert.Equal(0, prize.IsUnLocked));
                game.Tap("RewardActivityWnd/IbtnCancle");
            });
        }

        journey.Visit(game =>
        {
            OpenEvent(game);
            ProfileItemData[] all = RankTier.Prizes(0);
            Assert.False(RewardActivityWnd.Exist);
            // The lower brackets win the leading part of the first bracket's list: three prizes
            // for place 3, two for place 4, one for place 30.
            Assert.Equal(all.Take(prizes), all.Where(prize => prize.IsUnLocked > 0));
            // Declining still unlocks the prizes; only IbtnSure puts them on as well.
            Assert.Equal(all.Take(choice == "IbtnSure" ? prizes : 0), all.Where(prize => prize.IsWorn()));
        });
    }

    [Fact]
    public void TheBracketsEndAtPlaces3And10And30() =>
        Assert.Equal([null, null, 0, 0, 1, 1, 2, 2, null], new[] { -1, 0, 1, 3, 4, 10, 11, 30, 31 }.Select(RankTier.Of));

    [Fact]
    public void TheBannersCountUpWaitsForPopUpsAndAlwaysGivesTheInputBack() => Journey.Run(game =>
    {
        game.LaunchToHome();
        static void ReturnWith(int items)
        {
            HomeWnd.Instance.Hide();
            // The same number goes to both properties: the total grows by it, and NewAddItemNum
            // tells the banner how much to count up on the next Show.
            PlayerData.Instance.GetItemNum += PlayerData.Instance.NewAddItemNum = items;
            HomeWnd.Instance.Show();
        }

        // Holding a turn in the queue acts as an open pop-up, and the count-up cannot begin until
        // End is called.
        HomePopups.Turn popup = HomePopups.Enqueue();
        ReturnWith(40);
        game.Wait(3);
        Assert.Equal(("0/60", true), (game.Text("ActivityBanner/NumText"), UiInput.Enabled));
        popup.End();
        game.Wait(1);
        // Input is blocked only while the numbers run, which is over a second later.
        Assert.False(UiInput.Enabled);
        game.Wait(1);
        Assert.Equal(("40/60", true, false),
            (game.Text("ActivityBanner/NumText"), UiInput.Enabled, game.IsVisible("ActivityBanner/btnClaim")));

        ReturnWith(30);
        game.Wait(1);
        // Hiding the window midway cuts the count-up short. The text must jump to the full 70 and
        // input must come back, though nothing new is left to count.
        ReturnWith(0);
        Assert.Equal(("70/60", true, true),
            (game.Text("ActivityBanner/NumText"), UiInput.Enabled, game.IsVisible("ActivityBanner/btnClaim")));
    });

    [Fact]
    public void OnTheWayHomeTheLoginRewardAndTheCountUpTakeTurns() => Journey.Run(game =>
    {
        game.LaunchToHome();
        // A count of 0 makes the login reward due, so it and the count-up compete for the same
        // return home.
        GameDataManager.SetInt(GameDataManager.PrefsType.dailyBonusCount, 0);
        PlayerData.Instance.GetItemNum += PlayerData.Instance.NewAddItemNum = 40;
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Until<DailyRewardWnd>();
        game.Wait(2);
        Assert.Equal(("0/60", true), (game.Text("ActivityBanner/NumText"), UiInput.Enabled));

        game.Tap("DailyRewardWnd/IbtnGet");
        game.LetCoinsLand();
        Assert.False(DailyRewardWnd.Exist);
        game.Until(() => game.Text("ActivityBanner/NumText") == "40/60" && UiInput.Enabled, "counted", seconds: 5);
    });

    [Fact]
    public void ACountUpWhoseTurnComesOutOfViewWaitsToBeSeen() => Journey.Run(game =>
    {
        game.LaunchToHome();
        HomePopups.Turn popup = HomePopups.Enqueue();
        HomeWnd.Instance.Hide();
        PlayerData.Instance.GetItemNum += PlayerData.Instance.NewAddItemNum = 40;
        HomeWnd.Instance.Show();
        game.Wait(1);
        // Drags the banner out of view after its count-up has queued, so the turn comes when
        // nobody could see it.
        game.Drag(new Vector2(500, 400), new Vector2(500, 1400));
        popup.End();
        game.Wait(3);
        // The queue is empty, so the count-up gave up its turn instead of holding back later
        // pop-ups while it waits.
        Assert.Equal(("0/60", 0), (game.Text("ActivityBanner/NumText"), HomePopups.Count));

        game.ScrollTo(game.Find("ActivityBanner"));
        game.Until(() => game.Text("ActivityBanner/NumText") == "40/60" && UiInput.Enabled, "counted", seconds: 5);
    });

    private static void OpenEvent(Driver game, Action? arrange = null)
    {
        ActivityInfoWnd.IsFirstOpen = 1;
        game.LaunchToHome();
        // Runs after the launch, when the managers can be changed, but before the event window
        // opens and reads them.
        arrange?.Invoke();
        game.Tap("ActivityBanner/btnEnter");
        game.Until<ActivityWnd>();
    }

    private static void OpenGift(Driver game, string gift)
    {
        game.Tap(gift);
        game.Until<RewardBoxWnd>();
    }
}
