/*
 * Defines the pack verb and carries it out: it loads the settings, builds the whole package in
 * memory, then writes it to the output folder. Failures of the expected kinds become a message on
 * the error stream and exit code 1.
 */
using System.CommandLine;
using Lanefall.Game.Core;

namespace Lanefall.Content.Packing;

public static class PackCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> output = new("OUT") { Description = "The folder to bring up to date." };
        Option<DirectoryInfo> sources = new("--sources") { Description = "The readable sources, if not this checkout's." };
        Option<FileInfo> settings = new("--settings") { Description = "A settings file with another contentKey." };
        Option<int> version = new("--content-version")
        {
            Description = "A server's content must have a higher one than the game's for its new files to be seen.",
            DefaultValueFactory = _ => 1,
        };

        Command command = new("pack", "Packs the content as it is shipped, and as a web server can serve it under /android/.")
        {
            output, sources, settings, version,
        };
        // Without --sources the checkout's content folder is used; without --settings, Run gets
        // null.
        command.SetAction(parsed => Run(
            parsed.GetValue(sources)?.FullName ?? Repository.Content,
            parsed.GetRequiredValue(output).FullName,
            parsed.GetValue(settings)?.FullName,
            parsed.GetValue(version)));
        return command;
    }

    private static int Run(string sources, string output, string? settingsFile, int version)
    {
        try
        {
            // Packer treats missing subfolders as empty, so a mistyped path would pack next to
            // nothing, and WriteTo would then delete the files already in the output's groups.
            if (!Directory.Exists(sources))
                throw new DirectoryNotFoundException($"There is no folder {sources}.");
            // Has to come before Bind, which takes the content key from what is loaded here.
            Settings.Load(Path.Combine(Repository.Root, "settings.json"), settingsFile);
            // Packing finishes before WriteTo starts, so a broken source leaves the output as it
            // was.
            ContentPackage package = Packer.Pack(sources, Settings.Bind<GameSettings>().ContentKey);
            package.WriteTo(output, version);
            Console.WriteLine($"Packed {package.FileCount} files into {output}");
            return 0;
        }
        catch (Exception error) when (error is SourceException or StartupException || error.IsFileError())
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
