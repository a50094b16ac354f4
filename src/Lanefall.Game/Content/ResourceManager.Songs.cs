namespace Lanefall.Game.Content;

// Charts and recordings. In test mode they come from the test server, unenciphered and anew each time.
public partial class ResourceManager
{
    private readonly LoadedContent<byte[]> loadedNotes = new();
    private readonly LoadedContent<AudioClip> loadedAudio = new();

    private static bool IsTestMode => GSetting.IsTestMode > 0;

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
}
