/*
 * Checks the two bars of the main screen: the counters for coins and gems, and the row of tabs
 * that switches pages. Tests act through taps, key presses or MainMenu.SetOn and then compare the
 * selected page, the visible windows and the tab's look. Waits follow a page change where the test
 * needs the new page to have settled.
 */
namespace Lanefall.Tests.UiKit;

public class BarTests
{
    [Fact]
    public void TheCountersFollowTheWalletAndAnnounceChangesFromAnythingButZero() => Journey.Run(game =>
    {
        PlayerDataManager.Coins = 0;
        game.LaunchBare();
        game.Open<MainPage>();
        int announced = 0;
        UIResourceItem.AddValueChangeListener(_ => announced++);

        PlayerDataManager.Coins = 1234567;
        // The change from 0 to 1,234,567 is shown but not announced. Of the next two changes only
        // the coins count, since the gems start from zero.
        Assert.Equal(("1,234,567", 0), (game.Text("CoinRoot"), announced));
        (PlayerDataManager.Coins, PlayerDataManager.Gems) = (5, 7);
        Assert.Equal(("5", "7", 1), (game.Text("CoinRoot"), game.Text("GemRoot"), announced));
        // A counter belongs to a single resource, so a combination of two finds none.
        Assert.Null(UIRoot.Instance.ResourceBar.GetResourceItem(ResourceOption.Coin | ResourceOption.Gem));
    });

    [Fact]
    public void NoFrameIsEmptyWhileAPageIsOpenedForTheFirstTime() => Journey.Run(game =>
    {
        game.LaunchToHome();
        foreach (int page in new[] { 2, 3, 4 })
        {
            UIRoot.Instance.MainMenu.SetOn(page);
            // Checked right after the switch, before any frame has run, because a gap would show
            // in the very next frame.
            Assert.True(BackgroundExtWnd.Visible && WindowManager.ActiveWindow is not null);
            game.Wait(1);
        }
    });

    [Fact]
    public void ATabActsOnlyWhenItsPageIsNotTheCurrentOne() => Journey.Run(game =>
    {
        // One star short of the ten at which the red point appears further down.
        PlayerDataManager.Stars = 9;
        game.LaunchToHome();
        Assert.False(game.IsVisible("ShopToggle"));
        Assert.Equal(0, game.Clicks(() => game.Tap("LevelToggle")));

        Assert.Equal(1, game.Clicks(() => game.Tap("RankToggle")));
        Assert.Equal((2, false), (GameDataManager.HomeSelectedPage, game.IsVisible("RankToggle/RedPoint")));
        Assert.Equal((true, false), (game.IsVisible("RankToggle/Enable"), game.IsVisible("LevelToggle/Enable")));

        // An index of -1 ends on page 4 and does not count as a click.
        Assert.Equal(0, game.Clicks(() => UIRoot.Instance.MainMenu.SetOn(-1)));
        Assert.Equal(4, GameDataManager.HomeSelectedPage);

        // The ranks are news once the stars to join them are there, and until they are visited.
        PlayerDataManager.Stars = 10;
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Wait(0.5);
        Assert.True(game.IsVisible("RankToggle/RedPoint"));
        game.Tap("RankToggle");
        Assert.False(game.IsVisible("RankToggle/RedPoint"));
        // Coming home again with the same stars must not bring the red point back once the ranks
        // have been visited.
        GameManager.Instance.EnterHomeWnd(fromSplash: false);
        game.Wait(0.5);
        Assert.False(game.IsVisible("RankToggle/RedPoint"));
    });

    [Fact]
    public void EscapeOnEveryPageOfTheBarGoesBackToTheSongList() => Journey.Run(game =>
    {
        game.LaunchToHome();
        foreach (string tab in (string[])["RankToggle", "SearchToggle", "SettingsToggle", "MissionToggle"])
        {
            game.Tap(tab);
            game.Wait(0.6);
            // Proves that the tab really led away from the song list; otherwise the return below
            // would pass without Escape doing anything.
            Assert.NotEqual([nameof(HomeWnd)], game.VisibleWindows);
            game.Press(Key.Escape);
            game.Wait(0.6);
            Assert.Equal((nameof(HomeWnd), 0), (Assert.Single(game.VisibleWindows), GameDataManager.HomeSelectedPage));
            Assert.True(game.IsVisible("LevelToggle/Enable"));
        }

        // Searching is a step of its own on the way back.
        game.Tap("SearchToggle");
        game.Until<SearchNewWnd>();
        game.Tap("TextFrame");
        game.Type("ode");
        // With text typed into the field, two presses still leave the search page open, and only
        // the third goes home.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Equal([nameof(SearchNewWnd)], game.VisibleWindows);
        game.Press(Key.Escape);
        Assert.Equal([nameof(HomeWnd)], game.VisibleWindows);
    });
}
