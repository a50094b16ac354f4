namespace Lanefall.Engine.Storage;

/// <summary>The files that are built into the program: art, sounds and data, under <c>assets</c> beside it.</summary>
public static class Assets
{
    public static string Folder => Path.Combine(App.ProgramFolder, "assets");

    /// <summary>
    /// The bytes of the file at a path below the folder, or null, with a line in the log, when it cannot be read.
    /// </summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return RegularFile.ReadAllBytes(Path.Combine(Folder, path));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Defect($"The asset {path} cannot be read: {error.Message}");
            return null;
        }
    }
}
