using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanefall.Engine.Storage;

/// <summary>Opening a file on Linux and macOS without waiting on it, and only when it is a regular file.</summary>
internal static partial class UnixFiles
{
    private const int TypeBits = 0xF000, RegularType = 0x8000;
    private const int NotPermitted = 1, NoSuchFile = 2, PermissionDenied = 13;

    // Statx: of the open descriptor itself, and only its type.
    private const int EmptyPath = 0x1000, TypeMask = 1, StatxModeOffset = 28, StatxSize = 256;

    // Darwin's stat: st_mode follows a 32-bit st_dev.
    private const int DarwinModeOffset = 4, DarwinStatSize = 144;

    public static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // Read only, without waiting for a writer of a pipe, without taking a terminal, and not handed to child processes.
    private static int ReadFlags => OperatingSystem.IsMacOS() ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;

    /// <exception cref="DamagedFileException">Something other than a regular file stands at the path.</exception>
    public static SafeFileHandle OpenRegular(string path)
    {
        SafeFileHandle handle = new(open(path, ReadFlags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            string why = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error switch
            {
                NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
                NotPermitted or PermissionDenied => new UnauthorizedAccessException(why),
                _ => new IOException(why, error),
            };
        }

        if ((ModeOf(handle, path) & TypeBits) != RegularType)
        {
            handle.Dispose();
            throw RegularFile.NoFile(path);
        }

        return handle;
    }

    private static int ModeOf(SafeFileHandle handle, string path)
    {
        Span<byte> status = stackalloc byte[Math.Max(StatxSize, DarwinStatSize)];
        int offset = OperatingSystem.IsMacOS() ? DarwinModeOffset : StatxModeOffset;
        int result = OperatingSystem.IsMacOS()
            ? RuntimeInformation.OSArchitecture == Architecture.X64 ? fstat_inode64(handle, status) : fstat(handle, status)
            : statx(handle, "", EmptyPath, TypeMask, status);
        if (result != 0)
        {
            handle.Dispose();
            throw new IOException(
                $"{path} cannot be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        return BitConverter.ToUInt16(status[offset..]);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint open(string path, int flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(SafeFileHandle handle, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(SafeFileHandle handle, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat_inode64(SafeFileHandle handle, Span<byte> status);
}
