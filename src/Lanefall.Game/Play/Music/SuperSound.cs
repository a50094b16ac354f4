namespace Lanefall.Game.Play;

/// <summary>
/// Plays the recording of the song being played, in step with the field. Everything hangs on one moment, the game time at
/// which the recording is or would be at its beginning: a lead-in puts it ahead, a seek moves it, and a pause carries it along.
/// </summary>
public sealed class SuperSound : MonoSingleton<SuperSound>
{
    /// <summary>Seconds after a start or a seek at which the position is checked, once.</summary>
    private const float ResyncDelay = 0.25f;

    /// <summary>A drift of fewer seconds is not worth the click of a correction.</summary>
    private const double InaudibleDrift = 0.001;

    private const float HighestSpeed = 3;

    private double startTime;
    private double? pausedAt;
    private Routine? starting;
    private Tween? fading;
    private double playTime;

    /// <summary>
    /// The output delay of a source that plays in step with something on screen. The default latency assumes slow audio, so
    /// the device is made just that slow.
    /// </summary>
    public static double OutputDelay => Math.Max(0, -GameDataManager.DefaultLatencyTime - Mixer.DeviceLatency);

    public AudioSource musicSource { get; private set; } = null!;

    /// <summary>A recording is loaded.</summary>
    public bool IsReady => musicSource.Clip is not null;

    /// <summary>The position in the recording, in seconds.</summary>
    public double PlayTime => musicSource.Time;

    public bool IsPlaying => musicSource.IsPlaying;

    /// <summary>A stopwatch in game time. Setting it to some seconds has it reach 0 that much later.</summary>
    public double GameTime
    {
        get => Clock.Time - playTime;
        set => playTime = Clock.Time + value;
    }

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

    /// <summary>
    /// Game seconds of lead-in that the field must give the recording, so that its beginning is still to be mixed when play
    /// begins: every note is heard, whatever the latency.
    /// </summary>
    public static double LeadInNeeded =>
        Math.Max(0, Mixer.Horizon * Clock.TimeScale - GameDataManager.LatencyTime - OutputDelay * Clock.TimeScale);

    /// <summary>Plays from a second of the recording; from a negative one, after that long a silence.</summary>
    /// <param name="andStop">Whether it waits there for <see cref="UnPauseMusic"/>.</param>
    public void SetPosition(double position, bool andStop = false)
    {
        Stop();
        startTime = Clock.Time - position;
        (musicSource.OutputDelay, musicSource.Volume) = (OutputDelay, 1);
        starting = StartRoutine(Resync());
        Cue();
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
        if (pausedAt is not { } since)
            return;
        startTime += Clock.Time - since;
        pausedAt = null;
        starting?.Paused = false;
        if (DuePosition < 0)
            Cue();
        else
            musicSource.Resume();
    }

    /// <summary>Stops, calls off a start that is pending, and lets the recording go.</summary>
    public void Reset()
    {
        Stop();
        musicSource.Clip = null;
    }

    /// <summary>Plays on from where the recording is, rising from silence over some seconds.</summary>
    public void SmoothPlay(float sec)
    {
        PlayMusic();
        SetVolume(0);
        FadeTo(1, sec);
    }

    /// <summary>Falls silent over some seconds, and then goes back to the beginning.</summary>
    public void SmoothStop(float sec) => FadeTo(0, sec).Then(Stop);

    public float GetVolume() => musicSource.Volume;

    public void SetVolume(float volume) => musicSource.Volume = volume;

    public void SetPitch(float pitch) => musicSource.Pitch = pitch;

    public void SetSpeed(float speed) => SetPitch(Math.Min(speed, HighestSpeed));

    /// <summary>Logs how far the recording and the field are from a tile's time, and from each other.</summary>
    public void CorrectTime(TileData tileData)
    {
        double tile = tileData.timeAppear, timePlay = GamePlay.Instance.MusicTime;
        GameLog.Debug(
            "[Latency] PlayOnNote {0} TimeAppear{1} Offset {2} TimePlay {3} TimePlayOffset {4}  offset-2 {5}",
            PlayTime, tile, PlayTime - tile, timePlay, timePlay - tile, PlayTime - timePlay);
    }

    public void UpdateDebug()
    {
        double timePlay = GamePlay.Instance.MusicTime;
        GameLog.Debug("[Latency] Music Time {0}  GameTime {1} Offset {2}", PlayTime, timePlay, PlayTime - timePlay);
    }

    protected override void Init() => musicSource = Node.Add<AudioSource>();

    private void Stop()
    {
        starting?.Stop();
        fading?.Kill();
        pausedAt = null;
        musicSource.Stop();
    }

    private Tween FadeTo(float volume, float seconds)
    {
        fading?.Kill();
        return fading = Tween.Value(this, GetVolume(), volume, seconds, SetVolume).Eased(Ease.Linear).InRealTime();
    }

    /// <summary>
    /// Has the source play from where the recording is due, or start at the very frame that its beginning is due.
    /// </summary>
    private void Cue()
    {
        double due = DuePosition;
        if (due < 0)
        {
            musicSource.Time = 0;
            musicSource.Play(delay: -due / Math.Max(Clock.TimeScale, float.Epsilon));
        }
        else
        {
            musicSource.Play();
            musicSource.Time = due;
        }
    }

    private IEnumerator<Wait> Resync()
    {
        while (DuePosition < 0)
            yield return Wait.Frame;
        yield return Wait.RealSeconds(ResyncDelay);

        double drift = DuePosition - musicSource.Time;
        Log.Info($"[Latency] Hard Time Diff{drift} {DuePosition} time {musicSource.Time}");
        if (Math.Abs(drift) > InaudibleDrift && musicSource.IsPlaying)
            musicSource.Time += drift;
    }
}
