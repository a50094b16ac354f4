namespace Lanefall.Game.Library;

/// <summary>The two rules that the visualisers share.</summary>
public static class SpectrumLevel
{
    /// <summary>A band and the next one, boosted with their pitch, since music has less energy the higher it goes.</summary>
    public static float Weighted(ReadOnlySpan<float> samples, int band) => (samples[band] + samples[band + 1]) * (2 * band + 1);

    /// <summary>A height that has lost a share of itself.</summary>
    public static float Fallen(float height, float share) => Math.Max(0, height - height * share);
}
