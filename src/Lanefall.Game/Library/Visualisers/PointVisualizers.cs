namespace Lanefall.Game.Library;

/// <summary>
/// Base of the visualisers that move the points of their node's <see cref="Line"/> to the menu music, at every fixed step.
/// </summary>
public abstract class PointVisualizer : Component
{
    protected const int Points = 256;

    private const int Bands = 512;

    public float power = 10, grav = 2, width = 0.5f;

    /// <summary>The screen units in one of the visualiser's own.</summary>
    public float unit = 100;

    private readonly float[] _hights = new float[Points];
    private readonly Vector2[] points = new Vector2[Points];

    /// <summary>Throws the points up at random, to judge the look without music.</summary>
    public void FillAtRandom(float mostHeight)
    {
        for (var k = 0; k < Points; k++) _hights[k] = Rng.Looks.Value * mostHeight;
        PlacePoints();
    }

    protected abstract float NextHeight(ReadOnlySpan<float> samples, int index, float height);

    protected abstract Vector2 PointAt(int index, float height);

    protected override void OnCreate()
    {
        (Node.Get<Line>().Points, Node.Get<Line>().Width) = (points, width * unit);
        PlacePoints();
    }

    protected override void FixedUpdate()
    {
        if (SoundManager.Instance.GetSpectrum(Bands) is not { } samples) return;
        for (var k = 0; k < Points; k++) _hights[k] = NextHeight(samples, k, _hights[k]);
        PlacePoints();
    }

    private void PlacePoints()
    {
        for (var k = 0; k < Points; k++) points[k] = PointAt(k, _hights[k]) * unit;
    }
}

/// <summary>A ring whose points are pushed off its circle.</summary>
public sealed class AudioVisualizerCircle : PointVisualizer
{
    private const float Gain = 0.03f, Silence = 0.1f, RestingHeight = 0.3f, MostHeight = 20;

    public float radius = 5;

    /// <summary>1 pushes outwards and -1 inwards.</summary>
    public int upLine = 1;

    protected override float NextHeight(ReadOnlySpan<float> samples, int index, float height)
    {
        var level = SpectrumLevel.Weighted(samples, index) * power * Gain;
        return level <= Silence ? RestingHeight : level < height ? SpectrumLevel.Fallen(height, Clock.FixedStep * grav) : level;
    }

    protected override Vector2 PointAt(int index, float height)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Points);
        return new Vector2(cos, sin) * (radius + Math.Clamp(height, 1, MostHeight) * upLine);
    }
}

/// <summary>A line whose points are thrown up, and fall at a constant speed.</summary>
public sealed class AudioVisualizerLine : PointVisualizer
{
    private const float Gain = 0.8f, Silence = 0.001f, Start = -0.05f * Points, Pitch = 2, Rise = 5;

    protected override float NextHeight(ReadOnlySpan<float> samples, int index, float height)
    {
        var level = samples[index] * power * index * Gain;
        return level <= Silence ? 0 : level < height ? height - Clock.FixedStep * grav : level;
    }

    protected override Vector2 PointAt(int index, float height) => new(Start + Pitch * index, Rise * height);
}
