namespace Lanefall.Game.Content;

/// <summary>
/// The versioned content cache. It knows for every file whether it is shipped, cached or still on the server, and
/// loads it from there. Callbacks run on the main thread, from the queue's frame step.
/// </summary>
public sealed partial class ResmgrNative : Singleton<ResmgrNative>
{
    private IReadOnlyList<string> requestedGroups = [];

    public DownTaskQueue queue { get; } = new();

    /// <summary>The shipped content's folder.</summary>
    public string localurl { get; } = GameSettings.Current.ShippedContentFolder;

    public string cacheurl { get; set; } = Path.Combine(App.DataFolder, "vercache");

    /// <summary>The content server's base address. Empty when there is no server.</summary>
    public string remoteurl { get; private set; } = "";

    /// <summary>The local description. It knows no group until <see cref="BeginInit"/> has finished.</summary>
    public LocalVersion verLocal { get; private set; } = new("", []);

    /// <summary>Builds the local description from the shipped version files and the cache's copy.</summary>
    public void BeginInit(string remoteURL, Action? onInit, IReadOnlyList<string> groups, int taskMaxCount)
    {
        GameLog.Info("Resmgr Native Remote Url {0} \nTaskMaxCount {1}", remoteURL, taskMaxCount);
        (remoteurl, requestedGroups, queue.taskMaxCount) = (remoteURL, groups, taskMaxCount);
        LocalVersion local = verLocal = new LocalVersion(cacheurl, groups);

        LoadFromStreamingAssets(Const.FILE_VERSION, index =>
        {
            if (index.Error is null)
                Refusing(() => local.InitGroups(index.Text));
            FetchGroupFiles([.. groups.Where(local.groups.ContainsKey)], LoadFromStreamingAssets,
                (group, file) => Refusing(() => local.InitGroupOne(file.Data, group)), Finish);
        });

        void Finish()
        {
            Log.Info("(ver)InitEmbedVer LoadFinish.");
            local.MergeLocalVer();
            Log.Info("(ver)onInitLocal");
            onInit?.Invoke();
        }
    }

    /// <summary>Checks the local description against the server's. The callback gets the error of a failed index.</summary>
    public void InitRemote(Action<string?>? onInit)
    {
        Log.Info("(ver)initRemote");
        RemoteVersion remote = new();
        LoadFromRemote(Const.FILE_VERSION, index =>
        {
            Log.Info("ssss  error " + index.Error);
            if (index.Error is not null)
            {
                onInit?.Invoke(index.Error);
                return;
            }

            Log.Info("(ver)Server Version Down--------->>" + index.Text);
            if (!Refusing(() => remote.ReadVerAll(index.Text)))
            {
                onInit?.Invoke("The server's index is refused");
                return;
            }

            FetchGroupFiles([.. requestedGroups.Where(group => HasChanged(remote, group))], LoadFromRemote, ReadGroup, Finish);
        });

        void ReadGroup(string group, TransferResult file)
        {
            if (file.Error is not null)
                Log.Warn($"下载{file.Url}错误");
            remote.groups[group].failed = file.Error is not null || !Refusing(() => remote.ReadGroup(group, file.Text));
        }

        void Finish()
        {
            verLocal.MergeRemote(remote);
            onInit?.Invoke(null);
        }
    }

    public VerInfo? GetVerInfo(string group) => verLocal.groups.GetValueOrDefault(group);

    public ResInfo? GetResInfo(string group, string path) => GetVerInfo(group)?.listfiles.GetValueOrDefault(path);

    public bool CheckGroupExist(string group) => GetVerInfo(group) is not null;

    public bool CheckResInfoExist(string group, string path) => GetResInfo(group, path) is not null;

    /// <summary>Whether the file is known and needs no download.</summary>
    public bool CheckFileExist(string group, string path) =>
        GetResInfo(group, path) is { state: not ResState.ResState_UseRemote };

    /// <summary>The files of those groups that the server has in another version, or that are still to be downloaded.</summary>
    public List<ResInfo> GetNeedDownloadRes(params string[] groups)
    {
        List<ResInfo> marked = [];
        foreach (string group in groups)
        {
            if (GetVerInfo(group) is not { } info)
            {
                Log.Warn($"指定的Group:{group} 不存在于版本库中");
                continue;
            }

            foreach (ResInfo file in info.listfiles.Values.Where(file => file.FileName is not ("Thumbs.db" or "thumbs.db")))
            {
                GameLog.Debug("{0} File State=={1}===>{2} Needupdate  ===>{3}",
                    file.FileName, file.state, file.state & ResState.ResState_NeedUpdate, file.needupdate);
                if (file.needupdate)
                    marked.Add(file);
            }
        }

        return marked;
    }

    private bool HasChanged(RemoteVersion remote, string group)
    {
        if (!remote.groups.ContainsKey(group))
            Log.Warn($"(ver)指定的group:{group} 在资源服务器上不存在");
        else if (remote.ver <= GetVerInfo(group)?.listverid)
            Log.Info("(ver)group未改变:" + group);
        else
            return true;
        return false;
    }

    /// <summary>Reads a version file, and tells whether it was believed. One beyond all bounds changes nothing.</summary>
    private static bool Refusing(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (OversizedListException error)
        {
            Log.Error("Refused a version file: " + error.Message);
            return false;
        }
    }

    private static void FetchGroupFiles(
        string[] groups, Action<string, Action<TransferResult>> fetch, Action<string, TransferResult> onFile, Action onAll)
    {
        int pending = groups.Length;
        if (pending == 0)
            onAll();
        foreach (string group in groups)
        {
            fetch(group + VersionFile.Suffix, file =>
            {
                onFile(group, file);
                if (--pending == 0)
                    onAll();
            });
        }
    }
}
