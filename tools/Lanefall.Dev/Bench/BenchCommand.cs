using System.CommandLine;
using System.Text.Json;

namespace Lanefall.Dev.Bench;

/// <summary>Measures the game on the driver, drawing on the CPU, and prints the figures as one JSON object.</summary>
public static class BenchCommand
{
    /// <summary>Each gets a process of its own, with a game that has not been launched, and gives its figures by key.</summary>
    private static readonly Dictionary<string, Func<Driver, Dictionary<string, double>>> Trials = new()
    {
        ["play"] = PlayBench.Frames,
        ["small-library"] = LibraryBench.Small,
        ["large-library"] = LibraryBench.Large,
        ["memory"] = PlayBench.Memory,
    };

    public static Command Create()
    {
        Option<string> trial = new Option<string>("--trial") { Description = "Runs only this one." }
            .AcceptOnlyFromAmong([.. Trials.Keys]);
        Command command = new("bench", "Measures frame times and response times.") { trial };
        command.SetAction(given => Failures.Report(() => Console.WriteLine(JsonSerializer.Serialize(
            given.GetValue(trial) is { } name ? RunHere(name) : Trials.Keys.SelectMany(RunApart).ToDictionary(),
            new JsonSerializerOptions { WriteIndented = true }))));
        return command;
    }

    private static Dictionary<string, double> RunHere(string trial)
    {
        using TemporaryFolder data = new();
        Driver game = new(new DriverOptions(data.Path, DateTime.Now));
        Dictionary<string, double> figures = Trials[trial](game);
        game.Quit();
        return figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));
    }

    private static Dictionary<string, double> RunApart(string trial)
    {
        Outcome outcome = ChildProcess.RunDev("bench", "--trial", trial);
        return outcome.Succeeded
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(outcome.Output)!
            : throw new DriverException($"The trial {trial} failed: {outcome.Errors}");
    }
}
