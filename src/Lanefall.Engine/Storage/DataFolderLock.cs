namespace Lanefall.Engine.Storage;

/// <summary>Keeps a second instance out of a data folder. The system lets go of it when the process dies.</summary>
internal static class DataFolderLock
{
    /// <returns>The lock, or null for a folder that cannot be written, in which nothing can be spoiled either.</returns>
    public static IDisposable? Take(string folder)
    {
        string file = Path.Combine(folder, "instance.lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(file))
                File.WriteAllBytes(file, []);
            return Open(file, folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The data folder {folder} cannot be written, so progress will not be saved: {error.Message}");
            return null;
        }
    }

    private static FileStream Open(string file, string folder)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running on the data folder {folder}.");
        }
    }
}
