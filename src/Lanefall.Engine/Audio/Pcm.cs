namespace Lanefall.Engine.Audio;

/// <summary>Decoded sound: 16-bit samples, channels interleaved. It can be played while a decoder is still filling it.</summary>
public sealed class Pcm(int sampleRate, int channels, int frames)
{
    private int filledFrames;

    public int SampleRate { get; } = sampleRate;

    public int Channels { get; } = channels;

    public int Frames { get; } = frames;

    public short[] Samples { get; } = new short[frames * channels];

    /// <summary>How many frames are final. The rest is still silence.</summary>
    public int FilledFrames
    {
        get => Volatile.Read(ref filledFrames);
        internal set => Volatile.Write(ref filledFrames, value);
    }

    /// <summary>The left and right sample of a frame, from -1 to 1. Frames outside the sound are silent.</summary>
    public Vector2 this[int frame] => (uint)frame < (uint)Frames
        ? new Vector2(Samples[frame * Channels], Samples[frame * Channels + Channels - 1]) * (1f / 32768)
        : Vector2.Zero;
}
