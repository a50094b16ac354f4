using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lanefall.Dev.Soak;

/// <param name="Trace">A digest of every step and of what it found. Two runs of one seed have the same.</param>
/// <param name="Windows">The windows that were visible at some time.</param>
public sealed record SoakReport(int Seed, int Launches, int Steps, string Trace, string[] Windows);

/// <summary>A whole soak: one player's data folder, and one launch of the game after another on it.</summary>
public static class Soaking
{
    private const int StepsShown = 30;

    /// <summary>A day of the holiday event.</summary>
    private static readonly DateTime FirstDay = new(2027, 1, 15, 12, 0, 0);

    private static readonly double[] LifeSeconds = [4, 40, 200, 400, 600, 900];

    /// <summary>The longest outlasts the event.</summary>
    private static readonly double[] HoursBetweenLives = [0, 0, 1, 12, 24, 24, 24, 24, 72, -30, 24 * 360];

    /// <exception cref="DriverException">The game failed. The message has the seed and the last steps.</exception>
    public static SoakReport Run(int seed, double minutes, TextWriter everyStep)
    {
        using TemporaryFolder folder = new();
        Random dice = new(seed);
        List<string> steps = [];
        DateTime now = FirstDay;
        int launches = 0;
        for (double left = minutes * 60; left > 0; launches++)
        {
            Life life = new(dice.Next(), Math.Min(left, dice.Pick(LifeSeconds)), now, folder["data"], folder["memory.json"]);
            Outcome outcome = ChildProcess.RunDev("soak", "--life", JsonSerializer.Serialize(life));
            everyStep.Write(outcome.Output);
            steps.AddRange(outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            if (!outcome.Succeeded)
            {
                throw new DriverException(
                    $"Seed {seed} failed in launch {launches + 1}. The last steps:\n"
                    + $"{string.Join('\n', steps.TakeLast(StepsShown))}\n\n{outcome.Errors.TrimEnd()}");
            }

            Memory memory = Memory.Read(life.MemoryFile);
            left -= memory.Seconds;
            now = memory.End.AddHours(dice.Pick(HoursBetweenLives));
        }

        string trace = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(steps))))[..8];
        return new SoakReport(seed, launches, steps.Count, trace, [.. Memory.Read(folder["memory.json"]).Windows.Order()]);
    }
}
