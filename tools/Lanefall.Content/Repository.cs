namespace Lanefall.Content;

/// <summary>The checkout that this tool was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The folder of the readable sources.</summary>
    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lanefall.slnx")))
                return folder.FullName;
        }

        return Environment.CurrentDirectory;
    }
}
