/*
 * Covers the rewards for finished games, with steps at 3, 4 and 6. The theory checks the bare rule
 * in RoundMilestones, from the games played and the count at which the ladder was last shown. The
 * other tests go through PlayRewardWnd as the home window brings it up, with ComeHomeAfter setting
 * the count and entering home again. The visits within one Journey share stored data, so coins and
 * steps taken carry over.
 */
using static Lanefall.Game.Core.GameDataManager;
using static Lanefall.Game.Progression.RewardState;

namespace Lanefall.Tests.Progression;

public class RoundRewardTests
{
    /// <summary>
    /// A step is Taken once the shown count has reached it. With 6 played and 3 shown, the steps at
    /// 4 and 6 are both Ready, but only the first has coins, 300. The last step is Ready only in
    /// the rows with exactly 6 played: at 7 after 4 the ladder is due, with that step Open and 0
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 0, Open, Open, Open)]
    [InlineData(3, 0, true, 100, Ready, Open, Open)]
    [InlineData(3, 3, false, 0, Taken, Open, Open)]
    [InlineData(4, 3, true, 300, Taken, Ready, Open)]
    [InlineData(5, 4, false, 0, Taken, Taken, Open)]
    [InlineData(6, 3, true, 300, Taken, Ready, Ready)]
    [InlineData(6, 5, true, 0, Taken, Taken, Ready)]
    [InlineData(7, 4, true, 0, Taken, Taken, Open)]
    [InlineData(7, 6, false, 0, Taken, Taken, Taken)]
    [InlineData(8, 7, false, 0, Taken, Taken, Taken)]
    [InlineData(10, 0, true, 400, Ready, Ready, Open)]
    public void TheLadderOffersOnlyWhatWasPassedSinceItWasLastShown(
        int played, int shown, bool due, int coins, params RewardState[] states)
    {
        RoundMilestones ladder = new(played, shown);
        Assert.Equal((due, coins), (ladder.IsDue, ladder.Coins));
        Assert.Equal(states, Enumerable.Range(0, 3).Select(ladder.StateOf));
    }

    [Fact]
    public void HomeOffersItAtThreeFourAndSixGamesAndPaysEachOnce()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            UserTotalGamesFinished = 3;
            game.LaunchToHome();
            Assert.Equal(1, HomeWnd.Instance.HasShowPopup);
            // IbtnCancle is not there when the window arrives, as the next visit checks, so the
            // test waits for it.
            game.Wait(1.5);
            game.Hammer("PlayRewardWnd/IbtnCancle");
            game.LetCoinsLand();
            Assert.Equal((100, 0), (PlayerDataManager.Coins, HomeWnd.Instance.HasShowPopup));
        });
        journey.Visit(game =>
        {
            game.LaunchToHome();
            // The stored count is still 3, and that step was taken in the visit before.
            Assert.False(PlayRewardWnd.Exist);
            ComeHomeAfter(game, games: 4);
            Assert.False(game.IsVisible("PlayRewardWnd/IbtnCancle"));
            game.Hammer("PlayRewardWnd/IbtnSure");
            game.WatchAd();
            game.Press(Key.Escape);
            game.LetCoinsLand();
            // The 100 from before and 900 for the watched advertisement, three times the 300 of
            // this step. Escape afterwards adds nothing.
            Assert.Equal((1000, false), (PlayerDataManager.Coins, PlayRewardWnd.Exist));

            // The milestone at 4 was taken with its showing: a fifth game passes none.
            UserTotalGamesFinished = 5;
            GameManager.Instance.EnterHomeWnd(fromSplash: false);
            game.Wait(2);
            Assert.False(PlayRewardWnd.Exist);
        });
        journey.Visit(game =>
        {
            UserTotalGamesFinished = 6;
            game.LaunchToHome();
            SongData offered = SongDataManager.Instance.GetUnlockSong()!;
            game.Hammer("PlayRewardWnd/IbtnTry");
            game.UntilSongIsReady();
            Assert.False(PlayRewardWnd.Exist);
            // The song is entered as a trial: it stays locked, and the coins stay at 1000.
            Assert.Equal((1000, offered.SongId, 0),
                (PlayerDataManager.Coins, LevelManager.Instance.playSongId, offered.IsUnLock));
        });
    }

    [Fact]
    public void ASkippedAdAndATryWithoutASongBothCloseIt() => Journey.Run(game =>
    {
        game.LaunchToHome();
        ComeHomeAfter(game, games: 3);
        game.Tap("PlayRewardWnd/IbtnSure");
        game.SkipAd();
        Assert.Equal((0, false), (PlayerDataManager.Coins, PlayRewardWnd.Exist));

        // With every song unlocked there is none left to try.
        foreach (SongData song in SongDataManager.Instance.GetAllItem())
            song.IsUnLock = 1;
        ComeHomeAfter(game, games: 10);
        game.Tap("PlayRewardWnd/IbtnTry");
        // The skipped advertisement paid nothing, so all 400 come from this showing, the sum of
        // the first two steps, 100 and 300.
        Assert.Equal((400, false, 0), (PlayerDataManager.Coins, PlayRewardWnd.Exist, HomeWnd.Instance.HasShowPopup));
    });

    [Fact]
    public void ASongThatWasLeftGoesHomeWithoutItAndTheNextWayHomeOffersIt() => Journey.Run(game =>
    {
        game.LaunchToHome();
        UserTotalGamesFinished = 3;
        game.EnterSong(SongDataManager.Instance.GetFirstSortItem()!.SongId);
        game.UntilSongIsReady();
        // This ends with two seconds on the home window, so the check below does not merely come
        // too early for the pop-up.
        game.LeaveSongForHome();
        Assert.False(PlayRewardWnd.Exist);

        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Until<PlayRewardWnd>();
    });

    private static void ComeHomeAfter(Driver game, int games)
    {
        // The count has to be in place before home is entered, since the pop-up is decided on the
        // way in.
        UserTotalGamesFinished = games;
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Until<PlayRewardWnd>();
    }
}
