using System.Security.Cryptography;

namespace Lanefall.Game.Content;

/// <summary>
/// The front through which the game gets its content by plain name. What was loaded stays in memory. Loads never throw:
/// what cannot be had reaches the caller as null.
/// </summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    private const int ParallelRequests = 5;

    private readonly LoadedContent<string> loadedTexts = new();
    private readonly LoadedContent<byte[]> loadedNotes = new();
    private readonly LoadedContent<AudioClip> loadedAudio = new();
    private readonly LoadedContent<Sprite> loadedSprites = new();

    private static ResmgrNative Resmgr => ResmgrNative.Instance;

    private static bool IsTestMode => GSetting.IsTestMode > 0;

    /// <summary>Reads the version files. Every other load must wait for <paramref name="finish"/>.</summary>
    public void BeginInit(Action? finish) => Resmgr.BeginInit(
        GameSettings.Current.ContentServer, finish, [Const.RES_GROUP_CONFIG, Const.RES_GROUP_RES], ParallelRequests);

    /// <summary>
    /// Deciphers every table that is on this machine into memory; one that cannot be read is logged and skipped, and one
    /// that a server lists but that never came is not looked for. When the content has no tables' group at all,
    /// <paramref name="finish"/> is never called, and only <see cref="WaitforFinish"/> answers.
    /// </summary>
    public void LoadAllConfig(Action? finish)
    {
        if (Resmgr.GetVerInfo(Const.RES_GROUP_CONFIG) is not { } config)
            return;

        ResInfo[] present = [.. config.listfiles.Values.Where(file => Resmgr.CheckFileExist(file.group, file.name))];
        int pending = present.Length;
        if (pending == 0)
            finish?.Invoke();
        foreach (ResInfo file in present)
        {
            Resmgr.BeginLoadAssetByte(file, bytes =>
            {
                if (Decipher(bytes, file.FullPath) is { } plain)
                    loadedTexts.Add(file.name, VersionFile.Decode(plain));
                if (--pending == 0)
                    finish?.Invoke();
            });
        }
    }

    /// <summary>Asks the content server what is new, and calls back whatever came of it.</summary>
    public void InitRemote(Action? finish) => Resmgr.InitRemote(_ =>
    {
        finish?.Invoke();
        foreach (ResInfo file in Resmgr.GetNeedDownloadRes(Const.RES_GROUP_CONFIG))
            Log.Info("Backgroud Update File Is " + file.FileName);
    });

    /// <summary>Calls back in the next frame that ends with no transfer queued or running.</summary>
    public void WaitforFinish(Action? finish) => Resmgr.queue.WaitForTaskFinish(finish);

    /// <summary>A text that is in memory, such as a table after <see cref="LoadAllConfig"/>, or null.</summary>
    public string? LoadText(string file) => loadedTexts[HashedTextPath(file)];

    public void AddText(string file, string text) => loadedTexts.Add(HashedTextPath(file), text);

    /// <summary>Loads a plain text of the resources group.</summary>
    public void LoadText(string file, Action<string?>? onload, Action<float>? onProgress = null) =>
        loadedTexts.Load(Const.WithExtension(file, ".txt"), onload, onProgress,
            (done, progress) => Resmgr.LoadAssetTextAsync(Const.RES_GROUP_RES, HashedTextPath(file), done, progress));

    /// <summary>Fetches a plain text from the test server.</summary>
    public IEnumerator<Wait> TextDownload(string file, Action<string?>? onload)
    {
        WebRequest request = TestServerRequest(file).Send();
        yield return Wait.Until(() => request.IsDone);
        onload?.Invoke(request.Succeeded ? request.Text : null);
    }

    /// <summary>Whether a text or chart of the resources group is there without a download.</summary>
    public bool CheckFileExist(string file) => Resmgr.CheckFileExist(Const.RES_GROUP_RES, ContentPath.HashWholeName(file));

    protected override void Update() => Resmgr.queue.Update(Clock.RealDeltaTime);

    private static string HashedTextPath(string file) => ContentPath.HashWholeName(Const.WithExtension(file, ".txt"));

    private static void LoadResource<T>(string hashedPath, Func<byte[]?, T?> decode, Action<T?> done, Action<float>? onProgress)
        where T : class => Resmgr.LoadAssetByteAsync(Const.RES_GROUP_RES, hashedPath, bytes =>
    {
        T? item = decode(bytes);
        if (item is null)
            Resmgr.GetResInfo(Const.RES_GROUP_RES, hashedPath)?.DiscardDownload();
        done(item);
    }, onProgress);

    private static WebRequest TestServerRequest(string file) =>
        new(ResmgrNative.ServerAddress(GameSettings.Current.TestServer, "resources_test/" + file));

    private static byte[]? Decipher(byte[]? bytes, string name)
    {
        try
        {
            return bytes is null ? null : Encryption.Decrypt(bytes, Const.EncryptionKey);
        }
        catch (CryptographicException error)
        {
            Log.Error($"(Res) Failed to decipher {name}: {error.Message}");
            return null;
        }
    }

    // Charts and recordings. In test mode they come from the test server, unenciphered and anew each time.

    /// <summary>A chart that was loaded before, or null.</summary>
    /// <param name="file">As <see cref="Const.GetNotePath"/> gives it.</param>
    public byte[]? LoadNote(string file) => loadedNotes[NoteFile(file)];

    /// <summary>Loads and deciphers a chart.</summary>
    /// <param name="file">As <see cref="Const.GetNotePath"/> gives it.</param>
    public void LoadNote(string file, Action<byte[]?> onload, Action<float>? onProgress = null)
    {
        string path = NoteFile(file);
        loadedNotes.Load(path, onload, onProgress, refresh: IsTestMode, fetch: (done, progress) =>
        {
            if (IsTestMode)
                TestServerRequest(path).Send(request => done(request.Data.Length > 0 ? request.Data : null));
            else
                LoadResource(ContentPath.HashWholeName(path), bytes => Decipher(bytes, path), done, progress);
        });
    }

    /// <summary>A recording that was loaded before, or null.</summary>
    /// <param name="file">A bare name, or a path as <see cref="Const.GetSongPath"/> gives it.</param>
    public AudioClip? LoadAudio(string file) => loadedAudio[SongFile(file)];

    public bool IsLoaded(string file) => LoadAudio(file) is not null;

    /// <summary>Loads a recording.</summary>
    /// <param name="file">A bare name, or a path as <see cref="Const.GetSongPath"/> gives it.</param>
    public void LoadAudio(string file, Action<AudioClip?>? onload, Action<float>? onProgress = null)
    {
        string path = SongFile(file);
        loadedAudio.Load(path, onload, onProgress, refresh: IsTestMode, fetch: (done, progress) =>
        {
            if (IsTestMode)
                TestServerRequest(path).Send(request => done(ToClip(path, request.Data)));
            else
                LoadResource(ContentPath.HashKeepingExtension(path), bytes => ToClip(path, bytes), done, progress);
        });
    }

    /// <summary>Whether a song's chart and recording are both listed as being here, and so need no server.</summary>
    public bool HasFilesOf(SongData song) =>
        !IsTestMode
        && CheckFileExist(NoteFile(Const.GetNotePath(song.Note)))
        && Resmgr.CheckFileExist(Const.RES_GROUP_RES, ContentPath.HashKeepingExtension(SongFile(song.Song)));

    private static string NoteFile(string file) => Const.WithExtension(file, ".bytes");

    private static string SongFile(string file) =>
        file.EndsWith(".mp3", StringComparison.Ordinal) ? file : Const.GetSongPath(file);

    private static AudioClip? ToClip(string path, byte[]? bytes)
    {
        AudioClip? clip = bytes is { Length: > 0 } ? AudioClip.FromMp3(path, bytes) : null;
        if (clip is null)
            Log.Error("(Res) Failed create asset Audio, tag: " + path);
        else
            Log.Info("(Res) Success create asset Audio, tag: " + path);
        return clip;
    }

    /// <summary>Loads an image, such as a song's cover. One that is held already is handed over at once.</summary>
    /// <param name="file">A bare name, or a path as <see cref="Const.GetImagePath"/> gives it.</param>
    public void LoadTexture(string file, Action<Sprite?> onload)
    {
        string path = file.EndsWith(".png", StringComparison.Ordinal) ? file : Const.GetImagePath(file);
        loadedSprites.Load(path, onload, onProgress: null, (done, _) =>
            LoadResource(ContentPath.HashKeepingExtension(path), bytes => ToSprite(path, bytes), done, onProgress: null));
    }

    private static Sprite? ToSprite(string path, byte[]? bytes)
    {
        Sprite? sprite = bytes is null ? null : Sprite.FromImage(path, bytes);
        if (sprite is null)
            GameLog.Error("(Res) Failed create asset Image, tag: " + path);
        else
            GameLog.Debug("(Res) Success create asset Image, tag: {0}", path);
        return sprite;
    }
}
