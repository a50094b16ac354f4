namespace Lanefall.Dev.Driving;

/// <summary>How a game of the bot went.</summary>
public sealed record PlayReport(int Song, int Score, int Stars, int Continues, double MaxSyncErrorMs);

// The player at a song.
public sealed partial class Driver
{
    /// <summary>Enters a song, locked or not, as the home list would, and waits for its start tile.</summary>
    public void EnterSong(int songId)
    {
        SongData song = SongDataManager.Instance.GetItem(songId) ?? throw new DriverException($"There is no song {songId}.");
        LevelManager.Instance.EnterGame(song, Event_Param.free, Event_Pos.main);
        UntilSongIsReady();
    }

    /// <summary>Waits until the song that was entered has loaded, and nothing covers it.</summary>
    public void UntilSongIsReady() => Until(
        () => LevelManager.Instance is { isLevelLoaded: true, levelLoading: false } && !Stage.IsLoaded(GameBoot.SplashSceneName),
        "the song is ready");

    /// <summary>Has the bot play the song that was entered, from wherever it stands, and waits for the result window.</summary>
    public PlayReport PlaySong(BotStyle? style = null)
    {
        UntilSongIsReady();
        Bot bot = new(this, style);
        bot.PlayToEnd();
        PlayReport report = new(
            LevelManager.Instance.playSongId,
            Counter.GetQuantity(Counter.KeyScore),
            Counter.GetQuantity(Counter.KeyStar),
            GamePlay.Instance.numFreeContinue,
            Math.Round(bot.Sync.MaxErrorMs, 1));
        Until<SettlementNewWnd>();
        return report;
    }

    /// <summary>
    /// Lets a tile pass, and ends the game from the start-again prompt. A game that has not begun is started first.
    /// </summary>
    public void GiveUp()
    {
        UntilSongIsReady();
        if (IsVisible("StartNote"))
            Tap("StartNote");
        UntilStartAgain();
        Tap("BtnEndGame");
    }

    /// <summary>Waits until a miss or a wrong tap has brought the start-again prompt up, and it takes a tap.</summary>
    public void UntilStartAgain() =>
        Until(() => GameController.Instance is { canTouch: true, Prompt.Name: "StartAgain" }, "the start-again prompt shows");
}
