namespace Lanefall.Game.Library;

/// <summary>
/// Base of the visualisers that stretch one cube for each band of the menu music. With as many cubes as bands, none moves.
/// </summary>
public abstract class CubeVisualizer(Func<Node> cubePrefab, int bands, float gain, float mostHeight) : Component
{
    private const float Silence = 0.01f, RestingHeight = 0.02f;

    public int cubeMaxNum = 200;
    public float power = 10, yFallOff = 2;

    private Node[] cubes = [];
    private float[] _cubesLength = [];

    /// <summary>Makes the cubes anew, in place of those that are there.</summary>
    public void InitCubes()
    {
        RemoveCubes();
        _cubesLength = new float[cubeMaxNum];
        cubes = [.. Enumerable.Range(0, cubeMaxNum).Select(j => cubePrefab().Called($"WaveCube_{j}").SetParent(Node))];
        foreach (var (j, cube) in cubes.Index()) Place(cube, (float)j / cubes.Length);
    }

    public void RemoveCubes()
    {
        foreach (var cube in cubes) cube.Destroy();
        cubes = [];
    }

    /// <param name="fraction">How far along all the cubes this one is.</param>
    protected abstract void Place(Node cube, float fraction);

    protected override void OnCreate() => InitCubes();

    protected override void Update()
    {
        if (cubes.Length >= bands || SoundManager.Instance.GetSpectrum(bands) is not { } samples) return;
        for (var k = 0; k < cubes.Length; k++)
        {
            var (level, length) = (SpectrumLevel.Weighted(samples, k) * power * gain, _cubesLength[k]);
            _cubesLength[k] = level < Silence ? RestingHeight
                : level < length ? SpectrumLevel.Fallen(length, Clock.DeltaTime * yFallOff) : level;
            cubes[k].SetScaleY(Math.Min(_cubesLength[k], mostHeight));
        }
    }
}

/// <summary>A ring of cubes that point outwards, clockwise from the top.</summary>
/// <param name="radius">In screen units.</param>
public sealed class AudioVisualizerCube(Func<Node> cubePrefab, float radius = 450)
    : CubeVisualizer(cubePrefab, bands: 128, gain: 0.01f, mostHeight: 0.5f)
{
    private const float FirstHeight = 0.3f;

    protected override void Place(Node cube, float fraction)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * fraction);
        (cube.LocalPosition, cube.Rotation) = (new Vector2(sin, cos) * radius, -360 * fraction);
        cube.SetScaleY(FirstHeight);
    }
}

/// <summary>A row of cubes across its node.</summary>
public sealed class AudioVisualizerLineCube(Func<Node> cubePrefab)
    : CubeVisualizer(cubePrefab, bands: 256, gain: 0.08f, mostHeight: 1)
{
    protected override void Place(Node cube, float fraction)
    {
        cube.LocalPosition = new Vector2(Node.Width * (fraction - 0.5f), 0);
        cube.SetScaleY(Rng.Looks.Value);
    }
}
