/*
 * Checks that preferences outlast restarts, damaged files, obstacles, failed writes and a killed
 * process. Some tests use PrefsFile on a temporary folder, where Write stores a value and Load
 * reads it back from prefs.json or the backup. Others go through Journey: Visit runs a game on a
 * data folder that is kept between visits, and Begin starts a separate process with Hold or
 * SaveForEver. Those two print a line when they are ready, and the tests read it before they go
 * on.
 */
using System.Diagnostics;

namespace Lanefall.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        using Journey journey = new();
        journey.Visit(_ =>
        {
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetFloat("float", -0.17f);
            Prefs.SetString("text", "12 \"ü\"");
        });
        // The second visit sees what the first one stored. Asking for the text as an int gives the
        // default 7, although the text starts with digits.
        journey.Visit(_ => Assert.Equal(
            (int.MinValue, -0.17f, "12 \"ü\"", 7),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.GetInt("text", 7))));
    }

    /// <summary>
    /// The cases are an empty file, one that breaks off, and two that are valid JSON but hold no
    /// object at the root.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        using TemporaryFolder folder = new();
        PrefsFile file = new(folder.Path);
        // Two writes are needed: the second moves the value 1 into the backup, which is what Load
        // must return once prefs.json is damaged.
        Write(file, coins: 1);
        Write(file, coins: 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        Assert.Equal(1, file.Load()["coins"].Number);
        Write(file, coins: 3);
        Assert.Equal(3, file.Load()["coins"].Number);
        // The damaged text is kept unchanged under another name, even after a new save.
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    [Theory]
    [InlineData(Harm.Zeros)]
    [InlineData(Harm.Endless)]
    [InlineData(Harm.Pipe)]
    [InlineData(Harm.Blocked)]
    [InlineData(Harm.Oversized)]
    public async Task WhatIsNoFileOfAReadableSizeIsSetAsideAtOnceAndTheBackupUsed(Harm harm)
    {
        using TemporaryFolder folder = new();
        PrefsFile file = new(folder.Path);
        Write(file, coins: 1);
        Write(file, coins: 2);
        harm.Inflict(folder["prefs.json"]);

        // Opening or reading such an obstacle could block without end, so Load runs as a task of
        // its own and the test fails after 20 seconds instead of hanging.
        Dictionary<string, PrefValue> values = await Task.Run(file.Load).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal((1, false), (values["coins"].Number, file.WasUnreadable));
        Write(file, coins: 3);
        // A new PrefsFile knows nothing of the earlier ones, so the value must come from the disk.
        Assert.Equal(3, new PrefsFile(folder.Path).Load()["coins"].Number);
        // Asks just whether the name is taken, because what was set aside need not be a file that
        // can be read.
        Assert.True(RegularFile.IsTaken(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void AByteOrderMarkIsNoDamage()
    {
        using TemporaryFolder folder = new();
        // The mark is written as the bytes EF BB BF ahead of the brace. The file must load as
        // usual and not be set aside.
        File.WriteAllText(folder["prefs.json"], "\uFEFF{\"coins\": 7}");
        Assert.Equal(7, new PrefsFile(folder.Path).Load()["coins"].Number);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>The draft and the backup are the game's own names, and whatever stands there gives way.</summary>
    [Theory]
    [InlineData("prefs.json.new", Harm.Blocked)]
    [InlineData("prefs.json.new", Harm.Pipe)]
    [InlineData("prefs.json.new", Harm.Zeros)]
    [InlineData("prefs.json.new", "/dev/full")]
    [InlineData("prefs.json.new", "elsewhere")]
    [InlineData("prefs.json.new", "folder with a file")]
    [InlineData("prefs.backup.json", Harm.Blocked)]
    [InlineData("prefs.backup.json", "folder with a file")]
    public async Task WhateverStandsWhereADraftGoesGivesWay(string name, object obstacle)
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["elsewhere"], "kept");
        // An obstacle is a Harm, a folder that is not empty, or a symbolic link. Writing through a
        // link would fail on /dev/full, which never has room, or overwrite "elsewhere", so the
        // link itself has to be replaced.
        if (obstacle is Harm harm)
            harm.Inflict(folder[name]);
        else if (obstacle is "folder with a file")
            File.WriteAllText(Directory.CreateDirectory(folder[name]).FullName + "/inside", "kept");
        else
            File.CreateSymbolicLink(folder[name], obstacle is "elsewhere" ? folder["elsewhere"] : (string)obstacle);

        PrefsFile file = new(folder.Path);
        await Task.Run(() =>
        {
            Write(file, coins: 1);
            // The first values go to the backup with this second write, so an obstacle under the
            // backup's name is met as well.
            Write(file, coins: 2);
        }).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.False(file.LastWriteFailed);
        Assert.Equal(2, new PrefsFile(folder.Path).Load()["coins"].Number);
        Assert.Equal("kept", File.ReadAllText(folder["elsewhere"]));
        // A folder with contents is moved aside whole, not deleted.
        if (obstacle is "folder with a file")
            Assert.Equal("kept", File.ReadAllText(folder[$"{name}.damaged-1/inside"]));
    }

    /// <summary>A save that fails names its real cause: only a full disk is called full.</summary>
    [Theory]
    [InlineData("/dev/full", FileFault.NoRoom)]
    [InlineData("a file where a folder goes", FileFault.Other)]
    public void AFailedWriteNamesItsCause(string where, FileFault fault)
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["file"], "");
        // /dev/full can be opened but refuses the bytes for lack of room, whereas the other path
        // treats a plain file as a folder and fails on opening. The exception types may differ,
        // hence ThrowsAny.
        string path = where == "/dev/full" ? where : folder["file/prefs.json"];
        Exception error = Assert.ThrowsAny<Exception>(() =>
        {
            using FileStream file = new(path, FileMode.Open, FileAccess.Write);
            file.Write(new byte[64 * 1024]);
            file.Flush(flushToDisk: true);
        });
        Assert.Equal(fault, error.FaultOf());
    }

    /// <summary>
    /// Numbers outside the range of int are clamped to its ends, even those too large for a double,
    /// while a fraction such as -0.17 stays. Half a surrogate pair, true, null, arrays and objects
    /// have no expected value and must be dropped.
    /// </summary>
    [Theory]
    [InlineData("1e999", 2147483647.0)]
    [InlineData("-1e999", -2147483648.0)]
    [InlineData("3000000000", 2147483647.0)]
    [InlineData("-0.17", -0.17)]
    [InlineData("\"12\"", null, "12")]
    [InlineData("\"\\ud800\"")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1}")]
    public void AnOddValueIsClampedOrDroppedAndTheRestKept(string stored, double? number = null, string? text = null)
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["prefs.json"], $"{{\"before\": 1, \"odd\": {stored}, \"after\": \"kept\"}}");
        Dictionary<string, PrefValue> values = new PrefsFile(folder.Path).Load();

        Assert.Equal((1, "kept"), (values["before"].Number, values["after"].Text));
        // With neither a number nor a text expected, the key itself must be missing from the
        // loaded values.
        PrefValue? expected = number is null && text is null ? null : new PrefValue(number ?? 0, text);
        Assert.Equal(expected, values.TryGetValue("odd", out PrefValue odd) ? odd : null);
        // One odd value does not make the file a damaged one.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void AnOddFileStartsPlaysAndSavesAndKeepsTheRest()
    {
        using Journey journey = new();
        // The folder is filled before the first visit, so the game starts on these values.
        Directory.CreateDirectory(journey.DataFolder);
        File.WriteAllText(Path.Combine(journey.DataFolder, "prefs.json"), """
            {"coins": 1e999, "gems": -1e999, "crowns": true, "crownNum": null, "UserGuide": [1], "useThemeId": {},
             "setting_latency_time": 1e30, "dailyBonusCount": "five", "lastDailyBonusDateString": 12,
             "UserLastGamePlayedDate": "yesterday", "UserHeadKey": 5, "recentPlaySong": "|x||", "SessionNumber": 1.5,
             "currentMissionStage": 2147483648, "UsedLanguage_DataName": "Klingon", "songSort1001": -1e300,
             "Score1002": 4321, "UserNameKey": "Robin \ud800"}
            """);
        journey.Visit(game =>
        {
            // Half a character, which JSON cannot hold.
            Prefs.SetString("UserNameKey", "Robin \ud800");
            game.Launch();
            game.GiveUp();
            game.UntilResultIsRevealed();
            // The coins still stand at the upper limit after a round was given up and its result
            // shown, so nothing has wrapped round.
            Assert.Equal(int.MaxValue, PlayerDataManager.Coins);
        });
        // The next visit reads what the first one saved: the clamped numbers are the limits of
        // int, the score is untouched, and the half character has become the replacement character
        // U+FFFD.
        Assert.Equal(
            [$"{int.MaxValue}", $"{int.MinValue}", "0", "4321", "Robin \ufffd", "1"],
            journey.Visit(_ => new[]
            {
                $"{PlayerDataManager.Coins}", $"{PlayerDataManager.Gems}", $"{PlayerDataManager.Stars}",
                $"{Prefs.GetInt("Score1002")}", Prefs.GetString("UserNameKey"), $"{GameDataManager.UserGuide}",
            }));
    }

    [Fact]
    public void AFailedWriteIsTriedAgain() => Journey.Run(game =>
    {
        Damage.Block(App.DataFolder);
        Prefs.SetInt("coins", 5);
        // Pausing brings on a save, which fails in the blocked folder and leaves a line in the
        // log.
        game.Pause();
        Assert.Contains(game.LogLines, line => line.Contains("could not be saved"));

        Damage.Unblock(App.DataFolder);
        game.Resume();
        game.Wait(1);
        // The value is not set again, so it must have stayed pending. The file is polled because
        // the write may end later than the wait, and Prefs itself would show the value from
        // memory.
        Assert.True(SpinWait.SpinUntil(
            () => new PrefsFile(App.DataFolder).Load().ContainsKey("coins"), TimeSpan.FromSeconds(20)));
    });

    [Fact]
    public async Task KillingTheGameWhileItSavesLeavesOneWholeFrame()
    {
        using Journey journey = new();
        double last = 0;
        for (int kill = 0; kill < 12; kill++)
        {
            using Process game = journey.Begin(SaveForEver);
            Assert.Equal("saving", await game.StandardOutput.ReadLineAsync());
            // While the first process lives, a second game on its folder must be refused.
            if (kill == 0)
                Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => journey.Visit(_ => { })).Message);
            // A random delay of 0 to 29 ms lets the kill fall at different points of a save.
            await Task.Delay(Random.Shared.Next(30));
            game.Kill();
            await game.WaitForExitAsync();

            Dictionary<string, PrefValue> stored = new PrefsFile(journey.DataFolder).Load();
            Assert.Empty(Directory.GetFiles(journey.DataFolder, "*.damaged-*"));
            // SaveForEver gives its 500 keys one common number per frame, so a single distinct
            // value proves that two frames were not mixed. It must also have grown since the last
            // kill.
            Assert.True(Assert.Single(stored.Values.Distinct()).Number > last);
            last = stored["key0"].Number;
        }
    }

    [Fact]
    public async Task NeitherDeletingTheLockNorStartingTogetherLetsTwoShareAFolder()
    {
        using Journey journey = new();
        for (int round = 0; round < 3; round++)
        {
            // Both are started without waiting in between, so that they compete for the folder.
            Process[] games = [journey.Begin(Hold), journey.Begin(Hold)];
            try
            {
                string?[] first = await Task.WhenAll(
                    games.Select(game => game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1))));
                // Just one may hold the folder; the other prints some other line or ends, which
                // reads as null.
                Assert.Single(first, line => line == "holding");
                // With the lock files deleted under the running holder, a newcomer must still be
                // refused.
                foreach (string file in Directory.GetFiles(journey.DataFolder, "*.lock"))
                    File.Delete(file);
                Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => journey.Visit(_ => { })).Message);
            }
            finally
            {
                // Hold does not return by itself, so the processes are killed even when an
                // assertion fails.
                foreach (Process game in games)
                {
                    game.Kill();
                    await game.WaitForExitAsync();
                    game.Dispose();
                }
            }
        }
    }

    /// <summary>
    /// Waits on an event that nobody sets, and so occupies the data folder until the process is
    /// killed.
    /// </summary>
    private static void Hold(Driver game)
    {
        Console.WriteLine("holding");
        new ManualResetEventSlim().Wait();
    }

    /// <summary>
    /// Goes on from the stored number, so the values rise from one process to the next: if key0
    /// holds 41, the first frame sets all 500 keys to 42.
    /// </summary>
    private static void SaveForEver(Driver game)
    {
        for (int frame = 0; ; frame++)
        {
            int next = Prefs.GetInt("key0") + 1;
            for (int key = 0; key < 500; key++)
                Prefs.SetInt($"key{key}", next);
            Prefs.Save();
            game.Step();
            if (frame > 0)
                continue;
            // In the first frame, pausing puts the values on disk before "saving" is announced. A
            // kill right after that line therefore still finds a higher number than before.
            game.Pause();
            game.Resume();
            Console.WriteLine("saving");
        }
    }

    /// <summary>
    /// Offer only hands the values over; WritePending stores them, so the file is up to date when
    /// this returns, unless the write failed.
    /// </summary>
    private static void Write(PrefsFile file, int coins)
    {
        file.Offer([new("coins", new PrefValue(coins, null))]);
        file.WritePending();
    }
}
