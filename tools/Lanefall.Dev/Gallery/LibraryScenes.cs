/*
 * Photographs the song library: the home list with its tabs, the search window with its pages, and
 * both of them on a catalogue of a single song. Home and Search write the progress they want
 * straight into the song data after the launch, while NoSongs starts from a generated catalogue.
 * From there the scenes move about by taps, scrolls and typing, so moving or removing a step
 * changes the pictures that come after it.
 */
namespace Lanefall.Dev.Gallery;

public static class LibraryScenes
{
    [GalleryScene]
    public static void Home(Sitting sitting)
    {
        Driver game = sitting.Game;
        (PlayerDataManager.Stars, PlayerDataManager.Crowns, PlayerDataManager.Coins, PlayerDataManager.Gems) = (27, 4, 1240, 60);
        game.LaunchToHome();
        SongData[] songs = SongDataManager.Instance.GetAllItem();
        (songs[0].CrownStar, songs[1].CrownStar, songs[1].Fevorite, songs[3].CrownStar) = (3, 2, 1, 1);
        (songs[5].EndlessMode, songs[5].CrownNum, songs[7].EndlessMode, songs[7].CrownNum) = (1, 2, 1, 5);
        game.Tap("Tab_all");
        game.Tap("UISongPlayer/BtnTryPlay");
        game.Wait(4);
        sitting.Shot(nameof(HomeWnd));

        game.Find("HomeWnd/UIMainList").Get<RecyclingList>().JumpTo(4);
        game.Wait(0.3);
        sitting.Shot("HomeWnd.Scrolled");
        ShowTab("event", "HomeWnd.Locked");
        ShowTab("favorite", "HomeWnd.Favourites");

        // No shipped song has a star lock, no page has the other two rows, and a recording loads too fast to be caught.
        SongDataLow starLocked = new(songs[9]) { UnlockType = (int)LOCKTYPE.Star, UnlockNum = 40 };
        Node list = game.Find("HomeWnd/UIMainList");
        // The rows are, by index, 0 the title, 1 an ordinary song, 2 the star lock and 3 the daily
        // song. The progress ring below is looked up in the cell with index 1, so a row added
        // before it would put the ring elsewhere.
        list.Get<UIMainList>().InitData([new SongTitle(songs[2].Author), songs[2], starLocked, new DailyFreeSong(songs[4])]);
        game.Wait(0.3);
        Node ring = list.Get<RecyclingList>().VisibleCells.Single(cell => cell.Index == 1).Cell.Named("LoadProgress");
        (ring.Active, ring.Get<Image>().FillAmount) = (true, 0.7f);
        sitting.Shot("HomeWnd.RareRows");

        void ShowTab(string key, string shot)
        {
            game.Tap(game.ScrollTo(game.Find("Tab_" + key)));
            game.Wait(0.3);
            sitting.Shot(shot);
        }
    }

    [GalleryScene]
    public static void Search(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.LaunchBare();
        SongData[] songs = SongDataManager.Instance.GetAllItem();
        (songs[2].CrownStar, songs[4].CrownStar, songs[1].Fevorite, songs[9].Fevorite) = (3, 1, 1, 1);
        OpenTab(game, "SearchToggle");
        sitting.Shot(nameof(SearchNewWnd));

        // ShowPage presses Escape after its picture, so the one that follows, of the grids, is
        // taken with the genre page left again.
        ShowPage("GenreSection/jazz", "SearchNewWnd.Genre");
        sitting.Shot("SearchNewWnd.Grids");
        ShowPage("GenreSection/BtnMore", "SearchNewWnd.Genres");
        game.Wheel(Display.Bounds.Centre, -20);
        sitting.Shot("SearchNewWnd.End");
        ShowPage("UnlockedSection/Stars2", "SearchNewWnd.EmptyPage");
        ShowPage("DifficultySection/BtnMore", "SearchNewWnd.Difficulties");

        game.Tap("SearchBox/TextFrame");
        sitting.Shot("SearchNewWnd.Prompt");
        game.Type("bell");
        game.Wait(0.3);
        sitting.Shot("SearchNewWnd.Found");
        // Typing carries on from the text already there: 'bell' becomes 'bellows', which is
        // expected to match no song.
        game.Type("ows");
        sitting.Shot("SearchNewWnd.NotFound");

        void ShowPage(string cell, string shot)
        {
            game.Tap(game.ScrollTo(game.Find(cell)));
            game.Wait(0.4);
            sitting.Shot(shot);
            game.Press(Key.Escape);
        }
    }

    [GalleryScene]
    public static void NoSongs(Sitting sitting)
    {
        // A catalogue of one keeps just the first shipped song, so the hard tab is empty as long
        // as that song is not a hard one.
        GeneratedCatalogue.Launch(sitting.Game, 1);
        OpenTab(sitting.Game, "LevelToggle");
        sitting.Game.Tap(sitting.Game.ScrollTo(sitting.Game.Find("Tab_hard")));
        sitting.Shot("HomeWnd.Empty");
        OpenTab(sitting.Game, "SearchToggle");
        sitting.Shot("SearchNewWnd.Empty");
    }

    /// <summary>
    /// Sets the toggle directly and does not tap it, so the tab's place on the screen does not
    /// matter. The second that follows gives the window time to open.
    /// </summary>
    private static void OpenTab(Driver game, string tab)
    {
        game.Find(tab).Get<Toggle>().IsOn = true;
        game.Wait(1);
    }
}
