using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The buttons on a cover that start and stop its song as the menu music, and the ring that shows it loading.</summary>
public sealed class SongPreview : Component
{
    private const float PollSeconds = 0.2f, ButtonSize = 80;

    private Node mBtnTryPlay = null!, mBtnTryPause = null!, mLoadProgress = null!;
    private Image mLoadRing = null!;

    private SongData? mPlayData;
    private string recording = "";
    private PlayState mPlayState = PlayState.none;
    private float timer;

    /// <summary>Raised with true when the song starts to be heard, and with false when it stops.</summary>
    public event Action<bool>? PlayingChanged;

    /// <summary>A cover, with its <see cref="SongCover"/>, that plays and stops its song when it is tapped.</summary>
    public static Node Template(float size)
    {
        var preview = new SongPreview();
        return Cover("Cover", size).Having(new SongCover()).Having(preview).With(
            Group("BtnTryPlay").Pressable().Into(out preview.mBtnTryPlay).With(
                Disc("Disc", Palette.Sunken, ButtonSize).With(
                    Icon("icon_play", 48))),
            Group("BtnTryPause").Pressable().Hidden().Into(out preview.mBtnTryPause).With(
                Disc("Disc", Palette.Aqua, ButtonSize).With(
                    Icon("icon_pause", 46).Tinted(Palette.Ink))),
            // Within the dark disc, since a light cover would swallow it.
            Picture("LoadProgress", "icon_ring").Size(ButtonSize - 2).Tinted(Palette.Aqua).Hidden()
                .Set<Image>(ring => ring.FillMethod = FillMethod.Anticlockwise)
                .Into(out preview.mLoadProgress).Into(out preview.mLoadRing));
    }

    public void Bind(SongData? song)
    {
        (mPlayData, mPlayState) = (song, PlayState.none);
        if (song is null)
            return;
        recording = Const.GetSongPath(song.Song);
        ShowPlaying(false);
        Poll();
    }

    protected override void OnCreate()
    {
        mBtnTryPlay.OnTap(OnClickTryPlay);
        mBtnTryPause.OnTap(OnClickTryPause);
    }

    protected override void Update()
    {
        if (mPlayData is null || (timer += Clock.DeltaTime) <= PollSeconds)
            return;
        timer = 0;
        Poll();
    }

    private void OnClickTryPlay()
    {
        if (mPlayData is not { } song)
            return;
        if (!SoundManager.Instance.music_on)
        {
            HintBoxWnd.Show(LanguageManager.GetString("PlayWithTheMusicOn"));
            return;
        }

        SoundManager.Instance.PlayMusic(song.Song);
        AnalyticHelper.SongEvent(Event_Type.click_listen, song.SongId, ("page_id", AnalyticHelper.PageId));
        GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC, song);
        Poll();
    }

    private void OnClickTryPause()
    {
        if (mPlayData is not { } song)
            return;
        GameManager.Instance.StopAndPlayBackMusic(song);
        // The music changes only once the other recording has loaded, and the button must answer sooner.
        ShowPlaying(false);
        Poll();
        AnalyticHelper.SongEvent(Event_Type.click_listen_stop, song.SongId);
    }

    private void Poll()
    {
        PlayState state = SoundManager.Instance.GetPlayState(recording);
        if (state == PlayState.load)
            ShowProgress(SoundManager.Instance.currentLoadProgress);
        else if (state != mPlayState)
            ShowPlaying(state == PlayState.play);
        mPlayState = state;
    }

    private void ShowProgress(float loaded)
    {
        mLoadProgress.Active |= loaded < 1;
        mLoadRing.FillAmount = 1 - loaded;
    }

    private void ShowPlaying(bool playing)
    {
        mLoadProgress.Active = false;
        mBtnTryPlay.Active = !playing;
        mBtnTryPause.Active = playing;
        PlayingChanged?.Invoke(playing);
    }
}
