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
        journey.Visit(_ => Assert.Equal(
            (int.MinValue, -0.17f, "12 \"ü\"", 7),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.GetInt("text", 7))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        using TemporaryFolder folder = new();
        PrefsFile file = new(folder.Path);
        Write(file, coins: 1);
        Write(file, coins: 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        Assert.Equal(1, file.Load()["coins"].Number);
        Write(file, coins: 3);
        Assert.Equal(3, file.Load()["coins"].Number);
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void AFailedWriteIsTriedAgain() => Journey.Run(game =>
    {
        string obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "prefs.json.new")).FullName;
        Prefs.SetInt("coins", 5);
        game.Pause();
        Assert.Contains(game.LogLines, line => line.Contains("could not be saved"));

        Directory.Delete(obstacle);
        game.Resume();
        game.Wait(1);
        Assert.True(SpinWait.SpinUntil(() => new PrefsFile(App.DataFolder).Load().ContainsKey("coins"), TimeSpan.FromSeconds(20)));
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
            if (kill == 0)
                Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => journey.Visit(_ => { })).Message);
            await Task.Delay(Random.Shared.Next(30));
            game.Kill();
            await game.WaitForExitAsync();

            Dictionary<string, PrefValue> stored = new PrefsFile(journey.DataFolder).Load();
            Assert.Empty(Directory.GetFiles(journey.DataFolder, "*.damaged-*"));
            Assert.True(Assert.Single(stored.Values.Distinct()).Number > last);
            last = stored["key0"].Number;
        }
    }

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
            game.Pause();
            game.Resume();
            Console.WriteLine("saving");
        }
    }

    private static void Write(PrefsFile file, int coins)
    {
        file.Offer([new("coins", new PrefValue(coins, null))]);
        file.WritePending();
    }
}
