/*
 * Photographs the play screen and the windows around it, from loading through pause, continue and
 * bonus time, and in a second scene the endless mode. Both scenes start with LaunchAsRegular and
 * let a bot play until a condition holds. Many pictures catch an animation part way, so a changed
 * wait changes what they show.
 */
using Lanefall.Services.Ads;

namespace Lanefall.Dev.Gallery;

public static class PlayScreenScenes
{
    [GalleryScene]
    public static void LoadAndPause(Sitting sitting)
    {
        Driver game = sitting.Game;
        SongData song = LaunchAsRegular(game);
        // Waits for the banner, so that the loading picture does not depend on whether it was made
        // in time.
        game.Until(() => Stage.Root.FindNamed(nameof(TipBanner)) is not null, "the banner is ready");
        LevelManager.Instance.EnterGame(song, Event_Param.free, Event_Pos.main);
        game.Until<LoadingWnd>().ShowText(true);
        sitting.Shot(nameof(LoadingWnd));

        game.UntilSongIsReady();
        game.Tap("StateLocked");
        game.Wait(0.7);
        sitting.Shot("GamePlayNewWnd.Waiting");

        Bot bot = new(game);
        bot.PlayUntil(() => GamePlay.Instance.currentNumStar == 1);
        // The star has just been earned. The bot plays on for 0.7 s of game time, where an idle
        // wait could let a tile go by, and the picture then catches the star in flight.
        double starInFlight = game.Time.Seconds + 0.7;
        bot.PlayUntil(() => game.Time.Seconds > starInFlight);
        sitting.Shot(nameof(GamePlayNewWnd));

        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        sitting.Shot(nameof(PauseWnd));
        game.Press(Key.Escape);
        game.Wait(1.5);
        sitting.Shot("PauseWnd.Countdown");
        // The countdown is taken 1.5 s after Escape, and its end at 1.5 + 1.7 = 3.2 s.
        game.Wait(1.7);
        sitting.Shot("PauseWnd.Go");
        game.Until(() => LevelManager.Instance.IsPlaying, "play goes on");

        game.Pause();
        game.Resume();
        game.Wait(0.6);
        sitting.Shot("GamePlayNewWnd.Unpause");
        // The bot is idle from here, so the game runs until a tile is missed and a continue is
        // offered.
        game.UntilStartAgain();
        sitting.Shot("GamePlayNewWnd.EndGame");
        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        game.Wait(0.5);
        sitting.Shot("PauseWnd.AtContinue");
        game.Press(Key.Escape);

        (Node bonusTime, Node coins) = (game.Find("BonusTimes"), game.Find("GetCoin"));
        bot.PlayUntil(() => bonusTime.Active);
        game.Wait(0.8);
        sitting.Shot("GamePlayNewWnd.BonusTime");
        bot.PlayUntil(() => coins.Active);
        sitting.Shot("GamePlayNewWnd.Pickups");
    }

    [GalleryScene]
    public static void Endless(Sitting sitting)
    {
        Driver game = sitting.Game;
        SongData song = LaunchAsRegular(game);
        (song.CrownStar, song.CrownNum, song.ScoreNum) = (3, 1, 10087);
        game.EnterSong(song.SongId);
        sitting.Shot("GamePlayNewWnd.EndlessOff");

        game.Tap("StateClose");
        game.Tap(game.Find("SkinScrollView").AllBelow<UISkinViewsHolder1>().Last().Node);
        game.Wait(0.3);
        sitting.Shot("GamePlayNewWnd.EndlessOn");

        Node banner = game.Find("SpeedupNote");
        // Active alone would catch the banner as it appears, so the second test lets its animation
        // run past 1.2 s.
        new Bot(game).PlayUntil(() => banner.Active && banner.Get<Animator>().Time > 1.2);
        sitting.Shot("GamePlayNewWnd.SpeedUp");
    }

    /// <summary>Starts as a player who has played before, and gives the first song.</summary>
    private static SongData LaunchAsRegular(Driver game)
    {
        game.LaunchToHome();
        GameDataManager.UserTotalGamesPlayed = 1;
        return SongDataManager.Instance.GetFirstSortItem()!;
    }
}
