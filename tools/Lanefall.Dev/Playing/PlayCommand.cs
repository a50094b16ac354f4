/*
 * Runs the bot through one song, or through each song of the list, and prints the results as JSON.
 * The action launches a game on a throwaway data folder and brings it to the home screen, then
 * either plays the one song in this process or starts a child process per song. The launch comes
 * first in both cases, since the song list is read from the running game. Failures surface as
 * exceptions inside the delegate handed to Failures.Report.
 */
using System.CommandLine;
using System.Text.Json;

namespace Lanefall.Dev.Playing;

public static class PlayCommand
{
    /// <summary>
    /// Compared with the song argument and with each token in PlayAll. The argument's description
    /// spells the word out separately, so change both together.
    /// </summary>
    private const string AllSongs = "all";

    /// <summary>About what drawing and showing a frame of the smallest window takes.</summary>
    private const double PictureMs = 5;

    public static Command Create()
    {
        Argument<string> song = new("song") { Description = "A song's id, or all." };
        Option<double> offset = new("--offset") { Description = "Milliseconds after its time at which each tile is pressed." };
        Option<bool> keys = new("--keys") { Description = "Play on the lane keys rather than by touch." };
        Option<double> hitch = new("--hitch") { Description = "Milliseconds that one frame in every five seconds lasts." };
        Option<double> skew = new("--skew") { Description = "Makes the audio device run this many percent fast." };
        Option<string> settings = new("--settings") { Description = "A file that overlays settings.json." };
        Option<double> reaction = new("--reaction")
        {
            Description = "Milliseconds after pressing a prompt before the bot presses anything else.",
        };
        Option<double> missEvery = new("--miss-every")
        {
            Description = "Lets a tile pass every so many seconds, and fails when the game stops otherwise.",
        };
        Option<double> picture = new("--picture")
        {
            Description = "Milliseconds from the start of a frame to its picture being seen.",
            DefaultValueFactory = _ => PictureMs,
        };
        Command command = new("play", "Has the bot play songs, and prints a line of JSON for each.")
        {
            song, offset, keys, hitch, skew, settings, reaction, missEvery, picture,
        };
        command.SetAction(given => Failures.Report(() =>
        {
            using TemporaryFolder data = new();
            Driver game = new(new DriverOptions(data.Path, DateTime.Now, given.GetValue(settings)));
            (game.Speaker.Skew, game.PictureSeconds) = (given.GetValue(skew) / 100, given.GetValue(picture) / 1000);
            game.LaunchToHome();
            string wanted = given.GetRequiredValue(song);
            // BotStyle takes seconds, so an --offset of 20 becomes 0.02, while --miss-every is in
            // seconds already and goes on unchanged. An option that is left out reads as 0 or
            // false.
            BotStyle style = new(
                given.GetValue(offset) / 1000, given.GetValue(keys), given.GetValue(hitch) / 1000,
                given.GetValue(reaction) / 1000, given.GetValue(missEvery));
            if (wanted == AllSongs)
                PlayAll([.. given.Tokens.Select(token => token.Value)]);
            else
                Play(game, wanted, style);
            // Reached before the using declaration deletes the data folder, so the game has quit
            // by then.
            game.Quit();
        }));
        return command;
    }

    private static void Play(Driver game, string song, BotStyle style)
    {
        // Only whole numbers pass. The message names the other accepted word too, as a mistyped
        // one ends up here.
        if (!int.TryParse(song, out int id))
            throw new DriverException($"{song} is neither a song's id nor {AllSongs}.");
        game.EnterSong(id);
        Console.WriteLine(JsonSerializer.Serialize(game.PlaySong(style), JsonSerializerOptions.Web));
    }

    /// <summary>Runs the same command for each song, in a process of its own.</summary>
    private static void PlayAll(string[] arguments)
    {
        // Swaps the word for the song's id and keeps the other arguments: play all --offset 20
        // becomes play 7 --offset 20 for song 7. The child therefore takes the single-song branch
        // and starts no children itself.
        IEnumerable<string> ArgumentsFor(SongData song) => arguments.Select(word => word == AllSongs ? $"{song.SongId}" : word);

        List<string> failures = [];
        // Songs run in parallel, yet AsOrdered keeps the output in list order, and NotBuffered
        // hands over each result as soon as its turn comes.
        foreach ((int id, Outcome outcome) in SongDataManager.Instance.GetAllSortItem().AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(song => (song.SongId, ChildProcess.RunDev(ArgumentsFor(song)))))
        {
            Console.Write(outcome.Output);
            if (!outcome.Succeeded)
                failures.Add($"{id}: {outcome.Errors.TrimEnd()}");
        }

        // Thrown only after the last song, so one failure does not cost the results of the others.
        if (failures.Count > 0)
            throw new DriverException(string.Join('\n', failures));
    }
}
