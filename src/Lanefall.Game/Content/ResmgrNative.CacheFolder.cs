namespace Lanefall.Game.Content;

// The cache folder by plain path, past the version files. File errors reach the caller.
public partial class ResmgrNative
{
    public bool CheckFileExistCache(string group, string path) => File.Exists(CachePath($"{group}/{path}"));

    public byte[] LoadFromCacheDirect(string path) => File.ReadAllBytes(CachePath(path));

    public void SaveToCache(string path, byte[] data) => AtomicFile.Write(CachePath(path), data);

    /// <summary>Reads through the queue, and so answers in a later frame. A file that cannot be read is empty.</summary>
    public void LoadBytesFromCache(string path, Action<byte[]> onLoad)
    {
        GameLog.Info("LoadBytesFromCache: " + path);
        queue.Load(new DownTask(CachePath(path), path) { onload = result => onLoad(result.Data) });
    }

    private string CachePath(string path) =>
        ContentPath.IsConfined(path) ? Path.Combine(cacheurl, path) : throw new ArgumentException($"{path} leaves the cache.");
}
