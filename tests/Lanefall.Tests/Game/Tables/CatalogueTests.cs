/*
 * Feeds a small song table to the game and checks how it is sorted, filtered, locked and offered
 * to the player. Catalogue supplies the same five songs to several tests, so their expected lists
 * can be worked out from its rows. The remaining tests cover the choice of the regional table, and
 * tables that are missing or repeat a key.
 */
namespace Lanefall.Tests.Tables;

public class CatalogueTests
{
    private const string Columns = "SongId SortId Type UnlockType UnlockNum HotTag Difficulty Genre";

    /// <summary>
    /// A known country wins over the language. Lower-case "us" does not count as one, so Japanese
    /// decides and gives JP. BR and German have no table of their own here and end at EN.
    /// </summary>
    [Theory]
    [InlineData("US", "Japanese", "US")]
    [InlineData("us", "Japanese", "JP")]
    [InlineData("", "Turkish", "ARTR")]
    [InlineData("BR", "German", "EN")]
    public void TheCountryChoosesTheTableBeforeTheLanguage(string country, string language, string region) =>
        Assert.Equal("Tables/SongData_260324a_" + region, SongDataManager.RegionalTableName(country, language));

    [Fact]
    public void SongsAreSortedAndIndexed() => Journey.Run(game =>
    {
        SongDataManager songs = Catalogue(game);
        // The SortId values 1, 3, 5, 5 and 9 give this order, and songs 1 and 3, equal at 5, keep
        // their table order.
        Assert.Equal([4, 2, 1, 3, 5], Ids(songs.GetItemByGenre("all")));
        songs.GetItem(3)!.SongSort = 1;
        songs.ResortAllItem();
        Assert.Equal([3, 4, 2, 1, 5], Ids(songs.GetItemByDifficulty(SONGDIFFICULTY.ALL)));

        // Genre lists are not in sort order: song 2 sorts before song 1, yet follows it here.
        Assert.Equal([1, 2], Ids(songs.GetItemByGenre("rock")));
        // These three have type 99 or 100, while their Difficulty cells hold 1, 0 and 0.
        Assert.Equal([3, 4, 5], Ids(songs.GetItemByDifficulty(SONGDIFFICULTY.ACTIVITY_HOLIDAY)));
        // An unknown genre and a difficulty without songs give null, whereas a tag without songs
        // gives an empty array.
        Assert.Null(songs.GetItemByGenre("polka"));
        Assert.Null(songs.GetItemByDifficulty(SONGDIFFICULTY.HARD));
        Assert.Empty(songs.GetItemByTag(SONGTAG.VIP));

        new SongDataLow(songs.GetItem(2)!).Fevorite = 1;
        Assert.Equal([2], Ids(songs.GetItemByTag(SONGTAG.FAVORITE)));
        // The second 5 is dropped, as are the part that is no number and the id 77, which no song
        // has.
        Prefs.SetString("recentPlaySong", "|5|2|5|abc|77");
        Assert.Equal([5, 2], Ids(songs.GetRecentPlay()));
    });

    [Fact]
    public void WhatIsOfferedFollowsWhatIsLocked() => Journey.Run(game =>
    {
        SongDataManager songs = Catalogue(game);
        Assert.Equal([1, 2, 0, 0, 0], songs.GetAllItem().Select(song => song.IsUnLock));
        // Song 2 comes twice, so the result is not a set of distinct songs.
        Assert.Equal([2, 3, 4, 2], Ids(songs.GetMostPopularList(includeUnlocked: false)));
        Assert.Equal(5, songs.GetNextSong(songs.GetItem(1)!)!.SongId);
        Assert.Equal(1, songs.GetNextSong(songs.GetItem(5)!)!.SongId);

        // The index counts in sort order: 4, 2, 1, 3, 5. From 1 the search passes songs 2 and 1
        // and stops at index 3, song 3. From 4 it passes song 5 and wraps to index 0, song 4; 99
        // lies outside the list and also ends there. The index is left on the song that was found.
        Assert.Equal([(4, 0), (3, 3), (4, 0), (4, 0)], new[] { 0, 1, 4, 99 }.Select(start =>
        {
            songs.NextFreshIndex = start;
            return (songs.GetTryPlaySong()!.SongId, songs.NextFreshIndex);
        }));

        // Six stars meet song 5's UnlockNum of 6, which opens it. With song 3 opened by hand, only
        // song 4 is still at 0.
        PlayerDataManager.Stars = 6;
        songs.GetItem(3)!.IsUnLock = 1;
        Assert.Equal([1, 2, 1, 0, 1], songs.GetAllItem().Select(song => song.IsUnLock));
        Assert.Equal(4, songs.GetUnlockSong()!.SongId);
    });

    [Fact]
    public void TheCollectionNeverPassesTheNumberOfSongs() => Journey.Run(game =>
    {
        Catalogue(game).GetItem(2)!.ScoreNum = 70;
        PlayerData.Instance.InitAll();
        GameDataManager.Instance.UnlockAllLevels();
        // All five songs are already collected, so the addition would make ten; the state must
        // still read 5/5.
        PlayerData.Instance.SongsCollection += 5;
        Assert.Equal(["0", "70", "0", "0/5", "5/5", "0/5"], PlayerData.Instance.GetStates().Select(state => state.ValueString));
    });

    [Fact]
    public void AMissingTableIsEmptyAndARepeatedKeyIsAnError() => Journey.Run(game =>
    {
        Assert.Null(SongDataManager.Instance.GetTryPlaySong());
        Assert.Empty(ActivityDataManager.Instance.GetIncompleteItems());
        Assert.Empty(RewardDataManager.Instance.GetShowRewards());
        Assert.Null(MissionsManager.GetNextMissionData());
        Assert.Contains("Table paser err: Tables/RewardData is null.", game.LogLines);

        game.AddTable("Tables/ThemeData", "ID", "0", "0", "7", "7");
        Assert.Equal("Table Tables/ThemeData has same key in line 3 -- key 7",
            Assert.Throws<ArgumentException>(() => ThemeDataManager.Instance).Message);
        Assert.Equal("Table Tables/ThemeData has same key in line 3",
            Assert.Throws<ArgumentException>(() => GenreDataManager.Instance.Reload("Tables/ThemeData")).Message);
    });

    private static SongDataManager Catalogue(Driver game)
    {
        game.AddTable("Tables/SongData_260324a_EN", Columns,
            "1 5 0 0 0 0 0 pop|rock", "2 3 0 1 0 3 1 rock", "3 5 99 3 50 0 1 pop", "4 1 100 1 0 3 0 pop", "5 9 100 0 6 0 0 pop");
        return SongDataManager.Instance;
    }

    private static IEnumerable<int> Ids(SongData[]? songs) => songs!.Select(song => song.SongId);
}
