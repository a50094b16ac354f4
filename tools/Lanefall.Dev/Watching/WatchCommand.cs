/*
 * Turns the command line into a WatchOptions, hands it to OutsideWatch.Run and prints the returned
 * report as JSON; Create only builds the command, and the watching starts when its action is
 * invoked.
 */
using System.CommandLine;
using System.Text.Json;

namespace Lanefall.Dev.Watching;

public static class WatchCommand
{
    public static Command Create()
    {
        Option<int> height = new("--height") { Description = "The window's height in pixels.", DefaultValueFactory = _ => 960 };
        // Without a default factory an omitted option gives 0, which Run takes as the recording's
        // length plus ten seconds for the bonus round.
        Option<double> seconds = new("--seconds") { Description = "How long to watch the song; by default all of it." };
        // Goes on to the game unchanged, while the virtual desktop turns GLX on only for exactly
        // "opengl".
        Option<string> renderer = new("--renderer")
        {
            Description = "auto, opengl or cpu.",
            DefaultValueFactory = _ => "auto",
        };
        Option<float> latency = new("--latency")
        {
            Description = "The latency setting, in seconds.",
            DefaultValueFactory = _ => -0.17f,
        };
        // Null when omitted, and Run then starts the release build found beside this tool's own.
        Option<string> program = new("--program") { Description = "The program to watch; by default the one built here." };
        Option<string> keep = new("--keep")
        {
            Description = "A folder to keep the sound file, its writes and the tiles of each picture in.",
        };
        Command command = new(
            "watch",
            "Plays the first song in the real program on a virtual desktop with the sound going to a file, and prints as JSON "
                + "how its tiles cross the line against their notes, measured from outside.")
        {
            height, seconds, renderer, latency, program, keep,
        };
        command.SetAction(given => Failures.Report(() =>
        {
            // Height, renderer and latency always arrive here with a value, so their defaults in
            // WatchOptions don't apply to this command.
            WatchOptions options = new(
                given.GetValue(height),
                given.GetValue(seconds),
                given.GetRequiredValue(renderer),
                given.GetValue(latency),
                given.GetValue(program),
                given.GetValue(keep));
            Console.WriteLine(JsonSerializer.Serialize(OutsideWatch.Run(options), JsonSerializerOptions.Web));
        }));
        return command;
    }
}
