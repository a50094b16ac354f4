namespace Lanefall.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old content or the new.</summary>
    /// <param name="backup">Where the old content is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        string draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (FileStream stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path))
            File.Replace(draft, path, backup);
        else
            File.Move(draft, path, overwrite: true);
        // The rename itself reaches the disk only with its folder.
        UnixFolders.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
