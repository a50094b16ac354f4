/*
 * Covers the home page: where its list jumps, what its tabs show, how it scrolls, which pop-up
 * comes first and when the daily song changes. Two theories call the pure calculations directly,
 * and the other tests run the game. List contents are compared as text from Describe, and the
 * clock is set through Journey.Now where the date matters.
 */
using static Lanefall.Tests.Library.LibrarySteps;

namespace Lanefall.Tests.Library;

public class HomeTests
{
    /// <summary>
    /// Row 38 of 40 stops at 34, which leaves six rows to fill the view. Rows near the top go to 0,
    /// as does -1, which stands for no row.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 10)]
    [InlineData(38, 40, 34)]
    [InlineData(3, 40, 3)]
    [InlineData(2, 40, 0)]
    [InlineData(7, 8, 0)]
    [InlineData(-1, 40, 0)]
    public void TheJumpLeavesTheListFull(int row, int rows, int target) => Assert.Equal(target, HomeRows.JumpTarget(row, rows));

    /// <summary>
    /// A refresh hour belongs to the period it begins: at exactly 13:00 the next change is 18:00,
    /// and at 18:00 it is 13:00 on the next day, across the end of the month too.
    /// </summary>
    [Theory]
    [InlineData("2027-01-31 12:59:59", "2027-01-31 13:00")]
    [InlineData("2027-01-31 13:00:00", "2027-01-31 18:00")]
    [InlineData("2027-01-31 18:00:00", "2027-02-01 13:00")]
    public void TheDailySongChangesAtOneAndAtSix(DateTime now, DateTime next) =>
        Assert.Equal(next, DailyCountdownTimer.NextRefresh(now));

    [Fact]
    public void TabsFilterTheSongsAndKeepTheStarCardFifth() => Journey.Run(game =>
    {
        GeneratedCatalogue.Launch(game, 10);
        game.Open<HomeWnd>();
        string Rows(string tab)
        {
            game.Tap("Tab_" + tab);
            return game.HomeList().Describe();
        }

        Assert.Equal("7 10", Rows("event"));
        Assert.Equal("4 6", Rows("normal"));
        Assert.Equal("ShowFavorite 1 2 3 4 5 6 7 8 9 10", Rows("favorite"));
        foreach (int id in new[] { 9, 2, 4, 5 })
            Song(id).Fevorite = 1;
        // Four favourites are too few for the star card. With a fifth, it takes the fifth row and
        // pushes the last favourite to the sixth.
        Assert.Equal("2 4 5 9 ShowFavorite 1 3 6 7 8 10", Rows("favorite"));
        Song(6).Fevorite = 1;
        Assert.Equal("2 4 5 6 AchievementData 9 ShowFavorite 1 3 7 8 10", Rows("favorite"));
    });

    [Fact]
    public void HomeOpensOnTheLastSongAndScrollsAsOnePageOfFewCells() => Journey.Run(game =>
    {
        GeneratedCatalogue.Launch(game, 2000);
        GameDataManager.Instance.SetLastPlayLevel(1201);
        game.Open<HomeWnd>();
        RecyclingList list = game.HomeList().Node.Get<RecyclingList>();
        Assert.Same(Song(1201), game.HomeList().Rows[list.FirstVisibleIndex]);
        Assert.True(game.CardOf(1201).Named("Background")["LastPlayed"].Active);

        list.ScrollTo(0);
        Node daily = game.Find("UISongPlayer");
        float top = daily.WorldPosition.Y;
        game.Wheel(daily.WorldPosition, -1);
        // The daily card scrolls with the songs, so one wheel notch moves it up by 220.
        Assert.Equal(top + 220, daily.WorldPosition.Y, tolerance: 1);
        game.Drag(new Vector2(500, 400), new Vector2(500, 1400));
        // The notch of 220 and the drag of 1000 come to 1220, and the range leaves some slack
        // around that.
        Assert.InRange(list.Offset, 1100, 1500);
        // Only the cells near the view exist, although the catalogue has 2000 songs.
        Assert.InRange(list.Node.AllBelow<UISongItem>().Count(), 6, 9);
    });

    [Fact]
    public void TheRoundRewardGoesBeforeTheRatingPromptWhichComesOnce() => Journey.Run(game =>
    {
        game.LaunchToHome();
        (GameDataManager.PlayThreeStarCount, GameDataManager.UserTotalGamesFinished) = (2, 3);
        // Each pass enters home once: the first gives the reward, the second the rating prompt,
        // the third nothing.
        foreach (string? popup in new[] { nameof(PlayRewardWnd), nameof(RateUsWnd), null })
        {
            GameManager.Instance.EnterHomeWnd(fromSplash: false);
            game.Wait(1);
            // SingleOrDefault throws if two pop-ups are open together, so this also proves that
            // they take turns.
            Assert.Equal(popup, game.VisibleWindows.SingleOrDefault(window => window != nameof(HomeWnd)));
            Assert.Equal(popup is null ? 0 : 1, HomeWnd.Instance.HasShowPopup);

            // Until it is taken, the round reward stays on offer.
            if (popup != nameof(PlayRewardWnd)) continue;
            game.Wait(1);
            game.Tap("PlayRewardWnd/IbtnCancle");
            game.Wait(ParticlesManager.FinishDelay);
        }
    });

    [Fact]
    public void TheDailySongMovesOnWithANewDateAndAtARefreshHour()
    {
        using Journey journey = new() { Now = new DateTime(2027, 1, 31, 9, 0, 0) };
        Assert.Equal("Mango Moon", journey.Visit(DailySong));
        Assert.Equal("Mango Moon", journey.Visit(DailySong));
        // Twenty seconds before the refresh at one. The launch uses up some of them, so the timer
        // shows between 10 and 19.
        journey.Now = new DateTime(2027, 2, 1, 12, 59, 40);
        journey.Visit(game =>
        {
            Assert.Equal("Jingle Bells", DailySong(game));
            Assert.Matches(@"^Refreshes in 00:00:1\d$", game.Text("TimerFreshText"));
            // Passes 13:00 with the game running, so the song changes without a restart and the
            // timer counts towards 18:00.
            game.Wait(20);
            Assert.Equal("Midnight Espresso", game.Text("UISongPlayer/SongName"));
            Assert.StartsWith("Refreshes in 04:59:5", game.Text("TimerFreshText"));
        });

        static string DailySong(Driver game)
        {
            game.LaunchToHome();
            return game.Text("UISongPlayer/SongName");
        }
    }
}
