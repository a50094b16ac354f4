namespace Lanefall.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its position is reckoned on <see cref="Clock.RealTime"/>, so it advances smoothly from frame to
/// frame, and the mixer follows it exactly. It falls silent when its node is deactivated.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Voice voice = new();
    private Pcm? sound;
    private bool wantsToPlay;
    private bool paused;

    // While the source moves, it is at anchorPosition at the real time anchorTime, which may still lie ahead.
    private bool moves;
    private double anchorPosition;
    private double anchorTime;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Release();
            field = value;
            sound = value?.Hold();
            Stop();
        }
    }

    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = Math.Clamp(value, 0, 1);
    }

    public float Pitch
    {
        get;
        set
        {
            double position = Time;
            field = Math.Max(value, 0);
            ContinueFrom(position);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            double position = Time;
            field = value;
            ContinueFrom(position);
        }
    }

    /// <summary>
    /// Seconds by which what is mixed lags behind <see cref="Time"/>. A pause or a seek is still heard at once. With any delay
    /// at all, the source keeps time to the frame; without, it starts as soon as it can, from its very first sample.
    /// </summary>
    public double OutputDelay { get; set; }

    public bool IsPlaying => wantsToPlay && !paused && (Loop || Time < Length);

    /// <summary>The position in seconds. Past the end of a looping clip it wraps; otherwise it rests at the end.</summary>
    public double Time
    {
        get => WithinClip(anchorPosition + (moves ? Math.Max(0, Clock.RealTime - anchorTime) * Pitch : 0));
        set => ContinueFrom(WithinClip(value));
    }

    /// <summary>The position in frames of the clip.</summary>
    public int TimeSamples
    {
        get => (int)Math.Round(Time * (Clip?.SampleRate ?? 0));
        set => Time = (double)value / (Clip?.SampleRate ?? 1);
    }

    private double Length => Clip is null ? 0 : (double)Clip.Frames / Clip.SampleRate;

    /// <summary>Plays from <see cref="Time"/>, or from the start when the clip has run out.</summary>
    /// <param name="delay">Seconds of real time to wait first.</param>
    public void Play(double delay = 0)
    {
        double position = Time < Length ? Time : 0;
        (wantsToPlay, paused) = (true, false);
        anchorTime = Clock.RealTime + delay;
        ContinueFrom(position);
    }

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        (wantsToPlay, paused, anchorTime) = (false, false, 0);
        ContinueFrom(0);
    }

    public void Pause() => SetPaused(true);

    /// <summary>Goes on after <see cref="Pause"/>. A source that was not playing stays silent.</summary>
    public void Resume() => SetPaused(false);

    /// <summary>
    /// Fills <paramref name="bands"/>, a power of two of them, with the left channel's magnitudes up to half the sample rate.
    /// </summary>
    public void GetSpectrum(Span<float> bands)
    {
        if (moves && IsPlaying && sound is not null)
            Spectrum.Measure(sound, TimeSamples, Volume, bands);
        else
            bands.Clear();
    }

    /// <summary>The second of the clip that the mixer really put at one of its latest frames, or null for silence.</summary>
    public double? MixedTimeAt(double mixerFrame) => voice.SecondAt(mixerFrame);

    protected override void OnCreate()
    {
        Mixer.Add(voice);
        Mixer.PausedChanged += Reschedule;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Mixer.Remove(voice);
        Mixer.PausedChanged -= Reschedule;
        Clip = null;
    }

    private void SetPaused(bool pause)
    {
        paused = pause;
        Reschedule();
    }

    private void Reschedule() => ContinueFrom(Time);

    private double WithinClip(double position) =>
        Loop && Length > 0 ? Math.Max(0, position) % Length : Math.Clamp(position, 0, Length);

    private void ContinueFrom(double position)
    {
        moves = wantsToPlay && !paused && !Mixer.Paused && sound is not null;
        anchorPosition = position;
        anchorTime = Math.Max(anchorTime, Clock.RealTime);
        Mixer.Schedule(voice, new Cue { Frame = MixerFrameAt(Clock.RealTime) });
        if (!moves)
            return;
        double step = (double)Pitch * sound!.SampleRate / Mixer.SampleRate;
        double firstFrame = Math.Round((position - OutputDelay * Pitch) * sound.SampleRate);
        Mixer.Schedule(voice, new Cue(MixerFrameAt(anchorTime), sound, firstFrame, step, Loop, KeepsTime: OutputDelay > 0));
    }

    private static long MixerFrameAt(double realTime) => (long)Math.Round(realTime * Mixer.SampleRate);
}
