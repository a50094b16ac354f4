/*
 * Sends the analytics of a finished game at three moments: when Settlement's constructor has read
 * its figures, when the result window has revealed the stars, and when the player taps replay.
 * Arrival and EndOfPlay take their properties from Details, which adds the medal and the tallies
 * to Summary. An endless game sends the short Summary on arrival and nothing at the end of play.
 */
namespace Lanefall.Game.Play;

/// <summary>The analytics events that describe a finished game.</summary>
internal static class ResultReports
{
    public static void Arrival(Settlement game)
    {
        bool endless = game.Song.EndlessMode == 1;
        // IsFirstRun was taken before the constructor set UserGuide to 1, so it still holds here.
        // A first game in endless mode goes out as an ordinary one.
        bool newUser = game.IsFirstRun && !endless;
        AnalyticDataHelper.Track(newUser ? EventName.nu_enter_overpage : EventName.enter_overpage,
            endless ? Summary(game, 1) : Details(game));
        if (newUser)
            AnalyticHelper.AttributionEvent(Event_Attribution_Type.nu_enter_overpage);
    }

    public static void EndOfPlay(Settlement game)
    {
        if (game.Song.EndlessMode != 1)
            AnalyticDataHelper.Track(game.IsFirstRun ? EventName.nu_ingame_endplay : EventName.ingame_endplay, Details(game));
    }

    public static void Replay(SongData song)
    {
        AnalyticDataHelper.Track(EventName.click_overpage_replay, ("songname", song.SongId), ("isEndless", song.EndlessMode));
        AnalyticDataHelper.GameTrack(Event_Type.enter, ("entry_type", "free"), ("page_id", "replay"),
            ("song_id", song.SongId), ("songname", song.SongId), ("type", "free"), ("where", "replay"));
    }

    private static EventProperty[] Summary(Settlement game, int playMode) =>
    [
        ("songname", game.Song.SongId), ("percent", game.Outcome.Percent), ("star", game.Outcome.Stars), ("isEndless", playMode),
    ];

    private static EventProperty[] Details(Settlement game) =>
    [
        .. Summary(game, LevelManager.Instance.playMode),
        ("medal", game.Medal), ("perfect", game.Outcome.Perfect), ("great", game.Outcome.Great), ("score", game.Outcome.Score),
    ];
}
