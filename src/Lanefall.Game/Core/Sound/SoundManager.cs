namespace Lanefall.Game.Core;

/// <summary>Plays the sound effects, and the music that is heard outside a game. The song of a game has its own player.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    /// <summary>The effects. Each name is also that of its file in the sounds folder.</summary>
    public enum Sound
    {
        click,
        revive,
        play,
        success,
        collect,
        death,
        cheer,
        star,
        game_star,
        over,
        score,
        coin,
        claim,
        bubble,
        scrollup,
    }

    private const int SfxSourceCount = 10;

    private readonly List<AudioSource> sceneAudioSources = [];
    private AudioClip?[] sfxClips = [];
    private AudioSource[] sfxSources = [];

    /// <summary>Whether effects are heard. It starts as the stored setting, and changing it stores nothing.</summary>
    public bool sfx_on { get; set; }

    /// <summary>Every clip of a folder below the sounds folder, by its name.</summary>
    public static Dictionary<string, AudioClip?> GetAudioClip(string folder) => Directory
        .GetFiles(Path.Combine(Assets.Folder, "sounds", folder), "*.wav")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .ToDictionary(name => name, name => AudioClip.Load(Path.Combine(folder, name)));

    /// <summary>Plays an effect on a free source. When all are busy, it cuts off the one with the shortest clip.</summary>
    public void Play(Sound sound, float pitch = 1, bool ignore_sfx_off = false)
    {
        if (!sfx_on && !ignore_sfx_off)
            return;

        AudioSource source = sfxSources[0];
        foreach (AudioSource candidate in sfxSources)
        {
            if (!candidate.IsPlaying)
            {
                source = candidate;
                source.Pitch = pitch;
                break;
            }

            if (candidate.Clip?.Length < source.Clip?.Length)
                source = candidate;
        }

        source.Stop();
        source.Clip = sfxClips[(int)sound];
        source.Play();
    }

    public void Stop(Sound sound) => Array.Find(sfxSources, source => source.Clip == sfxClips[(int)sound])?.Stop();

    /// <summary>Makes a scene's own source follow <see cref="SwitchSfxState"/>.</summary>
    public void RegisterSceneAudioSource(AudioSource source) => sceneAudioSources.Add(source);

    public void UnRegisterSceneAudioSource(AudioSource source) => sceneAudioSources.Remove(source);

    public void SwitchSfxState()
    {
        sfx_on = !sfx_on;
        foreach (AudioSource source in sceneAudioSources)
        {
            if (!sfx_on)
                source.Stop();
            else if (source.Loop)
                source.Play();
        }
    }

    protected override void Init()
    {
        sfxSources = [.. Enumerable.Range(0, SfxSourceCount).Select(_ => Node.Add<AudioSource>())];
        musicSources = [Node.Add<AudioSource>(), Node.Add<AudioSource>()];
        sfxClips = Array.ConvertAll(Enum.GetNames<Sound>(), AudioClip.Load);
        sfx_on = GameDataManager.sfx_on;
        music_on = GameDataManager.music_on;
    }
}
