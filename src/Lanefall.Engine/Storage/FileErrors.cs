namespace Lanefall.Engine.Storage;

public static class FileErrors
{
    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
