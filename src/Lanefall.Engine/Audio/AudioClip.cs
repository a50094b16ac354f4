namespace Lanefall.Engine.Audio;

/// <summary>
/// A sound that sources can play. A short one stays decoded. A recording keeps its compressed bytes, and is decoded in the
/// background, far ahead of the playing, for as long as a source holds it.
/// </summary>
public sealed class AudioClip
{
    private readonly byte[]? mp3;
    private readonly int channels;
    private Pcm? pcm;
    private CancellationTokenSource? decoding;
    private int holders;

    public AudioClip(string name, Pcm decoded) : this(name, decoded.SampleRate, decoded.Channels, decoded.Frames, null)
    {
        decoded.FilledFrames = decoded.Frames;
        pcm = decoded;
    }

    private AudioClip(string name, int sampleRate, int channels, int frames, byte[]? mp3) =>
        (Name, SampleRate, this.channels, Frames, this.mp3) = (name, sampleRate, channels, frames, mp3);

    public string Name { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The built-in sound of this name, or null when it is missing or damaged.</summary>
    public static AudioClip? Load(string name) =>
        Assets.Read(Path.Combine("sounds", name + ".wav")) is { } file && WavDecoder.Decode(file) is { } decoded
            ? new AudioClip(name, decoded)
            : null;

    /// <summary>A recording, or null when the bytes are no MP3. Nothing is decoded yet.</summary>
    public static AudioClip? FromMp3(string name, byte[] file) =>
        Mp3Decoder.Probe(file) is (int sampleRate, int channels, int frames)
            ? new AudioClip(name, sampleRate, channels, frames, file) : null;

    internal Pcm Hold()
    {
        if (holders++ > 0 || mp3 is null)
            return pcm!;
        Pcm filling = pcm = new Pcm(SampleRate, channels, Frames);
        CancellationToken unwanted = (decoding = new CancellationTokenSource()).Token;
        Task.Run(() => Mp3Decoder.DecodeInto(filling, mp3, unwanted), CancellationToken.None);
        return filling;
    }

    internal void Release()
    {
        if (--holders > 0 || mp3 is null)
            return;
        decoding?.Cancel();
        (pcm, decoding) = (null, null);
    }
}
