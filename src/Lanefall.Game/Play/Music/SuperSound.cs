namespace Lanefall.Game.Play;

/// <summary>
/// Plays the recording of the song being played, in step with the field. Everything hangs on one moment, the game time at
/// which the recording is or would be at its beginning: a lead-in puts it ahead, a seek moves it, and a pause carries it along.
/// </summary>
public sealed partial class SuperSound : MonoSingleton<SuperSound>
{
    /// <summary>Seconds after a start or a seek at which the position is checked, once.</summary>
    private const float ResyncDelay = 0.25f;

    /// <summary>A drift of fewer seconds is not worth the click of a correction.</summary>
    private const double InaudibleDrift = 0.001;

    private double startTime;
    private double? pausedAt;
    private Routine? starting;

    /// <summary>
    /// The output delay of a source that plays in step with something on screen. The default latency assumes slow audio, so
    /// the device is made just that slow.
    /// </summary>
    public static double OutputDelay => Math.Max(0, -GameDataManager.DefaultLatencyTime - Mixer.DeviceLatency);

    public AudioSource musicSource { get; private set; } = null!;

    /// <summary>A recording is loaded.</summary>
    public bool IsReady => musicSource.Clip is not null;

    /// <summary>Where the recording ought to be, in seconds. Negative during the lead-in.</summary>
    private double DuePosition => (pausedAt ?? Clock.Time) - startTime;

    public void LoadMusic(AudioClip? clip, bool isLoop)
    {
        Reset();
        (musicSource.Clip, musicSource.Loop) = (clip, isLoop);
    }

    /// <summary>Plays from the beginning after a lead-in of some seconds, allowing for the player's latency.</summary>
    public void PlayMusic(float delay) => SetPosition(-(GameDataManager.LatencyTime + (double)delay));

    /// <summary>Plays on from where the recording is.</summary>
    public void PlayMusic() => SetPosition(musicSource.Time);

    /// <summary>Plays from a second of the recording; from a negative one, after that long a silence.</summary>
    /// <param name="andStop">Whether it waits there for <see cref="UnPauseMusic"/>.</param>
    public void SetPosition(double position, bool andStop = false)
    {
        Stop();
        startTime = Clock.Time - position;
        (musicSource.OutputDelay, musicSource.Volume) = (OutputDelay, 1);
        starting = StartRoutine(StartWhenDue());
        if (andStop)
            PauseMusic();
    }

    /// <summary>Holds the recording, and also its lead-in.</summary>
    public void PauseMusic()
    {
        pausedAt ??= Clock.Time;
        starting?.Paused = true;
        musicSource.Pause();
    }

    public void UnPauseMusic()
    {
        startTime += Clock.Time - (pausedAt ?? Clock.Time);
        pausedAt = null;
        starting?.Paused = false;
        musicSource.Resume();
    }

    /// <summary>Stops, calls off a start that is pending, and lets the recording go.</summary>
    public void Reset()
    {
        Stop();
        musicSource.Clip = null;
    }

    protected override void Init() => musicSource = Node.Add<AudioSource>();

    private void Stop()
    {
        starting?.Stop();
        fading?.Kill();
        pausedAt = null;
        musicSource.Stop();
    }

    private IEnumerator<Wait> StartWhenDue()
    {
        while (DuePosition < 0)
            yield return Wait.Frame;

        // The wait ends on a frame, a little late, and the recording begins that far in.
        musicSource.Play();
        musicSource.Time = DuePosition;
        yield return Wait.RealSeconds(ResyncDelay);

        double drift = DuePosition - musicSource.Time;
        Log.Info($"[Latency] Hard Time Diff{drift} {DuePosition} time {musicSource.Time}");
        if (Math.Abs(drift) > InaudibleDrift && musicSource.IsPlaying)
            musicSource.Time += drift;
    }
}
