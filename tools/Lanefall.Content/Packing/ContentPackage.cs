using System.Text;
using Lanefall.Game.Content;
using Lanefall.Game.Core;

namespace Lanefall.Content.Packing;

/// <summary>Content as it is shipped and served: two groups of files under hashed names, and their version files.</summary>
/// <param name="key">What tables and charts are enciphered with.</param>
public sealed class ContentPackage(string key)
{
    private readonly SortedDictionary<string, byte[]> config = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, byte[]> resources = new(StringComparer.Ordinal);

    public int FileCount => config.Count + resources.Count;

    /// <param name="name">As the game asks for it, such as "Tables/ThemeData".</param>
    public void AddTable(string name, string text) =>
        AddEnciphered(config, Const.WithExtension(name, ".txt"), Encoding.UTF8.GetBytes(text));

    /// <param name="name">As the song table's column <c>Note</c> has it.</param>
    public void AddChart(string name, byte[] midi) =>
        AddEnciphered(resources, Const.WithExtension(Const.GetNotePath(name), ".bytes"), midi);

    public void AddRecording(string name, byte[] mp3) =>
        resources[ContentPath.HashKeepingExtension(Const.GetSongPath(name))] = mp3;

    public void AddImage(string name, byte[] png) => resources[ContentPath.HashKeepingExtension(Const.GetImagePath(name))] = png;

    /// <summary>
    /// Brings a folder up to date: unchanged files keep their dates, and what the groups no longer hold is deleted.
    /// </summary>
    /// <param name="version">A game only takes new files from a server whose version is above its own.</param>
    public void WriteTo(string folder, int version = 1)
    {
        GroupEntry[] groups =
        [
            WriteGroup(folder, Const.RES_GROUP_CONFIG, config, version),
            WriteGroup(folder, Const.RES_GROUP_RES, resources, version),
        ];
        string index = VersionFile.Write(new VersionIndex(version, groups));
        WriteIfChanged(Path.Combine(folder, Const.FILE_VERSION), Encoding.UTF8.GetBytes(index));
    }

    private void AddEnciphered(SortedDictionary<string, byte[]> group, string path, byte[] plain) =>
        group[ContentPath.HashWholeName(path)] = Encryption.Encrypt(plain, key);

    private static GroupEntry WriteGroup(string folder, string group, SortedDictionary<string, byte[]> files, int version)
    {
        string root = Directory.CreateDirectory(Path.Combine(folder, group)).FullName;
        foreach (string file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Path.GetRelativePath(root, file).Replace('\\', '/')))
                File.Delete(file);
        }

        foreach ((string path, byte[] bytes) in files)
            WriteIfChanged(Path.Combine(root, path), bytes);

        FileEntry[] entries = [.. files.Select(file => new FileEntry(file.Key, VersionFile.Hash(file.Value), file.Value.Length))];
        byte[] listing = Encoding.UTF8.GetBytes(VersionFile.Write(new GroupListing(version, files.Count, entries)));
        WriteIfChanged(root + VersionFile.Suffix, listing);
        return new GroupEntry(group, VersionFile.Hash(listing), files.Count);
    }

    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }
}
