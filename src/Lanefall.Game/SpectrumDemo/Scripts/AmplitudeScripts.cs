using static Lanefall.Game.SpectrumDemo.AudioSpectrum;

namespace Lanefall.Game.SpectrumDemo;

/// <summary>Grows higher with the loudness.</summary>
public sealed class ScaleAmplitude(float startScale, float scaleMultiplier) : SolidScript
{
    protected override void Update() => Body.Scale.Y = amplitudeBuffer * scaleMultiplier + startScale;
}

/// <summary>Grows wider and deeper with the loudness.</summary>
public sealed class ScaleCentro(float startScale, float scaleMultiplier) : SolidScript
{
    protected override void Update() => Body.Scale.X = Body.Scale.Z = amplitudeBuffer * scaleMultiplier + startScale;
}

/// <summary>Tumbles faster with the loudness.</summary>
/// <param name="scaleMultiplier">Degrees a frame at full loudness.</param>
public sealed class GiraAmplitud(float scaleMultiplier) : SolidScript
{
    protected override void Update() => Body.Turn(new Vector3(amplitudeBuffer * scaleMultiplier * Approach.Frames));
}

/// <summary>Tumbles and swells with the loudness.</summary>
/// <param name="rotMultiplier">Degrees a fixed step at full loudness.</param>
public sealed class TriangulitosGiratorios(float startScale, float scaleMultiplier, float rotMultiplier) : SolidScript
{
    protected override void FixedUpdate()
    {
        Body.Turn(new Vector3(amplitudeBuffer * rotMultiplier));
        Body.Scale = new Vector3(amplitudeBuffer * scaleMultiplier + startScale);
    }
}

/// <summary>The needle of a meter: it swings and glows with the loudness.</summary>
/// <param name="desface">Degrees by which it rests to one side.</param>
public sealed class PotenAmplitud(float scaleMultiplier, float desface) : SolidScript
{
    protected override void Update()
    {
        Body.Rotation = Solid.Euler(Vector3.UnitY * (amplitudeBuffer * scaleMultiplier - desface));
        Body.Material.Emission = Color.Lerp(Color.Black, Color.White, Math.Min(amplitudeBuffer, 1));
    }
}

/// <summary>Colours five materials white, blue or orange with the loudness, and one more black on loud highs.</summary>
public sealed class MaterialesCol(Material[] materials, Material highBand) : Component
{
    private const float Quiet = 0.3f, Loud = 0.7f, LoudHighs = 5.25f, MostHighs = 10, Glow = 0.2f;

    private static readonly Color[] Whites = Set(0xF5F3FF, 0xDDD8FA, 0xC4BEEA, 0xA9A4D0, 0x8F89C0);
    private static readonly Color[] Blues = Set(0x6CF0E6, 0x2FC4F2, 0x3D8BFF, 0x6A6CFF, 0x8B5CFF);
    private static readonly Color[] Oranges = Set(0xFFE08A, 0xFFC94D, 0xFFA02E, 0xFF7A45, 0xFF5C6C);

    protected override void Update()
    {
        var set = amplitudeBuffer < Quiet ? Whites : amplitudeBuffer < Loud ? Blues : Oranges;
        for (var i = 0; i < materials.Length && amplitudeBuffer is > 0 and < 1; i++) Paint(materials[i], set[i]);
        if (bandBuffer[6] is > 0 and < MostHighs and var highs) Paint(highBand, highs < LoudHighs ? Color.White : Color.Black);
    }

    private static void Paint(Material material, Color color) =>
        (material.Color, material.Emission) = (color, Color.Lerp(Color.Black, color, Glow));

    private static Color[] Set(params int[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
