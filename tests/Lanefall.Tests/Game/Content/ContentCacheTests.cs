/*
 * Runs the game's resource managers against a small shipped package and a loopback server, to
 * check how the content cache is built, compared with the server and repaired. A test creates a
 * ContentRig, which writes both packages and the settings, then calls Start, which loads the
 * content and, unless told not to, checks the server. Damage has to be placed between those steps
 * to reach the intended one. Tests of a restart use several visits of one Journey, whose data
 * folder lasts between visits.
 */
using static Lanefall.Tests.Content.ContentRig;

namespace Lanefall.Tests.Content;

public class ContentCacheTests
{
    private static string CachedListing => Path.Combine(Cache, "resources.ver.txt");

    [Fact]
    public void AChangedFileIsOnlyMarkedAndAnUnchangedListIsNotFetchedAgain() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        Assert.Equal([1, 2, 3], content.LoadChart("Notes/old"));
        // The last field is the file's state plus a mark of 16: 17 is the changed chart, still
        // read from the shipped copy, and 19 the new one, to be downloaded. Sizes are enciphered
        // ones: 3 bytes pad to 16, and 200,000, already a multiple of 16, gains a whole block.
        Assert.Matches(
            @"^Ver:2\|FileCount:2\nNotes/\w{32}\|\S{28}\|16\|17\nNotes/\w{32}\|\S{28}\|200016\|19\n$",
            File.ReadAllText(CachedListing));

        content.Server.Requests.Clear();
        game.Await(ResourceManager.Instance.InitRemote);
        Assert.Equal("/android/allver_100.ver.txt", Assert.Single(content.Server.Requests).Path);
    });

    [Fact]
    public void AListThatDidNotArriveIsAskedForAgain() => Journey.Run(game =>
    {
        using ContentRig content = new(game);
        content.Server.Tamper = (request, answer) =>
            request.Path.EndsWith("resources.ver.txt") ? new ServedAnswer(500, []) : answer;
        content.Start();
        // Had the failed list been recorded as fetched, the second check would pass over it as
        // unchanged and the new chart would stay unknown.
        content.Server.Tamper = null;
        game.Await(ResourceManager.Instance.InitRemote);
        Assert.NotNull(ResmgrNative.Instance.GetResInfo("resources", ContentPath.HashWholeName(NewChart)));
    });

    [Fact]
    public void NoPathLeadsOutOfTheCache() => Journey.Run(game =>
    {
        using ContentRig content = new(game);
        File.AppendAllText(Path.Combine(Served, "resources.ver.txt"), "../x|H|1\n/x|H|1\nbroken\n");
        content.Start();
        // The shipped list has one chart, so two entries show that the server's list was accepted
        // without its three bad lines.
        Assert.Equal(2, ResmgrNative.Instance.GetVerInfo("resources")!.listfiles.Count);
        Assert.Contains(game.LogLines, line => line.StartsWith("Refused") && line.EndsWith("../x"));

        // The three steps up lead from Notes past the group and the cache to the data folder.
        Assert.Null(content.LoadChart("Notes/../../../x"));
        Assert.Empty(content.Ranges);
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Fact]
    public void ADamagedCacheIsRewrittenAndNewlyShippedFilesJoinIt()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            using ContentRig content = new ContentRig(game).Start();
            // A cached line needs a fourth field for its state, so this one makes the whole list
            // unreadable at the next start.
            File.AppendAllText(CachedListing, "Notes/x|H|1\n");
        });
        journey.Visit(game =>
        {
            using ContentRig content = new ContentRig(game).Start(checkRemote: false);
            Assert.Contains(game.LogLines, line => line.StartsWith("ReadLocalVer---------------------Error"));
            // The rebuilt list has just the shipped chart, and Start made no remote check, so the
            // load below has to turn to the server itself.
            Assert.Single(VersionFile.ReadGroup(File.ReadAllText(CachedListing), fromCache: true).Files);
            Assert.Equal(NewChartBytes, content.LoadChart());
        });
        journey.Visit(game =>
        {
            using ContentRig content = new ContentRig(game, package => package.AddChart("update", [7])).Start(checkRemote: false);
            // The added chart joins the cached list without displacing the one downloaded in the
            // visit before, so neither load needs the server.
            Assert.Equal([7], content.LoadChart("Notes/update"));
            Assert.Equal(NewChartBytes, content.LoadChart());
            Assert.Empty(content.Server.Requests);
        });
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("cut")]
    [InlineData("changed")]
    public void ADownloadThatWasLostOrDamagedIsFetchedAgain(string damage) => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        Assert.NotNull(game.Await<byte[]?>(
            done => ResmgrNative.Instance.LoadAssetByteAsync("resources", ContentPath.HashWholeName(NewChart), done)));
        byte[] cached = File.ReadAllBytes(CachedChart);
        // One flipped bit leaves the size right, so it takes the hash to reveal it.
        cached[100_000] ^= 1;
        if (damage == "lost")
            File.Delete(CachedChart);
        else
            File.WriteAllBytes(CachedChart, damage == "cut" ? cached[..1000] : cached);
        // The first load notices the damage and answers null, leaving no file behind; the next one
        // downloads it afresh.
        Assert.Null(content.LoadChart());
        Assert.False(File.Exists(CachedChart));
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Theory]
    [InlineData(3_000, true)]
    [InlineData(20_000, false)]
    public void AServersListIsBoundedAndNoStartWaitsForTablesThatNeverCame(int unknownTables, bool believed)
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            using ContentRig content = new(game);
            File.AppendAllLines(Path.Combine(Served, "config_100.ver.txt"),
                Enumerable.Range(0, unknownTables).Select(i => $"Tables/{i}|{new string('H', 28)}|1000"));
            content.Start();
            Assert.Equal(believed ? unknownTables + 2 : 2, ResmgrNative.Instance.GetVerInfo("config_100")!.listfiles.Count);
            Assert.Equal(!believed, game.LogLines.Any(line => line.StartsWith("Refused a version file: ")));
        });
        journey.Visit(game =>
        {
            using ContentRig content = new(game);
            // The cached list may still name 3,000 tables that were never downloaded, and this
            // server can no longer supply them. Start must finish within ten frames regardless.
            content.Server.Dispose();
            int start = Clock.FrameCount;
            content.Start(checkRemote: false);
            Assert.InRange(Clock.FrameCount - start, 1, 10);
            Assert.Equal("second", ResourceManager.Instance.LoadText("Tables/B"));
        });
    }

    [Fact]
    public void ACoverIsLoadedOnceForAllItsCallers() => Journey.Run(game =>
    {
        game.Await(ResourceManager.Instance.BeginInit);
        List<Sprite?> covers = [];
        ResourceManager.Instance.LoadTexture("twinkle", covers.Add);
        ResourceManager.Instance.LoadTexture("Images/twinkle.png", covers.Add);
        game.Until(() => covers.Count == 2);
        ResourceManager.Instance.LoadTexture("twinkle", covers.Add);
        // No frame passes after the third call, so a loaded cover must be handed over at once.
        // Distinct then shows that both spellings of the path gave the same sprite.
        Assert.Equal(3, covers.Count);
        Assert.Equal(new Vector2(400), Assert.Single(covers.Distinct())!.Size);
        Assert.Null(game.Await<Sprite?>(done => ResourceManager.Instance.LoadTexture("no_such_cover", done)));
    });

    [Fact]
    public void DamagedFilesAreSkippedAndHoldNothingUp() => Journey.Run(game =>
    {
        using ContentRig content = new(game, package =>
        {
            package.AddTable("Tables/C", "third");
            package.AddRecording("noise", [1, 2, 3]);
        });
        // The damage comes after the constructor has written the package and before Start reads
        // it.
        File.WriteAllText(Path.Combine(Shipped, "config_100", ContentPath.HashWholeName("Tables/A.txt")), "plain");
        File.Delete(Path.Combine(Shipped, "config_100", ContentPath.HashWholeName("Tables/B.txt")));
        File.WriteAllText(Path.Combine(Shipped, "resources", ContentPath.HashWholeName("Notes/old.bytes")), "plain");
        Settings.Override("contentServer", "");
        content.Start();

        Assert.Equal([null, null, "third"], "ABC".Select(name => ResourceManager.Instance.LoadText($"Tables/{name}")));
        Assert.Null(content.LoadChart("Notes/old"));
        Assert.Null(content.LoadChart("Notes/unknown"));
        Assert.Null(game.Await<AudioClip?>(done => ResourceManager.Instance.LoadAudio("noise", done)));
    });

    [Fact]
    public void TestModeTakesChartsAsTheTestServerHasThem() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        Directory.CreateDirectory(Path.Combine(Served, "resources_test", "Notes"));
        // The test server's copy has a plain name and plain bytes, neither hashed nor enciphered.
        File.WriteAllBytes(Path.Combine(Served, "resources_test", "Notes", "old.bytes"), [9, 9]);
        Assert.Equal([1, 2, 3], content.LoadChart("Notes/old"));
        GSetting.IsTestMode = 1;
        Assert.Equal([9, 9], content.LoadChart("Notes/old"));
        Assert.Equal([9, 9], ResourceManager.Instance.LoadNote("Notes/old.bytes"));
    });
}
