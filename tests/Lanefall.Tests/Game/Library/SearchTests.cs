/*
 * Checks song search in two ways: as a plain function over a fixed array, and through the search
 * window of the running game. The journeys tap named nodes, then compare lists by Describe, which
 * gives the song ids as one string separated by spaces. Along the way they cover artist names and
 * song counts in several languages, and the sections of the window that lead to filtered pages.
 */
using static Lanefall.Tests.Library.LibrarySteps;

namespace Lanefall.Tests.Library;

public class SearchTests
{
    /// <summary>
    /// Song 4 has UnlockType 99 and must not be found: "hidden" gives nothing, and "chopin moon"
    /// gives 2 and 3 without it. In song 5 the word to find comes after 300 other letters, so a
    /// match must reach the end of a long name.
    /// </summary>
    private static readonly SongData[] Songs =
    [
        new() { SongId = 1, Name = "Für Elise", Author = "Beethoven" },
        new() { SongId = 2, Name = "Moon (Live)", Author = "C++ Band" },
        new() { SongId = 3, Name = "Op. 9", Author = "Chopin" },
        new() { SongId = 4, Name = "Hidden Moon", Author = "Beethoven", UnlockType = 99 },
        new() { SongId = 5, Name = new string('a', 300) + " Zebra", Author = "Anon" },
    ];

    /// <summary>
    /// No song contains an x or a y. The two spaces in "x  y" leave an empty word between them,
    /// which matches every song that can be found. Spaces at the ends are trimmed first, so "  FÜR
    /// " finds one song and a blank query none.
    /// </summary>
    [Theory]
    [InlineData("  FÜR ", 1)]
    [InlineData("beeth", 1)]
    [InlineData("chopin moon", 2, 3)]
    [InlineData("chopin\tmoon", 2, 3)]
    [InlineData("x  y", 1, 2, 3, 5)]
    [InlineData("ZEBRA", 5)]
    [InlineData("(", 2)]
    [InlineData("++", 2)]
    [InlineData(".", 3)]
    [InlineData("hidden")]
    [InlineData("   ")]
    public void AnyWordMatchesLiterally(string query, params int[] ids) =>
        Assert.Equal(ids, SongSearch.Find(Songs, query).Select(song => song.SongId));

    [Fact]
    public void TheWindowKeepsItsQueryAcrossTabsAndRefreshesItsFavourites() => Journey.Run(game =>
    {
        game.LaunchToHome();
        game.Tap("SearchToggle");
        game.Until<SearchNewWnd>();
        game.Tap("TextFrame");
        game.Type("bells");
        UIMainList results = game.Find("SongMainList").Get<UIMainList>();
        Assert.Equal("1010 1023", results.Describe());

        // Marks a favourite on the level tab and comes back. The results for "bells" must still be
        // there, and the new favourite must later appear in its section without a restart.
        game.Tap("LevelToggle");
        game.Tap(game.CardOf(1002).Named("BtnFevorite"));
        game.Tap("SearchToggle");
        Assert.Contains("Jingle Bells", game.Texts("SongMainList"));
        game.Tap("TextFrame");
        game.Type("x");
        Assert.True(game.IsVisible("TextNote"));

        game.Tap("CleanTxtBtn");
        Assert.Equal(("", false), (game.Find("TextFrame").Get<TextField>().Text, game.IsVisible("TextNote")));
        game.Wheel(Display.Bounds.Centre, -20);
        Assert.Contains("Ode to Joy", game.Texts("FavoriteSection"));
    });

    [Fact]
    public void AnArtistThatIsAWordIsShownAndFoundInTheLanguageInUse() => Journey.Run(game =>
    {
        // The language is stored before the launch, so the game starts in it.
        Prefs.SetString(LanguageManager.StoredLanguageKey, "German");
        game.LaunchToHome();
        Assert.Equal(("Traditionell", "Ludwig van Beethoven"), (Author(1001), Author(1002)));

        game.Tap("SearchToggle");
        game.Until<SearchNewWnd>();
        UIMainList results = game.Find("SongMainList").Get<UIMainList>();
        // The German word and the English one held in the song data must both find the same songs.
        // Each result is read before the clear button empties the field for the next query.
        string[] found = [.. "traditionell traditional".Split().Select(query =>
        {
            game.Tap("TextFrame");
            game.Type(query);
            string shown = results.Describe();
            game.Tap("CleanTxtBtn");
            return shown;
        })];
        // Built from the song data in ascending id order, the form in which Describe reports the
        // results.
        string traditional = string.Join(' ', SongDataManager.Instance.GetItemByTag(SONGTAG.ALL)
            .Where(song => song.Author == "Traditional").Select(song => song.SongId).Order());
        Assert.Equal([traditional, traditional], found);

        // The cards follow a change of language.
        LanguageManager.UseLanguage("Italian");
        game.Tap("LevelToggle");
        game.Wait(0.2);
        Assert.Equal("Tradizionale", Author(1001));

        string Author(int song) => game.CardOf(song).Named("SongAuthor").Get<Label>().Text;
    });

    [Fact]
    public void TheWordForSongsAgreesWithTheirNumber() => Journey.Run(game =>
    {
        game.LaunchBare();
        (string Language, string Counts)[] cases =
        [
            ("English", "0 songs,1 song,21 songs"),
            ("French", "0 morceau,1 morceau,2 morceaux"),
            ("Russian", "0 песен,1 песня,4 песни,11 песен,12 песен,21 песня,22 песни"),
            ("Arabic", "3 أغانٍ,11 أغنية"),
        ];
        // Each expected text starts with its own number, which is parsed out and passed to
        // GetCount. The numbers sit where plural rules turn: French treats 0 like 1, and Russian
        // gives 21 the form of 1 and 22 that of 4, but 11 and 12 a form of their own.
        foreach ((string language, string counts) in cases)
        {
            LanguageManager.UseLanguage(language);
            foreach (string count in counts.Split(','))
                Assert.Equal(count, LanguageManager.GetCount("Songs", int.Parse(count.Split(' ')[0], Const.cultureInfo)));
        }
    });

    [Fact]
    public void BrowsingLeadsToTheRightSongs() => Journey.Run(game =>
    {
        game.LaunchToHome();
        // Song 1004 is played twice, so it moves to the front of the recent songs and is not
        // listed again. With twelve songs played and ten kept, 1001 and 1002 drop out.
        foreach (int id in Enumerable.Range(1001, 12).Append(1004))
            GameDataManager.RecordPlaySong(id);
        (Song(1005).CrownStar, Song(1009).CrownStar) = (1, 3);
        game.Tap("SearchToggle");
        game.Until<SearchNewWnd>();
        // Scrolls to each node and taps it, reads the page that opens, and leaves by Escape so
        // that the next call starts from the search window again.
        string Page(params string[] taps)
        {
            foreach (string tap in taps)
                game.Tap(game.ScrollTo(game.Find(tap)));
            string rows = game.Find("SongView").Get<UIMainList>().Describe();
            game.Press(Key.Escape);
            return rows;
        }

        Assert.Equal("1004 1012 1011 1010 1009 1008 1007 1006 1005 1003", Page("RecentSection/BtnMore"));
        Assert.Equal("1007 1020", Page("GenreSection/BtnMore", "SearchPopView/latin"));
        game.Wheel(Display.Bounds.Centre, -20);
        Assert.Equal("1009", Page("Stars3"));
        // Songs with crown stars come first, 1009 with three before 1005 with one, and the rest
        // follow by id.
        Assert.StartsWith("1009 1005 1001 1002", Page("UnlockedSection/BtnMore"));

        // A strip unlocks by advertisement even what a card sells for coins.
        Song(1016).Fevorite = 1;
        // Shows the window again because the favourite was set directly in the data while it was
        // open.
        SearchNewWnd.Instance.Show();
        game.Tap("FavoriteSection/SongChild");
        game.WatchAd();
        Assert.Equal((1, 1016), (Song(1016).IsUnLock, LevelManager.Instance.playSongId));
    });
}
