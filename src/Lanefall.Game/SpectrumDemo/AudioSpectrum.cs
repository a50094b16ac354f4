namespace Lanefall.Game.SpectrumDemo;

/// <summary>Analyses an audio source at every fixed step, and publishes what the scripts move to. A scene has one.</summary>
public sealed class AudioSpectrum(AudioSource source) : Component
{
    public const int Samples = 512, Bands = 8;

    private const float BandGain = 10, BufferFall = 0.125f;

    private float amplitudeHighest;

    public static float[] sample { get; } = new float[Samples];

    /// <summary>Octaves, from the bass up.</summary>
    public static float[] freqBand { get; } = new float[Bands];

    /// <summary>The bands, rising at once and falling smoothly.</summary>
    public static float[] bandBuffer { get; } = new float[Bands];

    /// <summary>The sum of the bands, against the highest that it has been.</summary>
    public static float amplitude { get; private set; }

    /// <summary>The same for the smoothed bands.</summary>
    public static float amplitudeBuffer { get; private set; }

    protected override void FixedUpdate()
    {
        source.GetSpectrum(sample);
        var (taken, sum, bufferSum) = (0, 0f, 0f);
        for (var band = 0; band < Bands; band++)
        {
            var (weighted, end) = (0f, band == Bands - 1 ? Samples : taken + (2 << band));
            for (; taken < end; taken++) weighted += sample[taken] * (taken + 1);

            sum += freqBand[band] = BandGain * weighted / taken;
            bufferSum += bandBuffer[band] = Math.Max(freqBand[band], float.Lerp(bandBuffer[band], freqBand[band], BufferFall));
        }

        amplitudeHighest = Math.Max(amplitudeHighest, sum);
        (amplitude, amplitudeBuffer) = amplitudeHighest > 0 ? (sum / amplitudeHighest, bufferSum / amplitudeHighest) : (0, 0);
    }
}
