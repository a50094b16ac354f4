namespace Lanefall.Game.Play;

/// <summary>
/// What a theme decides about its tiles; the marks that tell their kinds apart are the same in every theme. A body is a
/// sprite of 300 x 570: a row of a lane (270 x 540) with <see cref="Halo"/> around it for its glow. It is listed once, or
/// once for each colour stage.
/// </summary>
public sealed record TileLook
{
    public const float Halo = 15;

    /// <summary>A long tile's body is stretched between a top and a bottom end of this height.</summary>
    public const float EndHeight = 60;

    public string[] Tap { get; init; } = ["tile_tap"];

    public string[] Long { get; init; } = ["tile_long"];

    /// <summary>The gold edge of an event tile, which follows the shape of the bodies.</summary>
    public string Trim { get; init; } = "tile_trim";

    /// <summary>The bar on a tap tile, and the line and the ring on a long one.</summary>
    public Color Mark { get; init; } = Color.White;

    /// <summary>The start tile's word, on a <see cref="Tap"/> body.</summary>
    public Color Ink { get; init; } = Color.White;

    /// <summary>The glow of the judgement line and of a held tile, and the flash of a lane.</summary>
    public Color Glow { get; init; } = Palette.Aqua;

    /// <summary>What flies off a perfect hit.</summary>
    public Color[] Sparks { get; init; } = [Color.White, Palette.Gold, Palette.Aqua];
}
