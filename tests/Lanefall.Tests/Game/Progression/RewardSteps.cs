namespace Lanefall.Tests.Progression;

internal static class RewardSteps
{
    /// <summary>Taps a control, and then the same spot again and again for less time than coins fly.</summary>
    public static void Hammer(this Driver game, string path)
    {
        Vector2 spot = Driver.ScreenRect(game.Find(path)).Centre;
        game.Tap(path);
        for (int i = 0; i < 8; i++)
            game.TapAt(spot);
    }

    /// <summary>Starts the song that is ready, walks out of it by the pause window, and lets home's pop-ups come.</summary>
    public static void LeaveSongForHome(this Driver game)
    {
        game.Tap("StartNote");
        game.Wait(1);
        game.Press(Key.Escape);
        game.Until<PauseWnd>();
        game.Tap("PauseWnd/ButtonBack");
        game.Until<HomeWnd>();
        game.Wait(2);
    }

    public static void LetCoinsLand(this Driver game) => game.Wait(ParticlesManager.FinishDelay + 0.1);

    /// <summary>
    /// Starts on the home window as a player who has finished a game, and leaves the login rewards as they are.
    /// </summary>
    public static void LaunchAsReturningPlayer(this Driver game)
    {
        GameDataManager.UserGuide = 1;
        game.Launch();
        game.Until<HomeWnd>();
        game.Wait(1.5);
    }
}
