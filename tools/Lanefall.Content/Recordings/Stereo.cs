namespace Lanefall.Content.Recordings;

/// <summary>Two channels of samples at <see cref="Rate"/>, with 1 as full scale.</summary>
public sealed record Stereo(float[] Left, float[] Right)
{
    public const int Rate = 44100;

    public Stereo(int frames) : this(new float[frames], new float[frames])
    {
    }

    public int Frames => Left.Length;

    public double Seconds => (double)Frames / Rate;

    /// <summary>
    /// Decoded sound, brought to <see cref="Rate"/> by the nearest frame: good for measuring, not for listening.
    /// </summary>
    public static Stereo From(Pcm pcm)
    {
        var sound = new Stereo((int)((long)pcm.Frames * Rate / pcm.SampleRate));
        for (var i = 0; i < sound.Frames; i++)
        {
            var frame = pcm[(int)((long)i * pcm.SampleRate / Rate)];
            (sound.Left[i], sound.Right[i]) = (frame.X, frame.Y);
        }
        return sound;
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public float Peak(int frame) => Math.Max(Math.Abs(Left[frame]), Math.Abs(Right[frame]));

    public void Scale(int frame, double gain)
    {
        Left[frame] *= (float)gain;
        Right[frame] *= (float)gain;
    }

    public void Add(Stereo other, double gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] += (float)(other.Left[i] * gain);
            Right[i] += (float)(other.Right[i] * gain);
        }
    }

    /// <summary>Writes a 16-bit PCM WAV file.</summary>
    public void SaveWav(string path)
    {
        using var file = File.Create(path);
        var signal = new NWaves.Signals.DiscreteSignal[] { new(Rate, Left), new(Rate, Right) };
        new NWaves.Audio.WaveFile(signal).SaveTo(file);
    }
}
