/*
 * Runs a first, healthy visit to fill a data folder, harms files in it and visits again to see
 * what survives. The constructor makes that first visit, and xUnit builds a new instance for each
 * test case, so no case sees the damage of another. Inflict harms files between visits, while
 * Damage.Block puts the folder itself out of use during one. The tests then check the coins, the
 * files on disk and whether the player gets a message.
 */
namespace Lanefall.Tests.Startup;

/// <summary>The game on a data folder that something has happened to since the last launch.</summary>
public sealed class DamagedDataFolderTests : IDisposable
{
    private const int Coins = 250;

    private readonly Journey journey = new();

    /// <summary>
    /// Besides storing 250 coins, the visit opens the ranks, which needs enough stars. The patterns
    /// used later must find their files, leaderboard.json among them, and Inflict fails if one is
    /// absent.
    /// </summary>
    public DamagedDataFolderTests() => journey.Visit(game =>
    {
        (PlayerDataManager.Coins, PlayerDataManager.Stars) = (Coins, RankWnd.StarsNeeded);
        game.LaunchToHome();
        VisitRanks(game);
    });

    public void Dispose() => journey.Dispose();

    /// <summary>
    /// Each string holds one or more search patterns separated by spaces, and the files they find
    /// are harmed before a single launch. The coins must still be 250 and no message may show, even
    /// where prefs.json itself is hit.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", Harm.Cut)]
    [InlineData("prefs.json", Harm.Missing)]
    [InlineData("vercache/*.ver.txt leaderboard.json", Harm.Scratched)]
    [InlineData("vercache/config_100.ver.txt leaderboard.json analytics/*", Harm.Blocked)]
    [InlineData("prefs.json vercache/*.ver.txt leaderboard.json analytics/*", Harm.Zeros)]
    [InlineData("prefs.json vercache/vercache.ver.txt leaderboard.json analytics/*", Harm.Endless)]
    [InlineData("prefs.json vercache/*.ver.txt leaderboard.json analytics/*", Harm.Pipe)]
    [InlineData("prefs.json vercache/*.ver.txt leaderboard.json analytics/*", Harm.Oversized)]
    public void ABackupOrTheShippedFilesStandIn(string files, Harm harm)
    {
        string[] harmed = Inflict(harm, files);
        journey.Visit(game =>
        {
            game.LaunchToHome();
            Assert.Equal((Coins, false), (PlayerDataManager.Coins, MessageBoxWnd.Exist));
            // Ranks and a song are opened as well, so that the launch is not the only thing that
            // has to cope with the harmed files.
            VisitRanks(game);
            game.EnterSong(1001);
        });

        // Each was written anew.
        Assert.All(harmed, file => Assert.InRange(RegularFile.LengthOf(file), 1, long.MaxValue));
    }

    [Fact]
    public void AStoreThatIsBeyondRescueIsKeptAndThePlayerIsTold()
    {
        // The wildcard takes in prefs.json and its siblings of similar name, which leaves no
        // intact copy to fall back on.
        Inflict(Harm.Cut, "prefs*.json");
        // Read after the harm and before the visit, because the visit may write a new prefs.json.
        // These damaged contents must turn up unchanged under the .damaged-1 name.
        string remains = File.ReadAllText(Path.Combine(journey.DataFolder, "prefs.json"));
        journey.Visit(game =>
        {
            game.LaunchToHome();
            AssertIsToldOnce(game, "Your saved progress could not be read.");
        });
        Assert.Equal(remains, File.ReadAllText(Path.Combine(journey.DataFolder, "prefs.json.damaged-1")));
    }

    /// <summary>
    /// The visit raises the coins from 250 to 251 while the folder is blocked. If the folder is
    /// freed before the visit ends, 251 is found next time; if not, the earlier 250 is still there.
    /// </summary>
    [Theory]
    [InlineData(false, Coins)]
    [InlineData(true, Coins + 1)]
    public void WhileNothingCanBeWrittenThePlayerIsToldAndWhatWasSavedStays(bool roomIsMade, int coinsAfterwards)
    {
        journey.Visit(game =>
        {
            game.LaunchToHome();
            Damage.Block(App.DataFolder);
            PlayerDataManager.Coins++;
            game.Pause();
            game.Resume();
            // Neither the disk is full nor the folder read-only: a file stands in its place.
            AssertIsToldOnce(game, "Your progress cannot be saved. Something is wrong with the data folder.");
            if (roomIsMade)
                Damage.Unblock(App.DataFolder);
        });
        // Needed for the case that left the folder blocked, since the next visit has to read from
        // it.
        Damage.Unblock(journey.DataFolder);
        Assert.Equal(coinsAfterwards, journey.Visit(_ => PlayerDataManager.Coins));
    }

    [Theory]
    [InlineData("ranks")]
    [InlineData("result")]
    [InlineData("paused song")]
    public void ASaveThatFailsIsToldOnWhateverScreenIsShowing(string screen) => journey.Visit(game =>
    {
        game.LaunchToHome();
        if (screen == "ranks")
        {
            VisitRanks(game);
        }
        else if (screen == "result")
        {
            game.FinishSong(1001, stars: 2, score: 5000);
        }
        else
        {
            game.EnterSong(1001);
            game.UntilSongIsReady();
            game.Tap("StartNote");
        }

        // Blocking waits until the screen is up, so the launch and the way to that screen run on a
        // working folder.
        Damage.Block(App.DataFolder);
        PlayerDataManager.Coins++;
        if (screen == "paused song")
        {
            // Nothing comes between the player and the tiles.
            game.Wait(1);
            Assert.False(MessageBoxWnd.Exist);
            game.Press(Key.Escape);
        }

        AssertIsToldOnce(game, "Your progress cannot be saved.");
        Damage.Unblock(App.DataFolder);
    });

    private static void VisitRanks(Driver game)
    {
        game.Tap("RankToggle");
        game.Until<RankWnd>();
        game.Wait(1);
    }

    /// <summary>
    /// Compares only the start of the text, so callers may pass the first sentence of a longer
    /// message. After it is confirmed, three seconds without a message box show that the same
    /// failure is not told again.
    /// </summary>
    private static void AssertIsToldOnce(Driver game, string message)
    {
        game.Until<MessageBoxWnd>();
        Assert.StartsWith(message, game.Text("MessageBoxWnd/Content"));
        game.Tap("IbtnSure");
        game.Wait(3);
        Assert.False(MessageBoxWnd.Exist);
    }

    /// <returns>The files harmed.</returns>
    private string[] Inflict(Harm harm, string patterns)
    {
        List<string> harmed = [];
        foreach (string pattern in patterns.Split(' '))
        {
            string[] files = Directory.GetFiles(journey.DataFolder, pattern);
            // A pattern that finds nothing would harm nothing, and the test would then pass
            // without proving anything.
            Assert.NotEmpty(files);
            Array.ForEach(files, file => harm.Inflict(file));
            harmed.AddRange(files);
        }

        return [.. harmed];
    }
}
