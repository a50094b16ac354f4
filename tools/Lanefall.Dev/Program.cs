/*
 * Gathers the tool's subcommands under one root, parses the arguments and returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Lanefall.Content;
using Lanefall.Dev.Bench;
using Lanefall.Dev.Gallery;
using Lanefall.Dev.Soak;
using Lanefall.Dev.Watching;

RootCommand root = new("The Lanefall developers' tool.")
{
    BenchCommand.Create(),
    ContentCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
    WatchCommand.Create(),
};
return root.Parse(args).Invoke();
