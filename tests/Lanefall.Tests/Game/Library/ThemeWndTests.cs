/*
 * Tests the theme window, where a large pager and a strip of thumbnails select a theme and a
 * button puts it to use. Selecting and using are separate: flicks and taps move SelectedThemeId,
 * while UsedThemeId changes by the button.
 */
namespace Lanefall.Tests.Library;

public sealed class ThemeWndTests
{
    private static readonly Vector2 Left = new(400, 1200), Right = new(700, 1200);

    [Fact]
    public void ThePagerOpensOnTheThirdThemeAndMovesOnePageAFlickUpToItsEnds() => Journey.Run(game =>
    {
        game.LaunchBare();
        game.Open<ThemeWnd>();
        Assert.Equal(1011, ThemeManager.SelectedThemeId);
        // The pages run from 1009 to 1013. An id that repeats is a flick beyond an end, which must
        // leave the page where it is.
        foreach ((bool forwards, int id) in ((bool, int)[])
            [(true, 1012), (true, 1013), (true, 1013), (false, 1012), (false, 1011), (false, 1010), (false, 1009), (false, 1009)])
        {
            game.Drag(forwards ? Right : Left, forwards ? Left : Right, 0.1);
            // Lets the page come to rest, since IsCentred allows less than one unit of offset.
            game.Wait(0.5);
            Assert.Equal(id, ThemeManager.SelectedThemeId);
            Assert.Equal(id, Shown(game.Find("ThemeBigList").AllBelow<UIThemeItem>().Single(IsCentred)));
            Assert.Equal(id, Shown(Thumbnails(game).Single(cell => cell.Node.Scale.X > 1)));
            // Theme 1009 is the one in use, so its page alone shows the used mark in place of the
            // play button.
            Assert.Equal((id == 1009, id != 1009), (game.IsVisible("ButtonUsed"), game.IsVisible("ThemeBigList/ButtonPlay")));
        }

        static bool IsCentred(UIThemeItem page) => page.Node.Active && Math.Abs(page.Node.WorldPosition.X - Display.Centre.X) < 1;
    });

    [Fact]
    public void AThumbnailTurnsThePagerAndTheButtonPutsItsThemeToUseForGood()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.LaunchBare();
            game.Open<ThemeWnd>();
            // The last thumbnail, -1000, just announces that more is coming. The selection stays
            // at 1013, which the button then puts to use.
            foreach (int id in (int[])[1012, 1013, -1000])
            {
                game.Tap(Thumbnails(game).Single(cell => Shown(cell) == id).Node);
                game.Wait(0.5);
            }
            Assert.Equal("Coming soon", game.Text("HintBoxWnd"), ignoreCase: true);
            game.Tap("ThemeBigList/ButtonPlay");
            Assert.True(game.IsVisible("ButtonUsed"));
            Assert.Equal(1013, Shown(Thumbnails(game).Single(cell => cell.Node["Face/UsedTag"].Active)));
            Assert.Equal((1, 1), (MissionsManager.Instance.UseNewTheme, MissionsManager.Instance.UnlockNewThemeAndPlay));
        });
        // A second visit in the same Journey must still find the theme in use, so the choice has
        // outlived the first.
        Assert.Equal(1013, journey.Visit(_ => ThemeManager.UsedThemeId));
    }

    private static int Shown(UIThemeItem cell) => ((ThemeData)cell.Data!).ID;

    /// <summary>
    /// Leaves out inactive cells, which could otherwise match as well and make Single throw.
    /// </summary>
    private static IEnumerable<UIThemeItem> Thumbnails(Driver game) =>
        game.Find("ThemeSmallList").AllBelow<UIThemeItem>().Where(cell => cell.Node.Active);
}
