using System.CommandLine;
using Lanefall.Content.Checks;
using Lanefall.Content.Packing;
using Lanefall.Content.Recordings;

namespace Lanefall.Content;

/// <summary>The verbs that turn the readable sources under <c>content/</c> into what the game ships.</summary>
public static class ContentCommand
{
    public static Command Create() => new("content", "Builds and checks the game's content.")
    {
        PackCommand.Create(),
        RenderCommand.Create(),
        CheckCommand.Create(),
    };
}
