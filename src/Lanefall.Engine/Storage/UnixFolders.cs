using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanefall.Engine.Storage;

/// <summary>What the system calls of Linux and macOS do for a folder that .NET does not.</summary>
internal static partial class UnixFolders
{
    private const int LockExclusive = 2, DoNotWait = 4;

    public static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // Not handed down to programs that the game starts, such as a browser, which would then hold the folder.
    private static int OpenFlags => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Holds a folder for this process alone. The system lets go when the process dies, however it dies.</summary>
    /// <returns>The held folder, or null when another process holds it.</returns>
    public static SafeFileHandle? Lock(string folder)
    {
        SafeFileHandle handle = Open(folder);
        if (flock(handle, LockExclusive | DoNotWait) == 0)
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>Makes the entries of a folder durable, such as a file that was just renamed into it.</summary>
    public static void Sync(string folder)
    {
        if (!IsUnix)
            return;
        using SafeFileHandle handle = Open(folder);
        if (fsync(handle) != 0)
        {
            throw new IOException(
                $"The folder {folder} could not be synced: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }
    }

    private static SafeFileHandle Open(string folder)
    {
        SafeFileHandle handle = new(open(folder, OpenFlags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            throw new IOException(
                $"The folder {folder} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        return handle;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(SafeFileHandle handle);
}
