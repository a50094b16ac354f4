namespace Lanefall.Game.Play;

// The steps of a load. All of them are one routine, so that stopping it abandons the load wherever it is.
public sealed partial class LevelManager
{
    /// <summary>Seconds after which a download that has not begun is given up.</summary>
    private const float DownloadPatience = 20;

    /// <summary>The share of the loading bar that the downloads fill.</summary>
    private const float DownloadShare = 0.8f;

    private bool successDownload;

    private IEnumerator<Wait> Load(SongData song)
    {
        yield return Wait.For(ShowLoadingWindow());
        yield return Wait.For(CheckSongFiles(song));
        if (!successDownload)
        {
            GameManager.Instance.EnterHomeWnd(fromSplash: false);
            yield break;
        }

        SuperSound.Instance.LoadMusic(ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song)), isLoop: false);
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover), _ => { });
        LoadingWnd.Opened?.UpdateProgress(0.99f, 1);
        yield return Wait.Frame;

        Sprite.ReleaseUnused();
        IGameLevel level = currentLevel = Stage.Load(currentLevelName).Get<IGameLevel>();
        level.LoadLevel(song.SongId);
        yield return Wait.Until(level.IsLoadFinish);

        if (!isTryPlaySong)
            GameDataManager.Instance.SetLastPlayLevel(song.SongId);
        OnLevelLoadFinish?.Invoke(song.SongId);
        yield return Wait.For(Preload<GamePlayNewWnd>());
        GlobalFunc.OpenWnd<GamePlayNewWnd>();
        GamePlayNewWnd.Instance.UpdateHeartsCount(Counter.GetQuantity(Counter.KeyHeart));
        PlayReports.Loaded();

        yield return Wait.Seconds(1);
        level.BeginReady();
        CameraManager.Instance?.ActiveCamera(false);
        LoadingWnd.Opened?.UpdateProgress(1, 0.5f);
        yield return Wait.Seconds(0.5f);
        LoadingWnd.Opened?.Close();
        level.ShowStartGuide();
        levelLoading = false;
    }

    private static IEnumerator<Wait> ShowLoadingWindow()
    {
        yield return Wait.For(Preload<LoadingWnd>());

        // The others go first, since some take the banner with them.
        WindowManager.CloseAll<LoadingWnd>();
        GlobalFunc.OpenWnd<LoadingWnd>();
        LoadingWnd.Instance.ShowText(false);
        LoadingWnd.Instance.ShowImage();
        LoadingWnd.Instance.UpdateProgress(0.2f, 3);
    }

    /// <summary>Waits until a window can open at once, so that an abandoned load opens none afterwards.</summary>
    private static IEnumerator<Wait> Preload<T>() where T : Window<T>, new()
    {
        bool isReady = false;
        GlobalFunc.PreloadWnd<T>(() => isReady = true);
        while (!isReady)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Fetches the recording and the chart, and sets <see cref="successDownload"/> when a game can be made of them.
    /// </summary>
    private IEnumerator<Wait> CheckSongFiles(SongData song)
    {
        successDownload = false;
        Download recording = new() { Progress = 1 }, chart = new();
        ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song), recording.Finish, recording.Report);
        ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note), chart.Finish, chart.Report);
        yield return Wait.Seconds(0.1f);

        for (float patience = DownloadPatience; !recording.IsFinished || !chart.IsFinished; patience -= Clock.DeltaTime)
        {
            float progress = Math.Min(recording.Progress, chart.Progress);
            if (patience <= 0 && progress == 0)
                break;
            if (recording.IsUnderWay || chart.IsUnderWay)
                LoadingWnd.Opened?.ShowText(true);
            LoadingWnd.Opened?.UpdateProgress(Math.Max(progress, 0.1f), 0.5f);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.1f);
        if (recording.HasArrived && chart.HasArrived)
        {
            // A game without tiles would never end.
            TileDataManager.GenerateTiles(song, (_, tiles) => successDownload = tiles.Count > 0, _ => { });
            if (successDownload)
                yield break;
        }

        // Trying later helps only with a file that a server was to send.
        bool isOnDevice = (recording.HasArrived && chart.HasArrived) || ResourceManager.Instance.HasFilesOf(song);
        HintBoxWnd.Show(LanguageManager.GetString(isOnDevice ? "song_damaged" : "netconnectionfailedpleasetrylater"));
        yield return Wait.Seconds(2);
    }

    private sealed class Download
    {
        /// <summary>On the loading bar's scale.</summary>
        public float Progress { get; set; }

        public bool IsUnderWay { get; private set; }

        public bool IsFinished { get; private set; }

        public bool HasArrived { get; private set; }

        public void Report(float fraction) => (Progress, IsUnderWay) = (fraction * DownloadShare, fraction < 1);

        public void Finish(object? content) => (Progress, IsFinished, HasArrived) = (DownloadShare, true, content is not null);
    }
}
