namespace Lanefall.Engine.Storage;

/// <summary>
/// Keeps a second instance out of a data folder. The lock is the system's, on the open folder or, on Windows, on an open
/// file that cannot be deleted while it is held; the system lets go of it when the process dies.
/// </summary>
internal static class DataFolderLock
{
    /// <returns>The lock, or null for a folder that cannot be written, in which nothing can be spoiled either.</returns>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            IDisposable? held = UnixFolders.IsUnix ? UnixFolders.Lock(folder) : OpenLockFile(folder);
            return held ?? throw InUse(folder);
        }
        catch (IOException error) when (!UnixFolders.IsUnix && error is not DirectoryNotFoundException)
        {
            throw InUse(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The data folder {folder} cannot be written, so progress will not be saved: {error.Message}");
            return null;
        }
    }

    private static StartupException InUse(string folder) => new($"The game is already running on the data folder {folder}.");

    // Created and locked in one step, so that two instances starting at once cannot both hold it.
    private static FileStream? OpenLockFile(string folder) =>
        new(Path.Combine(folder, "instance.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
}
