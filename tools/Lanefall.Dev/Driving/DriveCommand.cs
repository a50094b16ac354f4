/*
 * Defines the command that plays a script on a freshly launched game, writing to the console. The
 * driver is made, launched, given the script and quit in that order, all inside the failure
 * report.
 */
using System.CommandLine;

namespace Lanefall.Dev.Driving;

public static class DriveCommand
{
    public static Command Create()
    {
        Argument<FileInfo> script = new Argument<FileInfo>("script") { Description = "One step a line." }.AcceptExistingOnly();
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "The data folder. By default an empty one that is thrown away.",
        };
        Option<string> settings = new("--settings") { Description = "A file that overlays settings.json." };
        Option<DateTime?> now = new("--now") { Description = "The local date and time at which the game starts." };
        Command command = new("drive", "Plays a script on the real game, without a window and faster than real time.")
        {
            script, dataFolder, settings, now,
        };
        command.SetAction(given => Failures.Report(() =>
        {
            // An empty name is refused here because the fallback below replaces only a missing
            // one.
            if (given.GetValue(dataFolder) is { Length: 0 })
                throw new StartupException("The data folder must have a name.");
            using TemporaryFolder scratch = new();
            // The temporary folder is made even when another is given, and is disposed of only
            // after the game has quit.
            Driver game = new(new DriverOptions(
                given.GetValue(dataFolder) ?? scratch.Path, given.GetValue(now) ?? DateTime.Now, given.GetValue(settings)));
            game.Launch();
            Script.Play(game, File.ReadLines(given.GetRequiredValue(script).FullName), Console.Out);
            game.Quit();
        }));
        return command;
    }
}
