using System.CommandLine;
using Lanefall.Content;

RootCommand root = new("The Lanefall developers' tool.")
{
    ContentCommand.Create(),
};
return root.Parse(args).Invoke();
