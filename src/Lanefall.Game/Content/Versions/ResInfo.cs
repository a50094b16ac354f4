namespace Lanefall.Game.Content;

/// <summary>Where a content file is read from.</summary>
public enum ResState
{
    ResState_Error = 0,

    /// <summary>From the shipped folder.</summary>
    ResState_UseLocal = 1,

    /// <summary>From the cache folder.</summary>
    ResState_UseDownloaded = 2,

    /// <summary>From nowhere yet: it must be downloaded first.</summary>
    ResState_UseRemote = 3,

    /// <summary>No state of its own: the bit of the saved state word that holds the need-update mark.</summary>
    ResState_NeedUpdate = 16,
}

/// <summary>What is known about one content file.</summary>
public sealed class ResInfo(string group, FileEntry entry)
{
    private const int NeedUpdateBit = (int)ResState.ResState_NeedUpdate;

    public string group { get; } = group;

    /// <summary>The path within the group.</summary>
    public string name { get; } = entry.Path;

    public string hash { get; set; } = entry.Hash;

    /// <summary>In bytes. Zero for a file that no list names and that has not arrived yet.</summary>
    public int size { get; set; } = entry.Size;

    public ResState state { get; set; } =
        entry.StateWord is { } word ? (ResState)(word % NeedUpdateBit) : ResState.ResState_UseLocal;

    /// <summary>
    /// Whether the server has a different file. That is only noted: a file that can be read is not fetched again.
    /// </summary>
    public bool needupdate { get; set; } = entry.StateWord >= NeedUpdateBit;

    public string[] PathList => name.Split('/', '\\');

    public string FileName => PathList[^1];

    /// <summary>The path below the shipped folder, the cache folder or the server's base.</summary>
    public string FullPath => $"{group}/{name.Replace('\\', '/')}";

    /// <summary>Has the next load fetch a lost or damaged download again. A shipped file stays as it is.</summary>
    public void DiscardDownload()
    {
        if (state == ResState.ResState_UseDownloaded)
            state = ResState.ResState_UseRemote;
    }

    public FileEntry ToCacheEntry() => new(name, hash, size, (int)state + (needupdate ? NeedUpdateBit : 0));

    /// <summary>The record's line of the cache's group file.</summary>
    public override string ToString() => VersionFile.RecordLine(ToCacheEntry());
}
