using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Colours spread evenly over a rectangle, from the top down unless <see cref="From"/> and <see cref="To"/> say otherwise.
/// </summary>
public sealed record Gradient(params Color[] Colors)
{
    /// <summary>Where the first colour lies, in fractions of the rectangle from its bottom left corner.</summary>
    public Vector2 From { get; init; } = new(0, 1);

    public Vector2 To { get; init; } = new(0, 0);

    /// <summary>The same colours from the top left corner to the bottom right.</summary>
    public Gradient Diagonal => this with { To = new Vector2(1, 0) };

    /// <summary>The same colours from left to right.</summary>
    public Gradient Sideways => this with { To = new Vector2(1, 1) };

    /// <summary>Whether its colours change only from top to bottom, and are the same all along each row.</summary>
    internal bool RunsDown => From.X == To.X;

    /// <summary>Whether every colour of it is opaque.</summary>
    internal bool IsOpaque => Array.TrueForAll(Colors, static color => color.A >= 1);

    internal (SKPoint From, SKPoint To) EndsIn(Vector2 size) =>
        (new SKPoint(From.X * size.X, (1 - From.Y) * size.Y), new SKPoint(To.X * size.X, (1 - To.Y) * size.Y));

    internal SKShader ShaderBetween((SKPoint From, SKPoint To) ends) =>
        SKShader.CreateLinearGradient(ends.From, ends.To, [.. Colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
}
