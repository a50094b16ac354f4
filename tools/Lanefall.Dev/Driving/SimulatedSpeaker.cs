namespace Lanefall.Dev.Driving;

/// <summary>
/// An audio device on the simulated clock: it takes a buffer from the real mixer at the very moment that one is due.
/// </summary>
public sealed class SimulatedSpeaker
{
    public const int BufferFrames = 256;
    private const double Latency = 2.0 * BufferFrames / Mixer.SampleRate;

    private readonly SimulatedTime time;
    private readonly float[] buffer = new float[BufferFrames * Mixer.Channels];
    private double nextBuffer;

    internal SimulatedSpeaker(SimulatedTime time)
    {
        this.time = time;
        (Mixer.DeviceLatency, Mixer.WaitsForDecoders) = (Latency, true);
    }

    /// <summary>Gets every buffer as it is mixed: interleaved left and right samples.</summary>
    public event Action<float[]>? Mixed;

    /// <summary>The fraction by which the device runs fast.</summary>
    public double Skew { get; set; }

    public bool IsPluggedIn { get; set; } = true;

    /// <summary>The frame of the mixer's stream that reaches the ear at this moment.</summary>
    public double HeardFrame => Mixer.MixedFrames - (nextBuffer - time.Seconds + Latency) * FramesPerSecond;

    private double FramesPerSecond => Mixer.SampleRate * (1 + Skew);

    /// <summary>Moves the clock on, stopping for every buffer on the way.</summary>
    internal void PlayUntil(double seconds)
    {
        if (App.IsPaused)
            nextBuffer += seconds - time.Seconds;
        for (; nextBuffer <= seconds; nextBuffer += BufferFrames / FramesPerSecond)
        {
            time.AdvanceTo(nextBuffer);
            if (!IsPluggedIn)
                continue;
            Mixer.Render(buffer);
            Mixed?.Invoke(buffer);
        }

        time.AdvanceTo(seconds);
    }
}
