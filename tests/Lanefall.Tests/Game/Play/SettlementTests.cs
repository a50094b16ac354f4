/*
 * Checks what a finished game adds to the song's record, the player's totals and the missions.
 * Constructing a Settlement applies the outcome, so the tests settle several games in a row and
 * then read the shared managers. A tried song is the exception: its stars wait for SaveGetStar.
 */
namespace Lanefall.Tests.Play;

public class SettlementTests
{
    private const int Open = 1002, Hard = 1009, Locked = 1007;

    /// <summary>
    /// Perfect exceeds NoteAll because a long tile is graded more than once.
    /// </summary>
    private static GameOutcome Flawless =>
        new(Stars: 3, Score: 8000, Bonus: 0, Items: 0, Progress: 100, NoteAll: 100, Perfect: 120, Great: 0);

    /// <summary>
    /// A full game is worth 60 coins, plus the bonus. 1 of 8 tiles gives 7.5, rounded to 8, and 3
    /// of 8 gives 22.5, rounded to 22. No tiles at all leaves just the bonus.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 3, 33)]
    [InlineData(1, 8, 0, 8)]
    [InlineData(3, 8, 0, 22)]
    [InlineData(0, 0, 2, 2)]
    public void CoinsFollowTheProgressWithHalvesRoundedToEven(int progress, int tiles, int bonus, int coins) =>
        Assert.Equal(coins, (Flawless with { Progress = progress, NoteAll = tiles, Bonus = bonus }).Coins);

    [Fact]
    public void OnlyImprovementsRaiseTheRecordsAndTotals() => Journey.Run(game =>
    {
        game.LaunchBare();
        PlayerData player = PlayerData.Instance;
        Settle(Open, Flawless with { Stars = 1, Score = 7500 }, medal: 1);
        ResultData better = Settle(Open, Flawless, medal: 2).Card;
        ResultData worse = Settle(Open, Flawless with { Stars = 2, Score = 7900 }, medal: 1).Card;

        Assert.Equal((true, 2, false, 0), (better.isNewBest, better.metal, worse.isNewBest, worse.metal));
        Assert.Equal((8000, 3, 2), (Song(Open).ScoreNum, Song(Open).CrownStar, Song(Open).Metal));
        // The total holds the song's best score, not the sum of its games, and the better medal
        // replaces the bronze one. Hits do add up, 100 for each game.
        Assert.Equal((8000, 0, 1, 300), (player.TotalScore, player.BronzeMetal, player.SilverMetal, player.TotalHit));
        // Coins are paid for each game, improved or not: 3 × 60 = 180.
        Assert.Equal((3, 3, 180), (PlayerDataManager.Stars, MissionsManager.Instance.CollectStarCount, PlayerDataManager.Coins));

        Settle(Open, Flawless with { Stars = 5 }, endless: true);
        Settle(Open, Flawless with { Stars = 4 }, endless: true);
        Assert.Equal((5, 5, 3), (Song(Open).CrownNum, PlayerDataManager.Crowns, PlayerDataManager.Stars));
        Assert.Equal((3, 2), (MissionsManager.Instance.PlaySongCount, MissionsManager.Instance.MissionPlayChallengeMode));
    });

    [Fact]
    public void LongTilesDoNotMakeAnImperfectGameFlawless() => Journey.Run(game =>
    {
        game.LaunchBare();
        // Both outcomes have more perfects than the 100 tiles, so comparing those two numbers
        // would not do. One is spoilt by a great, the other by tiles never reached.
        Settle(Hard, Flawless with { Perfect = 119, Great = 1 });
        Settle(Hard, Flawless with { Perfect = 110, Progress = 92 });
        Assert.Equal(0, MissionsManager.Instance.PlayHardPerfectMax);
        Settle(Hard, Flawless);
        MissionsManager missions = MissionsManager.Instance;
        // The perfects of all three games add up: 119 + 110 + 120 = 349.
        Assert.Equal((1, 349, 1), (missions.PlayHardPerfectMax, missions.PlayHardPerfectCount, missions.PlayHardSongThreeStar));
        // Three games of three stars complete the song once.
        Assert.Equal((1, 1), (PlayerData.Instance.SongsCompleted, GameDataManager.PlayThreeStarCount));
    });

    [Fact]
    public void ATryKeepsItsStarsOnlyOnceTheSongIsOwned() => Journey.Run(game =>
    {
        game.LaunchBare();
        Settle(Locked, Flawless, medal: 3, tried: true);
        Settlement second = Settle(Locked, Flawless, tried: true);
        // The score and the medal of a try are kept at once, while its stars and the completion
        // are held back.
        Assert.Equal((0, 0, 8000, 3),
            (Song(Locked).CrownStar, PlayerData.Instance.SongsCompleted, Song(Locked).ScoreNum, Song(Locked).Metal));

        second.SaveGetStar();
        // The second call must change nothing, or the song would be completed twice.
        second.SaveGetStar();
        Assert.Equal((3, 1, 1),
            (Song(Locked).CrownStar, PlayerData.Instance.SongsCompleted, MissionsManager.Instance.PlaySongCount));

        // The tried flag has no effect on this song: its stars and completion count straight away.
        Assert.False(Settle(Open, Flawless, tried: true).Card.isTry);
        Assert.Equal((3, 2), (Song(Open).CrownStar, PlayerData.Instance.SongsCompleted));
    });

    [Fact]
    public void ItemsCountForTheEventOnlyUntilItsEnd()
    {
        using Journey journey = new();
        Assert.Equal([40, 40], journey.Visit(Collect));
        // The clock is moved between visits, so the second game is settled after the event. Its 40
        // items join the player's own count but not the reported one.
        journey.Now = journey.Now.AddYears(5);
        Assert.Equal([80, 40], journey.Visit(Collect));

        static int[] Collect(Driver game)
        {
            game.LaunchBare();
            Settle(Open, Flawless with { Items = 40 });
            return [PlayerData.Instance.GetItemNum, PlayerData.Instance.GetReportItemNum];
        }
    }

    private static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;

    private static Settlement Settle(int songId, GameOutcome outcome, int medal = 0, bool endless = false, bool tried = false) =>
        new(Song(songId), outcome, medal, endless, tried);
}
