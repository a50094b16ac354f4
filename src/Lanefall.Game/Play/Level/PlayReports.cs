/*
 * Turns moments of a song, from entry to the return home, into analytics events. It keeps no
 * state: the shared properties read the level manager, counters and theme afresh on each use, so a
 * report describes the moment of its call. LevelManager therefore sets the song and mode before it
 * calls Entered, and reports the way back before it opens the home window.
 */
namespace Lanefall.Game.Play;

/// <summary>What the analytics are told on the way into, through and out of a song.</summary>
internal static class PlayReports
{
    /// <summary>So many of a player's first games are each an event of their own.</summary>
    private const int NumberedGames = 19;

    private static LevelManager Level => LevelManager.Instance;

    private static bool IsNewUser => GameDataManager.UserGuide <= 0;

    /// <summary>
    /// Rounded up, so 1 note of 300 gives 1, and 299 of 300 already gives 100: a 100 does not prove
    /// that the song was finished. The 100.0 keeps the division from dropping fractions.
    /// </summary>
    private static int PercentPlayed =>
        (int)Math.Ceiling(100.0 * Counter.GetQuantity(Counter.KeyProgress) / Counter.GetQuantity(Counter.KeyNoteAll));

    private static EventProperty SongId => ("song_id", Level.playSongId);

    /// <summary>
    /// The value is the song's id, the same as in SongId, and not a title.
    /// </summary>
    private static EventProperty SongName => ("songname", Level.playSongId);

    /// <summary>
    /// Sends the mode as its number, 0 or 1, not as true or false.
    /// </summary>
    private static EventProperty IsEndless => ("isEndless", Level.playMode);

    private static EventProperty[] Game =>
    [
        SongName, IsEndless, ("isReplay", false), ("skinID", ThemeManager.UsedThemeId),
        ("where", Level.EnterPos), ("entertype", Level.EnterType),
    ];

    /// <summary>
    /// The caller must work out isFirstEntry before it raises the song's entry count, or no unlock
    /// would be reported.
    /// </summary>
    public static void Entered(Event_Param type, Event_Pos where, bool isFirstEntry)
    {
        EventProperty[] entry = [("type", $"{type}"), ("where", $"{where}"), SongId, SongName];
        // Type and place go out twice, under this event's own keys and again under those shared
        // with the unlock event.
        AnalyticDataHelper.GameTrack(Event_Type.enter, [("entry_type", $"{type}"), ("page_id", $"{where}"), .. entry]);
        if (isFirstEntry)
            AnalyticDataHelper.Track(EventName.Unlock_song, entry);
    }

    public static void Loaded()
    {
        EventProperty skin = ("skinID", ThemeManager.SelectedSkinId);
        if (IsNewUser)
            AnalyticDataHelper.Track(EventName.nu_enter_ingame, SongName, skin);
        else
            AnalyticDataHelper.Track(EventName.enter_ingame, SongName, skin, IsEndless);
    }

    /// <summary>The start tile was pressed, and the game has been counted.</summary>
    public static void Started(SongData song)
    {
        AnalyticDataHelper.GameTrack(
            Event_Type.start, SongId, SongName,
            ("challenge", Level.playMode), ("theme", ThemeManager.UsedThemeId), ("count", song.PlayCount));
        AnalyticDataHelper.UserSet(EventName.playCount, GameDataManager.UserTotalGamesPlayed);
    }

    public static void NumberedGame()
    {
        // A total of 19 sends play_song_19, and 20 sends nothing.
        if (GameDataManager.UserTotalGamesPlayed is <= NumberedGames and var number)
            AnalyticDataHelper.Track($"play_song_{number}", [SongId, .. Game]);
    }

    public static void TappedToPlay() =>
        AnalyticDataHelper.Track(IsNewUser ? EventName.nu_ingame_taptoplay : EventName.click_ingame_taptoplay, Game);

    /// <summary>The start-again prompt is up.</summary>
    public static void Stopped() => AnalyticHelper.SetPage(
        "Again",
        report: true,
        SongId,
        ("progress", PercentPlayed),
        ("perfect", Counter.GetQuantity(Counter.KeyPerfect)),
        ("star", Counter.GetQuantity(Counter.KeyStar)),
        ("score", Counter.GetQuantity(Counter.KeyScore)));

    public static void Continued()
    {
        AnalyticHelper.GameEvent(Event_Type.again, SongId);
        AnalyticDataHelper.Track(EventName.click_revive_free, SongName, IsEndless);
    }

    public static void WentBack() => AnalyticHelper.FireEvent(Event_Type.click_back, ("page_id", AnalyticHelper.PageId), SongId);

    public static void CameHome() => AnalyticDataHelper.Track(EventName.enter_home);
}
