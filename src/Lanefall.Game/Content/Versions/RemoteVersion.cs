namespace Lanefall.Game.Content;

/// <summary>The content server's description of its content. It is held in memory only.</summary>
public sealed class RemoteVersion
{
    /// <summary>The server's index version.</summary>
    public int ver { get; private set; }

    public Dictionary<string, Group> groups { get; } = [];

    /// <summary>Reads the server's index.</summary>
    public void ReadVerAll(string text)
    {
        VersionIndex index = VersionFile.ReadIndex(text);
        foreach (string line in text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
            GameLog.Debug("(ver)Server Down File Data--------->" + line);

        ver = index.Version;
        foreach (GroupEntry entry in index.Groups)
        {
            groups[entry.Group] = new Group(entry.Hash);
            GameLog.Debug("(ver)Server Down File ----Count = {0}, Hash = {1}, Ver = {2}", entry.FileCount, entry.Hash, ver);
            GameLog.Debug("(ver)ResmgrNative.verRemote----Count = {0}, Hash = {1}, Ver = {2}", entry.FileCount, entry.Hash, ver);
        }
    }

    /// <summary>Reads the server's file of a group that its index lists. What disagrees with the index is only logged.</summary>
    public void ReadGroup(string group, string text)
    {
        Log.Info("Remote Version 匹配:" + group);
        GroupListing listing = VersionFile.ReadGroup(text);
        groups[group].files = listing.Files;
        if (listing.Version != ver)
            Log.Info("[ResourceManager] Remote Ver 不匹配:" + group);
        if (listing.FileCount != listing.Files.Count)
            Log.Info("[ResourceManager] Remote FileCount 不匹配:" + group);
    }

    public sealed class Group(string hash)
    {
        public string hash { get; } = hash;

        /// <summary>Empty unless the group file was fetched.</summary>
        public IReadOnlyList<FileEntry> files { get; set; } = [];

        /// <summary>Whether the group file was asked for and did not arrive.</summary>
        public bool failed { get; set; }
    }
}
