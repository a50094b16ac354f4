using NWaves.Transforms;
using NWaves.Windows;

namespace Lanefall.Engine.Audio;

/// <summary>A Blackman-windowed Fourier transform of one size, with its buffers, so that measuring allocates nothing.</summary>
internal sealed class Spectrum(int size)
{
    private static readonly Dictionary<int, Spectrum> BySize = [];

    private readonly RealFft fft = new(size);
    private readonly float[] window = Window.Blackman(size);
    private readonly float[] samples = new float[size];
    private readonly float[] real = new float[size];
    private readonly float[] imaginary = new float[size];

    /// <summary>Measures the frames around <paramref name="frame"/>. A sine at full level reads about 0.42 in its band.</summary>
    public static void Measure(Pcm sound, int frame, float volume, Span<float> bands)
    {
        int size = 2 * bands.Length;
        if (!BySize.TryGetValue(size, out Spectrum? spectrum))
            BySize[size] = spectrum = new Spectrum(size);
        spectrum.Transform(sound, frame - bands.Length, volume / bands.Length, bands);
    }

    private void Transform(Pcm sound, int firstFrame, float scale, Span<float> bands)
    {
        for (int i = 0; i < size; i++)
            samples[i] = sound[firstFrame + i].X * window[i];
        fft.Direct(samples, real, imaginary);
        for (int band = 0; band < bands.Length; band++)
            bands[band] = float.Hypot(real[band], imaginary[band]) * scale;
    }
}
