using System.Runtime.InteropServices;

namespace Lanefall.Engine.Audio;

/// <summary>
/// Mixes all sources into one stereo stream. The frames that it has mixed are the master clock: <see cref="Clock.RealTime"/>
/// is slewed to them, so a moment of the game names one exact frame of the stream.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Seconds over which the device's uneven calls are averaged.</summary>
    private const double LeadSmoothing = 0.4;

    /// <summary>
    /// The most by which a device's clock is believed to run fast or slow against the stopwatch, as a fraction: a driver
    /// that keeps time by sleeping runs a few percent slow on a busy machine.
    /// </summary>
    private const double FarthestDrift = 0.05;

    /// <summary>A device that has not called for this many seconds is taken for gone.</summary>
    private const double DevicePatience = 0.2;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Vector2[] Unheard = new Vector2[1024];
    private static double lastDeviceCall = double.NegativeInfinity;
    private static double leadAtCall;
    private static double leadDrift;
    private static bool suspended;

    internal static event Action? PausedChanged;

    /// <summary>Seconds from a frame being mixed to it being heard. Set by the device.</summary>
    public static double DeviceLatency { get; set; }

    /// <summary>Seconds of sound that the device takes at a time. Set by the device.</summary>
    public static double DeviceBuffer { get; set; } = 1024.0 / SampleRate;

    /// <summary>
    /// Seconds after this frame's <see cref="Clock.RealTime"/> within which a sound that is scheduled now may come too late:
    /// what has been mixed already, and one more buffer that the device may take meanwhile.
    /// </summary>
    public static double Horizon
    {
        get
        {
            lock (Gate)
                return Math.Max(0, (double)MixedFrames / SampleRate - Clock.RealTime) + DeviceBuffer;
        }
    }

    /// <summary>For a simulated device, which outruns any decoder: wait for it rather than play silence.</summary>
    public static bool WaitsForDecoders { get; set; }

    /// <summary>Holds every source where it is, until it is false again.</summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            PausedChanged?.Invoke();
        }
    }

    public static long MixedFrames { get; private set; }

    /// <summary>Seconds by which the stream is ahead of the stopwatch at this moment.</summary>
    internal static double Lead
    {
        get
        {
            lock (Gate)
                return LeadAfter(Clock.Stopwatch - lastDeviceCall);
        }
    }

    /// <summary>Fills the device's next buffer with interleaved samples. Called on the device's thread.</summary>
    public static void Render(Span<float> buffer)
    {
        lock (Gate)
        {
            if (suspended)
            {
                buffer.Clear();
                return;
            }

            // A device that has just begun, or come back, joins the stream where it is due.
            KeepUp();
            Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(buffer);
            if (frames.IsEmpty)
                return;
            double now = Clock.Stopwatch;
            FollowLead((double)MixedFrames / SampleRate - now, now - lastDeviceCall, (double)frames.Length / SampleRate);
            lastDeviceCall = now;
            Mix(frames);
        }
    }

    /// <summary>Mixes into the void while no device does, so that the game stays on time without one.</summary>
    internal static void KeepUp()
    {
        lock (Gate)
        {
            if (Clock.Stopwatch - lastDeviceCall < DevicePatience)
                return;
            long due = (long)((Clock.Stopwatch + LeadAfter(Clock.Stopwatch - lastDeviceCall)) * SampleRate);
            while (MixedFrames < due)
                Mix(Unheard.AsSpan(0, (int)Math.Min(Unheard.Length, due - MixedFrames)));
        }
    }

    /// <summary>Stops the stream and the stopwatch in the same instant, or lets both go on.</summary>
    internal static void Suspend(bool suspend)
    {
        lock (Gate)
        {
            suspended = suspend;
            Clock.Stop(suspend);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Remove(Voice voice)
    {
        lock (Gate)
            Voices.Remove(voice);
    }

    internal static void Schedule(Voice voice, Cue cue)
    {
        lock (Gate)
            voice.Schedule(cue);
    }

    /// <summary>The lead, that many seconds after the device's last call; a device that is gone leaves it where it was.</summary>
    private static double LeadAfter(double seconds) => leadAtCall + (leadDrift * Math.Min(seconds, DevicePatience));

    /// <summary>
    /// Follows the lead that the device shows at a call, and how fast it changes: a device's clock runs a little fast or slow
    /// against the stopwatch, and an average alone would lag behind it by that rate times its span, which for SDL's disk
    /// driver is a millisecond or two. Tracking the rate as well (an alpha-beta filter, its second gain the one that best
    /// trades jitter for speed at the first) follows a steady drift without lag.
    /// </summary>
    /// <param name="lead">The lead at this call.</param>
    /// <param name="sinceLast">Seconds since the last call.</param>
    /// <param name="buffer">Seconds of sound that the device takes now.</param>
    private static void FollowLead(double lead, double sinceLast, double buffer)
    {
        double share = Math.Min(1, buffer / LeadSmoothing), expected = LeadAfter(sinceLast), error = lead - expected;
        leadAtCall = expected + (share * error);
        leadDrift = Math.Clamp(leadDrift + (share * share / (2 - share) * error / buffer), -FarthestDrift, FarthestDrift);
    }

    private static void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (Voice voice in Voices)
            voice.Mix(frames, MixedFrames);
        foreach (ref Vector2 frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        MixedFrames += frames.Length;
    }
}
