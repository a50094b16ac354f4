namespace Lanefall.Game.SpectrumDemo;

/// <summary>A scene of its own: it brings up the content, plays a song over and over, and moves everything to it.</summary>
public sealed partial class SpectrumDemoScene : Component
{
    public const string SceneName = "SpectrumDemo";

    /// <summary>A song with drums and a bass, so that every band has something to show.</summary>
    private const int SongId = 1006;

    [Template(Stage.ScenePrefix + SceneName)]
    private static Node Template() =>
        Canvas.Create(SceneName, sortingOrder: 0).With(Kit.Backdrop()).Having(new SpectrumDemoScene());

    protected override void OnStart() =>
        ResourceManager.Instance.BeginInit(() => ResourceManager.Instance.LoadAllConfig(LoadSong));

    private static void GiveUp()
    {
        Log.Error($"The demo's song {SongId} cannot be loaded.");
        App.Quit();
    }

    private void LoadSong()
    {
        if (SongDataManager.Instance.GetItem(SongId) is not { } song)
            GiveUp();
        else
            ResourceManager.Instance.LoadAudio(song.Song, clip => Begin(song, clip));
    }

    private void Begin(SongData song, AudioClip? clip)
    {
        if (clip is null)
        {
            GiveUp();
            return;
        }

        // The visualisers listen to the menu music, so that is what plays the song.
        SoundManager.Instance.PlayMusic(song.Song, loop: true, volume: 1);
        Node.With(Show(song, SoundManager.Instance.CurrentMusicAudioSource!));
    }
}
