namespace Lanefall.Game.Content;

// Fetching files from wherever their records say they are, and the cache folder by plain path.
public partial class ResmgrNative
{
    /// <summary>The address of a content path on a content server, or empty without a server.</summary>
    public static string ServerAddress(string server, string path) => GameSettings.Address(
        server, "/android/" + string.Join('/', path.Replace("//", "/").Split('/').Select(Uri.EscapeDataString)));

    /// <summary>Loads a file's bytes, after downloading it if need be. The callback gets null when they cannot be had.</summary>
    public void LoadAssetByteAsync(string group, string path, Action<byte[]?> onLoad, Action<float>? onProgress = null)
    {
        if (!CheckGroupExist(group) || !ContentPath.Admit(path))
        {
            onLoad(null);
        }
        else if (CheckFileExist(group, path))
        {
            BeginLoadAssetByte(GetResInfo(group, path)!, onLoad);
            onProgress?.Invoke(1);
        }
        else
        {
            Download(group, path, OnDown, onProgress);
        }

        void OnDown(ResInfo file, string? error)
        {
            if (error is null)
                BeginLoadAssetByte(file, onLoad);
            else
                onLoad(null);
        }
    }

    /// <summary>Loads a file as text. One that cannot be read is downloaded the next time.</summary>
    public void LoadAssetTextAsync(string group, string path, Action<string?> onLoad, Action<float>? onProgress = null) =>
        LoadAssetByteAsync(group, path, bytes =>
        {
            if (bytes is null)
                GetResInfo(group, path)?.state = ResState.ResState_UseRemote;
            onLoad(bytes is null ? null : VersionFile.Decode(bytes));
        }, onProgress);

    /// <summary>As <see cref="BeginLoadAssetByte"/>, as text. A file that is missing or empty gets no answer.</summary>
    public void BeginLoadString(ResInfo file, Action<string> onLoad) => BeginLoadAssetByte(file, bytes =>
    {
        if (bytes is not null)
            onLoad(VersionFile.Decode(bytes));
    });

    /// <summary>Reads a downloaded file from the cache, any other from the shipped folder. Null when missing or empty.</summary>
    public void BeginLoadAssetByte(ResInfo file, Action<byte[]?> onLoad)
    {
        if (file.state == ResState.ResState_Error)
        {
            Log.Error("这个资源不能加载 " + file.FullPath);
            onLoad(null);
            return;
        }

        bool cached = file.state == ResState.ResState_UseDownloaded;
        GameLog.Debug("(ResmgrNative) Load Asset {0} From Use {1}", file.name, cached ? "Downloaded" : "Local ");
        LoadFromFolder(cached ? cacheurl : localurl, file.FullPath, result =>
        {
            if (result.Data.Length > 0 && (!cached || Matches(file, result.Data)))
            {
                onLoad(result.Data);
                return;
            }

            string why = result.Error ?? (result.Data.Length > 0 ? "it is not the listed file" : "it is empty");
            Log.Error($"(Res) Failed to read {file.FullPath}: {why}");
            if (cached)
                FileUtility.SafeDeleteFile(CachePath(file.FullPath));

            file.DiscardDownload();
            onLoad(null);
        });
    }

    /// <summary>Fetches a file of a known group from the server into the cache. The callback gets any error.</summary>
    private void Download(string group, string path, Action<ResInfo, string?> onDown, Action<float>? onProgress)
    {
        GameLog.Debug("(ResmgrNative )  Add ResInfo  {0} Path {1} ", group, path);
        ResInfo file = GetResInfo(group, path)
            ?? verLocal.groups[group].Add(new ResInfo(group, new(path, "", 0)) { state = ResState.ResState_UseRemote });

        GameLog.Debug("(ResmgrNative)   Download {0}", path);
        if (!GlobalFunc.IsFreeDiskSpace())
        {
            onDown(file, "There is no room for " + file.FullPath);
            return;
        }

        file.needupdate = true;
        queue.Load(new DownTask(RemoteAddress(file.FullPath), file.FullPath)
        {
            cacheFile = CachePath(file.FullPath),
            listedSize = file.size,
            listedHash = file.hash,
            maxBytes = file.size > 0 ? file.size : WebRequest.LargestBody,
            onProgress = onProgress,
            onload = result => onDown(file, NoteDownload(file, result)),
        });
    }

    private static bool Matches(ResInfo file, byte[] data) =>
        data.Length == file.size && (file.hash.Length == 0 || VersionFile.Hash(data) == file.hash);

    private string? NoteDownload(ResInfo file, TransferResult result)
    {
        if (result.Data.Length == 0)
            return result.Error is not null && file.size > 0 ? result.Error : "下载size==0" + result.Url;

        (file.size, file.hash) = (result.Data.Length, VersionFile.Hash(result.Data));
        (file.state, file.needupdate) = (ResState.ResState_UseDownloaded, false);
        verLocal.Save();
        return null;
    }

    private void LoadFromStreamingAssets(string path, Action<TransferResult> onLoad) => LoadFromFolder(localurl, path, onLoad);

    private void LoadFromFolder(string folder, string path, Action<TransferResult> onLoad) =>
        queue.Load(new DownTask(Path.Combine(folder, path), path) { onload = onLoad });

    // Only version files are held in memory.
    private void LoadFromRemote(string path, Action<TransferResult> onLoad) =>
        queue.Load(new DownTask(RemoteAddress(path), path) { onload = onLoad, maxBytes = VersionFile.LargestFile });

    private string RemoteAddress(string path)
    {
        string address = ServerAddress(remoteurl, path);
        GameLog.Debug("(ResmgrNative)Request ulr " + address);
        return address;
    }

    // The cache folder by plain path, past the version files. File errors reach the caller.

    public bool CheckFileExistCache(string group, string path) => File.Exists(CachePath($"{group}/{path}"));

    public byte[] LoadFromCacheDirect(string path) =>
        RegularFile.ReadAllBytes(CachePath(path), (int)WebRequest.LargestBody);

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
