/*
 * Offers the soak test as one command with two roles. Called by a user, it runs a whole soak
 * through Soaking.Run and prints the report. Soaking.Run in turn starts the same command in child
 * processes with the hidden --life option, whose JSON describes a single launch to live through.
 */
using System.CommandLine;
using System.Text.Json;

namespace Lanefall.Dev.Soak;

public static class SoakCommand
{
    public static Command Create()
    {
        Option<int?> seed = new("--seed") { Description = "The same seed plays the same way again. By default a new one." };
        Option<double> minutes = new("--minutes") { Description = "Simulated minutes to play.", DefaultValueFactory = _ => 60 };
        Option<bool> verbose = new("--verbose") { Description = "Prints every step." };
        Option<string> life = new("--life") { Hidden = true };
        Command command = new(
            "soak", "Plays like a monkey, and fails on a defect, a negative balance or a state that cannot be left.")
        {
            seed, minutes, verbose, life,
        };
        command.SetAction(given => Failures.Report(() =>
        {
            // Seed, minutes and verbose are ignored in this branch, since the plan carries its own
            // seed and length.
            if (given.GetValue(life) is { } plan)
            {
                JsonSerializer.Deserialize<Life>(plan)!.Live();
            }
            else
            {
                // Without --seed one from 0 to 999,999 is drawn. Print runs only if the soak
                // succeeds, as Run throws on a failure.
                Print(Soaking.Run(
                    given.GetValue(seed) ?? Random.Shared.Next(1_000_000),
                    given.GetValue(minutes),
                    given.GetValue(verbose) ? Console.Out : TextWriter.Null));
            }
        }));
        return command;
    }

    private static void Print(SoakReport report)
    {
        Console.WriteLine(
            $"Seed {report.Seed} passed: {report.Steps} steps in {report.Launches} launches, trace {report.Trace}.");
        Console.WriteLine($"Seen: {string.Join(", ", report.Windows)}");
        Console.WriteLine($"Not seen: {string.Join(", ", Driver.WindowNames.Except(report.Windows).Order())}");
    }
}
