/*
 * Finishes songs one after another in a single game and takes a picture of the result window after
 * each. A counter or song flag set for one picture carries over to the later ones, so the order
 * matters. The data folder is taken away last and put back at the end.
 */
namespace Lanefall.Dev.Gallery;

public static class ResultScenes
{
    private const int Twinkle = 1001, OdeToJoy = 1002, MangoMoon = 1007;

    [GalleryScene]
    public static void Results(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.LaunchToHome();
        game.FinishSong(Twinkle, stars: 2, score: 6240);
        sitting.Shot("SettlementNewWnd.FirstGame");

        GameDataManager.UserTotalGamesPlayed = 5;
        game.FinishSong(OdeToJoy, stars: 3, score: 10087);
        sitting.Shot(nameof(SettlementNewWnd));

        game.FinishSong(OdeToJoy, stars: 1, score: 3480);
        game.Find("ResultCard").Get<UISettlement>().OnAdRewarded(true, AdType.OpenChest);
        game.Wait(0.35);
        sitting.Shot("SettlementNewWnd.Chest");

        game.FinishSong(MangoMoon, stars: 2, score: 9600, tryPlay: true);
        sitting.Shot("SettlementNewWnd.Try");

        SongDataManager.Instance.GetItem(OdeToJoy)!.EndlessMode = 1;
        game.FinishSong(OdeToJoy, stars: 2, score: 128450);
        sitting.Shot("SettlementNewWnd.Endless");

        // A data folder that has gone meanwhile, a file in its place: the result says that it was not saved.
        string folder = App.DataFolder, aside = App.DataFolder + ".aside";
        Directory.Move(folder, aside);
        File.WriteAllText(folder, "");
        // A change of coins gives the game something to save while a file stands where the folder
        // was, and the wait ends with the message box.
        PlayerDataManager.Coins++;
        game.Until<MessageBoxWnd>();
        sitting.Shot("SettlementNewWnd.Unsaved");
        File.Delete(folder);
        Directory.Move(aside, folder);
    }
}
