namespace Lanefall.Engine.Storage;

/// <summary>What keeps a file from being written, in the terms that a player can act on.</summary>
public enum FileFault
{
    /// <summary>Anything else, such as something in the way or a failing disk.</summary>
    Other,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or its disk may not be written.</summary>
    ReadOnly,
}

public static class FileErrors
{
    // The system's codes: on Linux and macOS errno, on Windows an HRESULT.
    private const int NoSpace = 28, LinuxOverQuota = 122, DarwinOverQuota = 69, ReadOnlyFileSystem = 30;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
    private const int WriteProtected = unchecked((int)0x80070013);

    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    public static FileFault FaultOf(this Exception error) => error switch
    {
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => FileFault.NoRoom,
        IOException { HResult: LinuxOverQuota } when OperatingSystem.IsLinux() => FileFault.NoRoom,
        IOException { HResult: DarwinOverQuota } when OperatingSystem.IsMacOS() => FileFault.NoRoom,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem or WriteProtected } => FileFault.ReadOnly,
        _ => FileFault.Other,
    };
}
