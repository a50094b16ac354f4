namespace Lanefall.Game.Play;

/// <summary>One finished game, entered into the wallet, the song's records, the player's totals and the missions.</summary>
public sealed class Settlement
{
    /// <summary>Every new game clears this tally with the others, so it tells a new game from the settled one.</summary>
    private const string KeySettled = "Settled";

    private static Settlement? latest;

    private bool starsSaved;

    /// <summary>Settles a game. The stars of a locked song that was only tried wait for <see cref="SaveGetStar"/>.</summary>
    /// <param name="medal">What the score is worth: 0 none, 1 bronze, 2 silver, 3 gold.</param>
    public Settlement(SongData song, GameOutcome outcome, int medal, bool endless, bool tried)
    {
        (Song, Outcome, Medal) = (song, outcome, medal);
        IsFirstRun = GameDataManager.UserGuide <= 0;
        Card = new ResultData
        {
            songName = song.Name,
            beatScore = outcome.Score,
            crownNum = outcome.Stars,
            coinNum = outcome.Coins,
            itemNum = outcome.Items,
            endlessMode = endless,
            isNewBest = outcome.Score > song.ScoreNum,
            metal = medal > song.Metal ? medal : 0,
            isTry = tried && song.IsUnLock <= 0,
        };

        GameDataManager.UserTotalGamesFinished++;
        GameDataManager.UserGuide = 1;
        ResultReports.Arrival(this);
        CreditItems();
        CreditCoins();
        SaveScore();
        SaveMedal();
        if (!Card.isTry)
            SaveGetStar();
    }

    public SongData Song { get; }

    public GameOutcome Outcome { get; }

    public int Medal { get; }

    /// <summary>No game had reached its result before this one.</summary>
    public bool IsFirstRun { get; }

    public ResultData Card { get; }

    private static PlayerData Player => PlayerData.Instance;

    private static MissionsManager Missions => MissionsManager.Instance;

    /// <summary>
    /// The settlement of the game that was played last. Only the first call after a game pays anything, and has it all
    /// written at the end of its frame.
    /// </summary>
    public static Settlement OfLastGame()
    {
        if (latest is not null && Counter.GetQuantity(KeySettled) > 0)
            return latest;
        LevelManager level = LevelManager.Instance;
        GameOutcome outcome = GameOutcome.FromCounter();
        bool endless = GamePlay.Loaded is { endlessMode: true };
        int medal = GameScore.GetMetalNum(outcome.Score);
        RewardLedger.Claim(
            markTaken: () => Counter.SetCount(KeySettled, 1),
            pay: () => latest = new Settlement(level.currentSong!, outcome, medal, endless, level.isTryPlaySong));
        return latest!;
    }

    /// <summary>Keeps the stars or crowns, and counts the game for the missions. A second call does nothing.</summary>
    public void SaveGetStar()
    {
        if (starsSaved)
            return;
        starsSaved = true;
        if (Card.endlessMode)
        {
            Missions.MissionPlayChallengeMode++;
            SaveCrowns();
            return;
        }

        Missions.PlaySongCount++;
        if (Song.Difficulty == (int)SONGDIFFICULTY.HARD)
            Missions.PlayHardPerfectCount += Outcome.Perfect;
        if (Outcome.IsFlawless)
            Missions.PlayHardPerfectMax++;
        SaveStars();
    }

    private void CreditItems()
    {
        Player.GetItemNum += Outcome.Items;
        Player.NewAddItemNum += Outcome.Items;
        ActivityTimer? holiday = ActivityTimerManager.Instance.GetActivityTimer(ActivityTimerManager.HolidayId);
        if (TimeCorrection.GetCorrectedTime() < holiday?.GetEndTime())
            Player.GetReportItemNum += Outcome.Items;
        GameLog.Debug("Get Holiday Item = {0}", Outcome.Items);
    }

    private void CreditCoins()
    {
        PlayerDataManager.AddCoin(Outcome.Coins);
        AnalyticDataHelper.Track(EventName.gain_coin, ("way", "overReward"), ("value", Outcome.Coins));
    }

    private void SaveScore()
    {
        Player.TotalHit += Outcome.Progress;
        Missions.PlayHardScoreCount = Math.Max(Missions.PlayHardScoreCount, Outcome.Score);
        if (Song.PlayCount == 1)
            Player.SongPlayed++;
        if (!Card.isNewBest)
            return;
        Player.TotalScore += Outcome.Score - Song.ScoreNum;
        Song.ScoreNum = Outcome.Score;
    }

    private void SaveMedal()
    {
        if (Card.metal == 0)
            return;
        CountMedal(Song.Metal, -1);
        CountMedal(Song.Metal = Medal, +1);
    }

    private static void CountMedal(int medal, int change) => _ = medal switch
    {
        1 => Player.BronzeMetal += change,
        2 => Player.SilverMetal += change,
        3 => Player.GoldMetal += change,
        _ => 0,
    };

    private void SaveCrowns()
    {
        if (Outcome.Stars <= Song.CrownNum)
            return;
        PlayerDataManager.Crowns += Outcome.Stars - Song.CrownNum;
        Song.CrownNum = Outcome.Stars;
    }

    private void SaveStars()
    {
        int gained = Outcome.Stars - Song.CrownStar;
        if (gained <= 0)
            return;
        Song.CrownStar = Outcome.Stars;
        PlayerDataManager.Stars += gained;
        Missions.CollectStarCount += gained;
        if (Outcome.Stars != GameOutcome.AllStars)
            return;

        Player.SongsCompleted++;
        GameDataManager.PlayThreeStarCount++;
        if (Song.Difficulty == (int)SONGDIFFICULTY.HARD)
            Missions.PlayHardSongThreeStar++;
        else if (Song.Difficulty == (int)SONGDIFFICULTY.NORMAL)
            Missions.PlayNormalSongThreeStar++;
    }
}
