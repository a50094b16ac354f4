namespace Lanefall.Engine.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old content or the new.</summary>
    /// <param name="backup">Where the old content is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        string draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A draft is only ever the game's own: whatever stands there is left from before, perhaps from a crash, and a
        // link or a pipe there would take the new content elsewhere, or never.
        MakeWay(draft, keepFile: false);
        if (backup is not null)
            MakeWay(backup, keepFile: true);
        MakeWay(path, keepFile: true);
        using (FileStream stream = new(draft, FileMode.CreateNew, FileAccess.Write))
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

    /// <summary>
    /// Clears a path of what a rename cannot replace: a folder, or, unless <paramref name="keepFile"/>, anything. A folder
    /// that holds something is set aside rather than deleted.
    /// </summary>
    private static void MakeWay(string path, bool keepFile)
    {
        bool isFolder = Directory.Exists(path) && new FileInfo(path).LinkTarget is null;
        if (isFolder && Directory.EnumerateFileSystemEntries(path).Any())
        {
            if (!RegularFile.SetAside(path, "a folder stands where the game keeps a file"))
                throw new IOException($"A folder stands at {path}, and it cannot be moved.");
        }
        else if (isFolder)
        {
            Directory.Delete(path);
        }
        else if (!keepFile && RegularFile.IsTaken(path))
        {
            File.Delete(path);
        }
    }
}
