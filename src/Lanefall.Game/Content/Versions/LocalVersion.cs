namespace Lanefall.Game.Content;

/// <summary>The local description of the content: the shipped version files, overlaid by the cache's copy of them.</summary>
/// <param name="cacheFolder">Where the cache's copy is kept.</param>
/// <param name="mGroups">The groups that the application asks for.</param>
public sealed partial class LocalVersion(string cacheFolder, IReadOnlyList<string> mGroups)
{
    /// <summary>The index version.</summary>
    public int ver { get; private set; }

    public Dictionary<string, VerInfo> groups { get; } = [];

    private string CacheIndexFile => Path.Combine(cacheFolder, "vercache" + VersionFile.Suffix);

    /// <summary>Reads the shipped index.</summary>
    public void InitGroups(string text)
    {
        VersionIndex index = VersionFile.ReadIndex(text);
        ver = index.Version;
        foreach (GroupEntry entry in index.Groups)
            groups[entry.Group] = new VerInfo(entry);
    }

    /// <summary>Reads the shipped file of a group that the index lists. What disagrees with the index is only logged.</summary>
    public void InitGroupOne(byte[] file, string group)
    {
        VerInfo info = groups[group];
        GroupListing listing = VersionFile.ReadGroup(VersionFile.Decode(file));
        if (VersionFile.Hash(file) != info.grouphash)
            Log.Info("(Ver)hash 不匹配:" + group);
        if (listing.Version != ver)
            Log.Info("版本不匹配:" + group);
        if (listing.FileCount != info.groupfilecount)
            Log.Info("文件数量不匹配:" + group);
        info.Read(listing);
    }

    /// <summary>Overlays the cache's copy, and writes that anew when it is missing, damaged or behind the shipped one.</summary>
    public void MergeLocalVer()
    {
        bool exists = RegularFile.IsTaken(CacheIndexFile);
        Log.Info($"{CacheIndexFile}-----------{exists}");
        try
        {
            if (exists && ReadLocalVer())
                return;
        }
        catch (Exception error) when (error is FormatException || error.IsFileError())
        {
            Log.Error("ReadLocalVer---------------------Error" + error.Message);
        }

        Log.Info($"SaveLocalVer---{cacheFolder}--{CacheIndexFile}--{string.Join(',', mGroups)}");
        Save();
    }

    /// <summary>Writes the cache's copy: the group files, then the index.</summary>
    public void Save()
    {
        List<GroupEntry> saved = [];
        foreach (string name in mGroups)
        {
            if (!groups.TryGetValue(name, out VerInfo? info))
            {
                Log.Warn($"指定的Group:{name} 不存在于版本库中，无法保存");
                continue;
            }

            info.SaveLocal(CacheGroupFile(name));
            saved.Add(new(name, info.grouphash, info.groupfilecount));
        }

        FileUtility.SafeWriteAllText(CacheIndexFile, VersionFile.Write(new VersionIndex(ver, saved)));
        Log.Info("(ver)SaveLocalVer 生成全部信息");
    }

    /// <summary>The files below a path whose first component names their group.</summary>
    public List<ResInfo> GetResInfoList(string path)
    {
        string[] parts = path.Split('/', '\\');
        if (groups.TryGetValue(parts[0], out VerInfo? info))
            return [.. info.listfiles.Values.Where(file => file.PathList.Take(parts.Length - 1).SequenceEqual(parts[1..]))];

        Log.Info("path err" + path);
        return [];
    }

    private string CacheGroupFile(string group) => Path.Combine(cacheFolder, group + VersionFile.Suffix);

    // False as soon as a cached group turns out to be behind the shipped one; the groups after it stay as shipped.
    private bool ReadLocalVer()
    {
        VersionIndex index = VersionFile.ReadIndex(
            RegularFile.ReadAllText(CacheIndexFile, VersionFile.LargestFile), fromCache: true);
        if (index.Version != ver)
            Log.Info(index.Version < ver ? "(ver)储存版本旧了,使用嵌入" : "(ver)储存版本新，覆盖嵌入");

        foreach (GroupEntry entry in index.Groups)
        {
            VerInfo cached = new(entry);
            if (!cached.ReadLocal(CacheGroupFile(entry.Group)) || !groups.TryGetValue(entry.Group, out VerInfo? shipped))
            {
                Log.Info("Group读取失败:" + entry.Group);
                continue;
            }

            List<ResInfo> newlyShipped = [.. shipped.listfiles.Values.Where(file => !cached.listfiles.ContainsKey(file.name))];
            foreach (ResInfo file in newlyShipped)
                cached.Add(file);
            groups[entry.Group] = cached;
            Log.Info($"(ver)覆盖Group: {entry.Group} local ver {cached.listverid} {shipped.listverid}");

            if (newlyShipped.Count == 0 && cached.listverid >= shipped.listverid)
                continue;
            cached.listverid = shipped.listverid;
            return false;
        }

        return true;
    }
}
