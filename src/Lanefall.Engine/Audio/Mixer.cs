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

    /// <summary>A device that has not called for this many seconds is taken for gone.</summary>
    private const double DevicePatience = 0.2;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Vector2[] Unheard = new Vector2[1024];
    private static double lastDeviceCall = double.NegativeInfinity;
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

    /// <summary>Seconds by which the stream is ahead of the stopwatch.</summary>
    internal static double Lead { get; private set; }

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
            lastDeviceCall = Clock.Stopwatch;
            double lead = (double)MixedFrames / SampleRate - lastDeviceCall;
            Lead += (lead - Lead) * Math.Min(1, frames.Length / (LeadSmoothing * SampleRate));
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
            long due = (long)((Clock.Stopwatch + Lead) * SampleRate);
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
