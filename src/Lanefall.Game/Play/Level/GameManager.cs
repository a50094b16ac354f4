namespace Lanefall.Game.Play;

/// <summary>Joins the games to the menus: the way home, the next song, the menus' music and the rating prompt.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    /// <summary>Seconds from coming home to the music, and to the login reward.</summary>
    private const float HomeDelay = 0.5f;

    private const string ChannelKey = "OtherChannel", DefaultChannel = "without_tutorial";

    /// <summary>The song whose level was loaded last.</summary>
    public int currentSongId { get; private set; } = 1001;

    /// <summary>Whether the way home began by leaving a song unfinished, until the home window has asked.</summary>
    private bool songLeft;

    /// <summary>The stored way in for a new player. The default is stored when it is first asked for.</summary>
    public static string SelectedChannel
    {
        get
        {
            if (Prefs.GetString(ChannelKey, "").Length == 0)
                Prefs.SetString(ChannelKey, DefaultChannel);
            return Prefs.GetString(ChannelKey, "");
        }
    }

    private static SongDataManager Catalogue => SongDataManager.Instance;

    /// <summary>Goes home, which also starts the menus' music.</summary>
    public void StartEnterGame() => EnterHomeWnd(fromSplash: false);

    /// <summary>Leaves the level and every window for the home window.</summary>
    /// <param name="fromSplash">The start-up offers the login reward itself, and is not reported as a return.</param>
    /// <param name="leavingSong">The player walks out of a song: a reward for finished games waits for a later return.</param>
    public void EnterHomeWnd(bool fromSplash, bool leavingSong = false)
    {
        songLeft = leavingSong;
        LevelManager.Instance.UnloadLoadedLevel();
        WindowManager.CloseAll();
        UIRoot.Instance.MainMenu.SetActive(true);
        GameDataManager.HomeSelectedPage = -1;
        UIRoot.Instance.MainMenu.SetOn(UIMainMenu.HomePage);
        DelayPlayBackgroudMusic(HomeDelay);
        if (fromSplash)
            return;
        OfferDailyReward();
        PlayReports.CameHome();
    }

    /// <summary>Loads the current song's level anew, without counting an entry.</summary>
    public void GameRestartCurrentLevel()
    {
        LevelManager.Instance.UnloadLoadedLevel();
        LevelManager.Instance.ReloadLevel();
    }

    /// <summary>Begins the scene in front anew: the level, or else the home window.</summary>
    public void Restart()
    {
        if (LevelManager.Instance.isLevelLoaded)
            GameRestartCurrentLevel();
        else
            StartEnterGame();
    }

    /// <summary>Whether the home window is reached from a song that was left; asking clears it.</summary>
    public bool TakeSongLeft() => songLeft && !(songLeft = false);

    /// <summary>
    /// Opens the login reward shortly when one is due, unless a song is entered first. It waits its turn behind the home
    /// window's own pop-up: playing a song from either would close the other with its reward unpaid.
    /// </summary>
    public void OfferDailyReward() =>
        HomePopups.Open<DailyRewardWnd>(HomeDelay, isDue: () => !HoldsDailyReward && DailyRewardWnd.CanShowReward());

    /// <summary>
    /// A new player's first launch is for the first song: until it has come to its result, also when the way into it
    /// failed and led home, no login reward is offered. From the next launch on, the way home offers it.
    /// </summary>
    private static bool HoldsDailyReward => GlobalFunc.IsFirstLaunch && GameDataManager.UserGuide <= 0;

    /// <summary>The background song: the last played, or else the catalogue's first.</summary>
    public SongData? GetPlaySong() =>
        Catalogue.GetItem(GameDataManager.Instance.GetLastPlayLevel()) ?? Catalogue.GetFirstSortItem();

    public SongData? GetRecommendSong() => Catalogue.GetTryPlaySong();

    /// <summary>The song of <see cref="currentSongId"/>.</summary>
    public SongData? GetSongIdData() => GetSongIdData(currentSongId);

    public SongData? GetSongIdData(int currentid) => Catalogue.GetItem(currentid);

    /// <summary>The song to go on with after the current one.</summary>
    /// <param name="isUnlock">Whether it must be playable. If not, one sold for coins comes first, then one for a video.</param>
    public SongData? GetSongBySortId(bool isUnlock)
    {
        SongData? NextLocked(LOCKTYPE type) =>
            GetUnlockSong(Array.FindAll(Catalogue.GetAllItem(), song => song.IsUnLock <= 0 && song.LockType == type));

        return (isUnlock ? null : NextLocked(LOCKTYPE.Diamond) ?? NextLocked(LOCKTYPE.Ad))
            ?? GetUnlockSong(Array.FindAll(Catalogue.GetAllItem(), song => song.IsUnLock > 0));
    }

    /// <summary>The first of some songs that sorts after the current one, or else the first of them.</summary>
    public SongData? GetUnlockSong(IReadOnlyList<SongData> songs) =>
        songs.FirstOrDefault(song => song.SortId > GetSongIdData()?.SortId) ?? songs.FirstOrDefault();

    public void PlayBackMusic()
    {
        if (BackgroundSong() is { } song)
            Play(song);
    }

    /// <summary>Starts the menus' music after some seconds, unless a song is entered first.</summary>
    public void DelayPlayBackgroudMusic(float seconds) => After(seconds, PlayBackMusic);

    /// <summary>Ends a song's preview: the background song takes over, unless that is the very one being stopped.</summary>
    public void StopAndPlayBackMusic(SongData songData)
    {
        if (BackgroundSong() is not { } song)
            return;
        bool isStopped = song.Song == songData.Song;
        if (isStopped)
            StopBackMusic();
        else
            Play(song);
        GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC, isStopped ? null : song);
    }

    public void StopBackMusic() => SoundManager.Instance.StopMusic();

    /// <summary>
    /// Runs the in-app review. When that fails it opens the store's page, and without a store it only says thanks.
    /// </summary>
    public void RateUs() => InAppReview.Show(onFailure: () =>
    {
        if (!GlobalFunc.OpenRate())
            HintBoxWnd.Show(LanguageManager.GetString("rate_prompt_thanks"));
    });

    protected override void Init()
    {
        LevelManager.Instance.OnLevelLoadStart += songId =>
        {
            currentSongId = songId;
            Tween.KillAll(Node);
        };
        LevelManager.Instance.OnLevelLoadFinish += songId =>
        {
            GameLog.Debug("[GameManager] Level Load Finish " + songId);
            StopBackMusic();
        };
    }

    private static void Play(SongData song)
    {
        GameDataManager.Instance.PlaySongId = song.SongId;
        SoundManager.Instance.PlayMusic(song.Song);
    }

    private SongData? BackgroundSong()
    {
        SongData? song = GetPlaySong();
        if (song is null)
            GameLog.Error("Play Back Music Data Is Null");
        return song;
    }
}
