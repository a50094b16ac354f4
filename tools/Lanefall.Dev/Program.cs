using System.CommandLine;
using Lanefall.Content;
using Lanefall.Dev.Bench;
using Lanefall.Dev.Gallery;
using Lanefall.Dev.Soak;

RootCommand root = new("The Lanefall developers' tool.")
{
    BenchCommand.Create(),
    ContentCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
};
return root.Parse(args).Invoke();
