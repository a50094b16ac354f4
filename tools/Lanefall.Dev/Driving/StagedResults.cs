namespace Lanefall.Dev.Driving;

/// <summary>Ways to the result window that skip the playing.</summary>
public static class StagedResults
{
    /// <summary>Enters a song, and ends its game at once with some stars and a score.</summary>
    public static void FinishSong(this Driver game, int songId, int stars, int score, bool tryPlay = false)
    {
        LevelManager.Instance.EnterGame(
            SongDataManager.Instance.GetItem(songId)!, Event_Param.free, Event_Pos.main, tryPlay: tryPlay);
        game.FinishGame(stars, score);
    }

    /// <summary>Waits for the level that is loading, and ends its game at once, with every tile played.</summary>
    public static void FinishGame(this Driver game, int stars, int score)
    {
        game.Until(() => LevelManager.Instance is { isLevelLoaded: true, levelLoading: false }, "the level has loaded");
        GameDataManager.UserTotalGamesPlayed++;
        Counter.SetCount(Counter.KeyStar, stars);
        Counter.SetCount(Counter.KeyScore, score);
        Counter.SetCount(Counter.KeyProgress, Counter.GetQuantity(Counter.KeyNoteAll));
        Counter.SetCount(Counter.KeyBonus, 14);
        Counter.SetCount(Counter.KeyHoliday, 52);
        GlobalFunc.SendMessage(GameMessageType.GAME_OVER, "Settlement");
        game.UntilResultIsRevealed();
    }

    public static void UntilResultIsRevealed(this Driver game)
    {
        game.Until<SettlementNewWnd>();
        game.Until(() => UiInput.Enabled, "the stars have been revealed");
        game.Wait(0.4);
    }
}
