namespace Lanefall.Game.Core;

/// <summary>The state of a song's preview, as its card shows it.</summary>
public enum PlayState
{
    stop = 0,
    load = 1,
    fade = 2,
    play = 3,
    none = 4,
}

// Previews and the menu's background music, crossfaded between two sources.
public partial class SoundManager
{
    /// <summary>Seconds of silence before music that follows none.</summary>
    private const float FirstMusicDelay = 0.1f;

    private readonly Dictionary<int, float[]> spectra = [];
    private AudioSource[] musicSources = [];
    private AudioSource? fadingIn;
    private Routine? crossfade;
    private string currentPlayedMusicName = "";
    private string? loadingMusicName;

    /// <summary>Whether music is heard. It starts as the stored setting.</summary>
    public bool music_on { get; private set; }

    /// <summary>What the latest music load last reported, from 0 to 1.</summary>
    public float currentLoadProgress { get; private set; }

    public AudioSource? CurrentMusicAudioSource { get; private set; }

    private static bool IsPlayScreenVisible => GamePlayNewWnd.Opened is { Visible: true };

    /// <summary>Loads a song's recording and fades over to it, at the position that the music so far has reached.</summary>
    /// <param name="fadeLerpFactor">The speed of the fade, in volume per second.</param>
    public void PlayMusic(string? fileName, float fadeLerpFactor = 1, bool loop = true)
    {
        if (string.IsNullOrEmpty(fileName))
            return;

        string path = Const.GetSongPath(fileName);
        if (!music_on || path == loadingMusicName)
            return;

        // Only the latest wish counts: a slow download must not take over from what was chosen after it.
        loadingMusicName = path == currentPlayedMusicName ? null : path;
        if (loadingMusicName is null)
            return;

        ResourceManager.Instance.LoadAudio(path, OnLoad, progress =>
        {
            if (path == loadingMusicName)
                currentLoadProgress = progress;
        });

        void OnLoad(AudioClip? clip)
        {
            if (path != loadingMusicName)
                return;
            loadingMusicName = null;
            if (clip is not null && !IsPlayScreenVisible)
                CrossfadeMusic(path, clip, fadeLerpFactor, loop);
        }
    }

    /// <summary>
    /// Cuts, without a fade, to a recording that is loaded already, at the position that the music so far has reached.
    /// </summary>
    public void PlayMusic(string fileName, bool loop, float volume)
    {
        if (ResourceManager.Instance.LoadAudio(Const.GetSongPath(fileName)) is not { } clip)
        {
            GameLog.Warn("[SoundManager] Audio Clip Can Not Find");
            return;
        }

        int position = CurrentMusicAudioSource?.TimeSamples ?? 0;
        StopMusic();
        AudioSource source = CurrentMusicAudioSource = fadingIn = musicSources[0];
        (source.Clip, source.Loop, source.Volume, source.TimeSamples) = (clip, loop, volume, position);
        source.Play();
    }

    /// <summary>Ends the music, and with it any fade or load that would start music later.</summary>
    public void StopMusic()
    {
        crossfade?.Stop();
        loadingMusicName = null;
        (CurrentMusicAudioSource, fadingIn, currentPlayedMusicName) = (null, null, "");
        foreach (AudioSource source in musicSources)
            source.Clip = null;
    }

    public void PauseMusic() => fadingIn?.Pause();

    public void UnpauseMusic() => fadingIn?.Resume();

    /// <summary>Turns music off, or on again from the start of the current piece. It stores nothing.</summary>
    public void SwitchMusicState()
    {
        music_on = !music_on;
        if (music_on)
        {
            CurrentMusicAudioSource?.Play();
            return;
        }

        // A fade under way would otherwise start its source after the switch.
        crossfade?.Stop();
        CompleteFade();
        CurrentMusicAudioSource?.Stop();
    }

    /// <param name="path">As <see cref="Const.GetSongPath"/> gives it.</param>
    public PlayState GetPlayState(string path) =>
        path == loadingMusicName ? PlayState.load
        : music_on && path == currentPlayedMusicName ? PlayState.play
        : PlayState.stop;

    /// <summary>
    /// The magnitudes of the current music in a power of two of bands, or null when there is none. The array is used again
    /// by the next call for as many bands.
    /// </summary>
    public float[]? GetSpectrum(int numSamples)
    {
        if (CurrentMusicAudioSource is null)
            return null;
        if (!spectra.TryGetValue(numSamples, out float[]? bands))
            spectra[numSamples] = bands = new float[numSamples];

        CurrentMusicAudioSource.GetSpectrum(bands);
        return bands;
    }

    private void CrossfadeMusic(string path, AudioClip clip, float speed, bool loop)
    {
        if (!music_on || path == currentPlayedMusicName)
            return;

        crossfade?.Stop();
        currentPlayedMusicName = path;
        fadingIn = musicSources[CurrentMusicAudioSource == musicSources[0] ? 1 : 0];
        fadingIn.Clip = clip;
        fadingIn.Loop = loop;
        crossfade = StartRoutine(Crossfade(CurrentMusicAudioSource, fadingIn, speed));
    }

    private IEnumerator<Wait> Crossfade(AudioSource? previous, AudioSource next, float speed)
    {
        if (previous is null)
            yield return Wait.RealSeconds(FirstMusicDelay);

        next.TimeSamples = previous?.TimeSamples ?? 0;
        next.Volume = 0;
        next.Play();
        CurrentMusicAudioSource = next;
        for (float factor = 0; factor < 1; factor += Clock.RealDeltaTime * speed)
        {
            next.Volume = factor;
            previous?.Volume = 1 - factor;
            yield return Wait.Frame;
        }

        CompleteFade();
    }

    // Taking the clip from the other source stops it, and frees the decoded recording.
    private void CompleteFade()
    {
        CurrentMusicAudioSource = fadingIn;
        foreach (AudioSource source in musicSources)
        {
            if (source == fadingIn)
                source.Volume = 1;
            else
                source.Clip = null;
        }
    }
}
