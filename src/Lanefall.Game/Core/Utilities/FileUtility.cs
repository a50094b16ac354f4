using System.Text;

namespace Lanefall.Game.Core;

/// <summary>File operations that log a failure and answer false instead of throwing.</summary>
public static class FileUtility
{
    /// <summary>The bytes of a regular file of up to <paramref name="most"/> bytes, or null when there is no such file.</summary>
    /// <exception cref="DamagedFileException">Something else stands there, or the file is larger.</exception>
    public static byte[]? LoadFile(string path, int most = RegularFile.LargestRead) =>
        RegularFile.IsTaken(path) ? RegularFile.ReadAllBytes(path, most) : null;

    /// <summary>Replaces the file in one step, so that a crash leaves the old or the new one and never a part.</summary>
    public static bool SafeWriteAllBytes(string file, byte[] bytes) =>
        Try("SafeWriteAllBytes failed! path = {0} with err = {1}", file, () => AtomicFile.Write(file, bytes));

    /// <summary>As <see cref="SafeWriteAllBytes"/>, in UTF-8 without a byte-order mark.</summary>
    public static bool SafeWriteAllText(string file, string text) => SafeWriteAllBytes(file, Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a file over another. A missing source is no failure.</summary>
    public static bool SafeRenameFile(string source, string dest) =>
        Try("SafeRenameFile failed! path = {0} with err: {1}", source, () =>
        {
            if (File.Exists(source))
                File.Move(source, dest, overwrite: true);
        });

    public static bool SafeDeleteFile(string path) => Try("SafeDeleteFile failed! path = {0} with err: {1}", path, () =>
    {
        if (File.Exists(path))
            File.Delete(path);
    });

    private static bool Try(string failureFormat, string path, Action operation)
    {
        if (path.Length == 0)
            return false;
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error(string.Format(failureFormat, path, error.Message));
            return false;
        }
    }
}
