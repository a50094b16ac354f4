/*
 * Tests the daily reward from offer to payment: which day is due, when the window may appear, and
 * what its buttons do. Progress lives in two stored values, dailyBonusCount for the rewards taken
 * and lastDailyBonusDateString for the day of the last one. Several tests set these directly to
 * reach a given day, and must do so before the window opens. Tests over several days reuse one
 * Journey, moving its clock between visits while the stored progress carries over. Balances are
 * read after LetCoinsLand.
 */
using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Tests.Progression;

public class DailyRewardTests
{
    private const int SongOfDayThree = 1013;

    [Fact]
    public void FiveDaysOfUseEachGiveTheirRewardAndTheSixthNone()
    {
        using Journey journey = new();
        DateTime first = journey.Now;
        (bool Offered, int Coins) VisitOn(double day, string button)
        {
            // The clock is set before the visit starts, counted from the first day, so arguments
            // are not steps from the previous visit.
            journey.Now = first.AddDays(day);
            return journey.Visit(game =>
            {
                game.LaunchAsReturningPlayer();
                bool offered = DailyRewardWnd.Exist;
                if (offered)
                    game.Tap("DailyRewardWnd/" + button);
                game.LetCoinsLand();
                Assert.False(DailyRewardWnd.Exist);
                // The song is the third reward, so it must be unlocked exactly when the count has
                // reached three, on every visit.
                Assert.Equal(GetInt(PrefsType.dailyBonusCount) >= 3,
                    SongDataManager.Instance.GetItem(SongOfDayThree)!.IsUnLock > 0);
                return (offered, PlayerDataManager.Coins);
            });
        }

        Assert.Equal((true, 100), VisitOn(0, "IbtnGet"));
        // The offers depend on the calendar day and not on 24 hours: 0.49 and 0.51 days are about
        // half an hour apart, with midnight between them.
        Assert.Equal((false, 100), VisitOn(0.49, "IbtnGet"));
        // Closing the window pays as well: 100 + 150 = 250.
        Assert.Equal((true, 250), VisitOn(0.51, "BtnClose"));
        // A clock set back three days offers nothing, and the next visit goes on with the third
        // reward.
        Assert.Equal((false, 250), VisitOn(-3, "IbtnGet"));
        // The days missed before this visit don't restart the series. This reward is the song, so
        // the coins stay at 250.
        Assert.Equal((true, 250), VisitOn(5, "BtnClose"));
        Assert.Equal((true, 500), VisitOn(6, "IbtnGet"));
        Assert.Equal((true, 1000), VisitOn(7, "IbtnGet"));
        Assert.Equal((false, 1000), VisitOn(8, "IbtnGet"));
    }

    [Fact]
    public void ARewardClaimedAfterMidnightIsTheDayOnWhichTheWindowOpened()
    {
        using Journey journey = new() { Now = new DateTime(2027, 1, 15, 23, 59, 45) };
        journey.Visit(game =>
        {
            game.LaunchAsReturningPlayer();
            game.Until<DailyRewardWnd>();
            Assert.Equal(15, game.Time.GetLocalNow().Day);
            // The window stays open while the date changes, so the claim falls on the 16th but
            // must be stored under the 15th.
            game.Until(() => game.Time.GetLocalNow().Day == 16, "midnight has passed");
            game.Tap("DailyRewardWnd/IbtnGet");
            game.LetCoinsLand();
            Assert.Equal("1/15/2027 12:00:00 AM", GetString(PrefsType.lastDailyBonusDateString));
        });

        journey.Now = new DateTime(2027, 1, 16, 9, 0, 0);
        // Had the claim been stored under the 16th, nothing would be offered here. The second
        // reward brings 100 + 150 = 250.
        Assert.Equal((true, 250), journey.Visit(game =>
        {
            game.LaunchAsReturningPlayer();
            bool offered = DailyRewardWnd.Exist;
            game.Tap("DailyRewardWnd/IbtnGet");
            game.LetCoinsLand();
            return (offered, PlayerDataManager.Coins);
        }));
    }

    [Fact]
    public void AWatchedAdDoublesTheCoinsOnceAndASkippedOneChangesNothing() => Journey.Run(game =>
    {
        // A stored date that can't be parsed must not block the offer, and the claim replaces it
        // with a proper date.
        SetString(PrefsType.lastDailyBonusDateString, "the day before yesterday");
        game.LaunchAsReturningPlayer();
        game.Tap("DailyRewardWnd/IbtnAD");
        game.SkipAd();
        // Leaves time for a wrongly granted reward to arrive before the balance is checked.
        game.Wait(3);
        Assert.Equal(0, PlayerDataManager.Coins);

        // Repeated taps before the ad and on the closing button must still give 2 × 100 once, not
        // a further 100 for closing.
        game.Hammer("DailyRewardWnd/IbtnAD");
        game.WatchAd();
        game.Hammer("DailyRewardWnd/BtnClose");
        game.LetCoinsLand();
        Assert.Equal(200, PlayerDataManager.Coins);
        Assert.Equal("1/15/2027 12:00:00 AM", GetString(PrefsType.lastDailyBonusDateString));
    });

    [Fact]
    public void ComingHomeOffersTheRewardAndTryPlaysTheSong() => Journey.Run(game =>
    {
        game.LaunchToHome();
        // Two rewards taken makes the song the next one, for which the window shows no ad button.
        SetInt(PrefsType.dailyBonusCount, 2);
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Until<DailyRewardWnd>();
        Assert.False(game.IsVisible("DailyRewardWnd/IbtnAD"));

        game.Tap("DailyRewardWnd/IbtnTry");
        game.UntilSongIsReady();
        Assert.False(DailyRewardWnd.Exist);
        Assert.Equal((SongOfDayThree, 1), (LevelManager.Instance.playSongId, LevelManager.Instance.currentSong!.IsUnLock));
    });

    [Fact]
    public void BeforeAFirstResultOnlyTheFirstLaunchHoldsTheRewardBack()
    {
        using Journey journey = new();
        // The same steps run twice, so only what the first visit stored can make the second one
        // offer the reward.
        bool OfferedOnTheWayHome() => journey.Visit(game =>
        {
            game.Launch();
            game.UntilSongIsReady();
            game.LeaveSongForHome();
            return DailyRewardWnd.Exist;
        });

        Assert.False(OfferedOnTheWayHome());
        Assert.True(OfferedOnTheWayHome());
    }

    [Fact]
    public void ItWaitsUntilTheRoundRewardHasBeenTaken() => Journey.Run(game =>
    {
        // Three finished games make a round reward due, which must come first. Its 100 coins and
        // the daily 100 give the 200 at the end.
        UserTotalGamesFinished = 3;
        game.LaunchAsReturningPlayer();
        game.Wait(2);
        Assert.Equal((true, false), (PlayRewardWnd.Exist, DailyRewardWnd.Exist));

        game.Tap("PlayRewardWnd/IbtnCancle");
        game.Until<DailyRewardWnd>();
        game.Tap("DailyRewardWnd/IbtnGet");
        game.LetCoinsLand();
        Assert.Equal(200, PlayerDataManager.Coins);
    });

    [Fact]
    public void TheCardUnderTheWindowStopsAskingAPriceForTheSongThatWasWon() => Journey.Run(game =>
    {
        game.LaunchToHome();
        // The list is reduced to the one song, which lets Single find its card below.
        game.Find("HomeWnd/UIMainList").Get<UIMainList>().InitData([SongDataManager.Instance.GetItem(SongOfDayThree)!]);
        SetInt(PrefsType.dailyBonusCount, 2);
        game.Open<DailyRewardWnd>();
        Node card = game.Find("HomeWnd/UIMainList").Get<RecyclingList>().VisibleCells.Single().Cell;
        Assert.False(card.Named("BtnEnter").Active);
        game.Press(Key.Escape);
        Assert.True(card.Named("BtnEnter").Active);
    });

    [Fact]
    public void AThemeIsPaidInCoinsAndAnEmptyCellPaysNothingButCloses() => Journey.Run(game =>
    {
        game.LaunchBare();
        // Day 1 pays 1000 coins although its value is 1009, so that value is not the amount. Days
        // 2 and 3 hold entries that pay nothing, and day 4 has no row; the balance therefore stays
        // at 1000 while each window still closes.
        game.AddTable("Tables/Odd", "ID Day Type Value", "1 1 2 1009", "2 2 1 77777", "3 3 9 50");
        RewardDailyDataManager.Instance.Reload("Tables/Odd");
        for (int day = 1; day <= 4; day++)
        {
            game.Open<DailyRewardWnd>();
            game.Hammer("DailyRewardWnd/IbtnGet");
            game.LetCoinsLand();
            Assert.Equal((false, 1000), (DailyRewardWnd.Exist, PlayerDataManager.Coins));
            game.Time.Jump(TimeSpan.FromDays(1));
        }
    });
}
