using NWaves.Transforms;
using NWaves.Windows;

namespace Lanefall.Content.Recordings;

/// <summary>Finds where notes begin in a recording: at the sharpest rise of its spectrum.</summary>
public sealed class Onsets(Stereo sound)
{
    /// <summary>How far from a given time an onset is looked for, in seconds.</summary>
    private const double Reach = 0.06;

    private const int WindowFrames = 512;
    private const int HopFrames = 64;

    /// <summary>A spectrum is compared with the one this many hops before it.</summary>
    private const int Lag = 4;

    private readonly RealFft fft = new(WindowFrames);
    private readonly float[] window = Window.Hann(WindowFrames);
    private readonly float[] samples = new float[WindowFrames];

    /// <summary>
    /// The median distance, in seconds, between the times and the strongest onset near each. Distances have no sign:
    /// the signed offsets of an unrelated recording would scatter evenly and have a median of nothing.
    /// </summary>
    public double MedianOffset(IEnumerable<double> times)
    {
        var offsets = times.Select(time => Math.Abs(Near(time) - time)).Order().ToArray();
        return offsets[offsets.Length / 2];
    }

    private double Near(double time)
    {
        var first = (int)((time - Reach) * Stereo.Rate) - Lag * HopFrames / 2;
        var hops = (int)(2 * Reach * Stereo.Rate / HopFrames);
        var spectra = Enumerable.Range(0, hops + Lag).Select(hop => Spectrum(first + hop * HopFrames)).ToArray();
        var sharpest = Enumerable.Range(0, hops).MaxBy(hop => Rise(spectra[hop], spectra[hop + Lag]));
        return (first + (sharpest + Lag / 2.0) * HopFrames) / Stereo.Rate;
    }

    private static float Rise(float[] before, float[] after)
    {
        var rise = 0f;
        for (var band = 0; band < before.Length; band++)
            rise += Math.Max(0, after[band] - before[band]);
        return rise;
    }

    /// <summary>The compressed magnitudes around a frame, so that the loud bass does not drown the attacks above it.</summary>
    private float[] Spectrum(int centre)
    {
        for (var i = 0; i < WindowFrames; i++)
        {
            var frame = centre - WindowFrames / 2 + i;
            samples[i] = frame >= 0 && frame < sound.Frames ? (sound.Left[frame] + sound.Right[frame]) * window[i] : 0;
        }
        var spectrum = new float[WindowFrames / 2 + 1];
        fft.MagnitudeSpectrum(samples, spectrum);
        for (var band = 0; band < spectrum.Length; band++)
            spectrum[band] = MathF.Sqrt(spectrum[band]);
        return spectrum;
    }
}
