namespace Lanefall.Game.Content;

/// <summary>One group of the local description.</summary>
public sealed class VerInfo(GroupEntry entry)
{
    public string group { get; } = entry.Group;

    public string grouphash { get; set; } = entry.Hash;

    public int groupfilecount { get; private set; } = entry.FileCount;

    /// <summary>The version of the group's list of files.</summary>
    public int listverid { get; set; }

    /// <summary>The group's files by path, in the order in which they were added.</summary>
    public OrderedDictionary<string, ResInfo> listfiles { get; } = [];

    /// <summary>Takes over the version and the files of a group file.</summary>
    public void Read(GroupListing listing)
    {
        listverid = listing.Version;
        foreach (FileEntry file in listing.Files)
            listfiles[file.Path] = new ResInfo(group, file);
    }

    /// <summary>Adds a file that the group did not have, and counts it.</summary>
    public ResInfo Add(ResInfo file)
    {
        listfiles.Add(file.name, file);
        groupfilecount++;
        return file;
    }

    /// <summary>Reads the cache's group file. True when the group holds a file afterwards.</summary>
    public bool ReadLocal(string filename)
    {
        GroupListing listing = VersionFile.ReadGroup(
            RegularFile.ReadAllText(filename, VersionFile.LargestFile), fromCache: true);
        groupfilecount = listing.FileCount;
        Read(listing);
        return listfiles.Count > 0;
    }

    public void SaveLocal(string filename)
    {
        GroupListing listing = new(listverid, groupfilecount, [.. listfiles.Values.Select(file => file.ToCacheEntry())]);
        FileUtility.SafeWriteAllText(filename, VersionFile.Write(listing));
    }
}
