using System.Text.Json;

namespace Lanefall.Dev.Soak;

/// <summary>One launch of the game under the monkey, in a process of its own. Its steps go to the standard output.</summary>
/// <param name="Start">The local time of the launch.</param>
public sealed record Life(int Seed, double Seconds, DateTime Start, string DataFolder, string MemoryFile)
{
    public void Live()
    {
        Driver game = new(new DriverOptions(DataFolder, Start, Seed: Seed));
        Memory memory = Memory.Read(MemoryFile);
        Console.WriteLine($"launch at {Start:s}");
        Random dice = new(Seed);
        Settings.Override("mediationHasAds", !dice.OneIn(5));
        Settings.Override("nativeHasAds", dice.OneIn(4));

        // Left on by a visit to the debug menu, it would keep every song from loading for the rest of the soak.
        if (dice.OneIn(2))
            GSetting.IsTestMode = 0;
        if (dice.OneIn(5))
            GiveHeadStart();
        game.Launch();
        new Monkey(game, dice, memory, Console.Out).Play(Seconds);
        (memory with { Seconds = game.Time.Seconds, End = Clock.Now }).Write(MemoryFile);
        game.Quit();
    }

    /// <summary>Opens what a monkey would take too long to earn: the ranks, the star rewards and the event's track.</summary>
    private static void GiveHeadStart()
    {
        PlayerDataManager.Stars += RankWnd.StarsNeeded;
        PlayerData.Instance.GetItemNum += 400;
        PlayerData.Instance.GetReportItemNum += 400;
    }
}

/// <summary>What one launch leaves to the next.</summary>
public sealed record Memory
{
    /// <summary>How often each control has been tapped, by its path.</summary>
    public Dictionary<string, int> Taps { get; init; } = [];

    /// <summary>The windows that have been visible.</summary>
    public HashSet<string> Windows { get; init; } = [];

    /// <summary>How long the launch lasted on the simulated clock.</summary>
    public double Seconds { get; init; }

    /// <summary>The local time at which it ended.</summary>
    public DateTime End { get; init; }

    public static Memory Read(string file) =>
        File.Exists(file) ? JsonSerializer.Deserialize<Memory>(File.ReadAllText(file))! : new();

    public void Write(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));
}
