using static Lanefall.Game.SpectrumDemo.AudioSpectrum;

namespace Lanefall.Game.SpectrumDemo;

/// <summary>Stretches with a band.</summary>
public sealed class ParamCube(int band, float startScale, float scaleMultiplier, bool useBuffer = true) : SolidScript
{
    protected override void Update() => Body.Scale.Y = (useBuffer ? bandBuffer : freqBand)[band] * scaleMultiplier + startScale;
}

/// <summary>A standing bar that grows with a band, and glows red or blue with it.</summary>
public sealed class BarrasAltura(int band, float startScale, float scaleMultiplier, bool rojo) : SolidScript
{
    protected override void Update()
    {
        Stand(bandBuffer[band] * scaleMultiplier + startScale);
        var glow = Math.Min(bandBuffer[band], 1);
        Body.Material.Emission = rojo ? new Color(glow, 0, 0) : new Color(0, 0, glow);
    }
}

/// <summary>A standing bar that is just as high as a band.</summary>
public sealed class TamanoCubo(int Banda) : SolidScript
{
    private const float Side = 2;

    protected override void Update()
    {
        Body.Scale = new Vector3(Side);
        Stand(bandBuffer[Banda]);
    }
}

/// <summary>A circle of cubes, one for each sample.</summary>
public sealed class InstanciateCubes512(Func<Node> CubePrefa, float maxScale, float baseScale) : SolidScript
{
    private const float Radius = 100, LeastHeight = 2;

    private readonly Solid[] cubes = new Solid[Samples];

    protected override void OnCreate()
    {
        for (var i = 0; i < Samples; i++)
        {
            var turn = Solid.Euler(Vector3.UnitY * 360 * i / Samples);
            cubes[i] = Spawn(CubePrefa, Node, Vector3.Transform(Vector3.UnitZ * Radius, turn)).Called($"Cube {i}").Get<Solid>();
            cubes[i].Rotation = turn;
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < Samples; i++) cubes[i].Scale = new Vector3(baseScale, sample[i] * maxScale + LeastHeight, baseScale);
    }
}

/// <summary>Brightens its node's <see cref="Lamp"/> with a band.</summary>
public sealed class LucesRitmo(int band, float scaleMultiplier) : Component
{
    protected override void Update() => Node.Get<Lamp>().Intensity = bandBuffer[band] * scaleMultiplier;
}

/// <summary>Swells its four children with four neighbouring bands. Two sliders show the outer two of those.</summary>
/// <param name="TresDe">Whether they swell in all directions, or only in width.</param>
public sealed class Naves(Naves.Tipo TipoDeNave, float escalaBase, float multiplicador, bool TresDe, Slider first,
    Slider last) : Component
{
    private const int Cubes = 4;

    public enum Tipo { Altos, Medios, Bajos }

    protected override void Update()
    {
        var topBand = Bands - 1 - 2 * (int)TipoDeNave;
        for (var i = 0; i < Cubes; i++)
        {
            var (cube, size) = (Node.Children[i].Get<Solid>(), escalaBase + bandBuffer[topBand - i] * multiplicador);
            cube.Scale = TresDe ? new Vector3(size) : cube.Scale with { X = size };
        }

        (first.Value, last.Value) = (bandBuffer[topBand], bandBuffer[topBand - Cubes + 1]);
    }
}

/// <summary>Turns the middle band into the strength of a screen effect.</summary>
public sealed class PostEffectsControl : Component
{
    private const int Band = 3;
    private const float FullLevel = 11, LeastStrength = 0.2f;

    public float Strength { get; private set; }

    protected override void Update() => Strength = Math.Clamp(bandBuffer[Band] / FullLevel, LeastStrength, 1);
}
