using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lanefall.Engine.Storage;

/// <summary>A file that cannot be what the game takes it for: no regular file, or larger than it may be.</summary>
public sealed class DamagedFileException(string message) : IOException(message);

/// <summary>
/// The one way in which the game reads a file: only a regular file, opened without waiting on it (a pipe that nobody
/// writes, say), and only up to a set size. Anything else is damaged, and raises <see cref="DamagedFileException"/>.
/// </summary>
public static class RegularFile
{
    /// <summary>The most that any file of the game's own is read into memory.</summary>
    public const int LargestRead = 16 * 1024 * 1024;

    /// <summary>Whether anything at all stands at a path, a broken link included.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Opens a regular file for reading, at its start.</summary>
    /// <exception cref="DamagedFileException">Something else stands there.</exception>
    public static FileStream Open(string path)
    {
        SafeFileHandle handle = UnixFiles.IsUnix ? UnixFiles.OpenRegular(path) : File.OpenHandle(path);
        try
        {
            if (!UnixFiles.IsUnix && File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
                throw NoFile(path);
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The length of the regular file at a path, or -1 when nothing stands there.</summary>
    /// <exception cref="DamagedFileException">Something else stands there.</exception>
    public static long LengthOf(string path)
    {
        if (!IsTaken(path))
            return -1;
        using FileStream file = Open(path);
        return file.Length;
    }

    /// <summary>The bytes of a regular file of at most <paramref name="most"/> bytes.</summary>
    /// <exception cref="DamagedFileException">Something else stands there, or the file is larger.</exception>
    public static byte[] ReadAllBytes(string path, int most = LargestRead)
    {
        using FileStream file = Open(path);
        if (file.Length > most)
            throw TooLarge(path, most);
        byte[] bytes = new byte[file.Length];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // A file that grows while it is read is read no further than it was.
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>As <see cref="ReadAllBytes"/>, as UTF-8 text without a byte-order mark.</summary>
    public static string ReadAllText(string path, int most = LargestRead) =>
        Encoding.UTF8.GetString(WithoutByteOrderMark(ReadAllBytes(path, most)).Span);

    /// <summary>The bytes after a UTF-8 byte-order mark, or all of them when there is none.</summary>
    public static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    /// <summary>
    /// Moves whatever stands at a path out of the way, beside it, for whoever wants to rescue it, and says so in the log.
    /// </summary>
    /// <returns>Whether the path is free now. When it is not, the log says why.</returns>
    public static bool SetAside(string path, string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !IsTaken(name));
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Error($"{path} cannot be read and was set aside as {aside}: {reason}");
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"{path} can neither be read nor set aside ({error.Message}): {reason}");
            return false;
        }
    }

    internal static DamagedFileException NoFile(string path) => new($"{path} is not a regular file.");

    private static DamagedFileException TooLarge(string path, int most) =>
        new($"{path} is larger than {(most % (1 << 20) == 0 ? $"{most >> 20} MiB" : $"{most >> 10} KiB")}.");
}
