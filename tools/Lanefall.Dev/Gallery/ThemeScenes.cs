/*
 * Pictures the theme picker, and then each theme in play. Places enters the same song once per
 * theme and has a Bot play real tiles until the screen is worth a picture, first early on and then
 * after the third star. PlayUntil throws if its condition is not met within its time limit.
 */
namespace Lanefall.Dev.Gallery;

public static class ThemeScenes
{
    private const int ThemeTab = 1;

    [GalleryScene]
    public static void Picker(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.LaunchToHome();
        UIRoot.Instance.MainMenu.SetOn(ThemeTab);
        game.Until<ThemeWnd>();
        sitting.Shot(nameof(ThemeWnd));

        game.Wheel(Display.Centre, -1);
        game.Wheel(Display.Centre, -1);
        game.Tap("ThemeBigList/ButtonPlay");
        game.Wait(0.5);
        sitting.Shot("ThemeWnd.InUse");
    }

    [GalleryScene]
    public static void Places(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.LaunchToHome();
        foreach (ThemeData theme in ThemeDataManager.Instance.GetAllItem())
        {
            // Chosen before the song is entered, so that the song loads with this theme.
            ThemeManager.UsedThemeId = theme.ID;
            game.EnterSong(SongDataManager.Instance.GetFirstSortItem()!.SongId);
            Bot bot = new(game);
            bot.PlayUntil(() => Counter.GetQuantity(Counter.KeyProgress) > 4 && ShowsBothKindsOfTile());
            sitting.Shot($"Theme.{theme.ImageName}");

            // The third star comes with the last tile, so the theme is told early to have tiles in the picture.
            bot.PlayUntil(() => GamePlay.Instance.currentNumStar == 2);
            GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, 3);
            // Three seconds of game time for the star change to play out, after which the bot goes
            // on until both kinds of tile are in view.
            double settled = game.Time.Seconds + 3;
            bot.PlayUntil(() => game.Time.Seconds > settled && ShowsBothKindsOfTile());
            sitting.Shot($"Theme.{theme.ImageName}.Stars");
        }
    }

    /// <summary>
    /// Sorting by "is NoteMulti or not" leaves at most two groups, so a count of 2 means one of
    /// each. Finished tiles and those outside 0 to 1000 are left out, and no tiles at all gives
    /// false.
    /// </summary>
    private static bool ShowsBothKindsOfTile() =>
        GameController.Instance.Notes.Where(note => note is { isFinish: false, Y: > 0 and < 1000 })
            .DistinctBy(note => note is NoteMulti).Count() == 2;
}
