using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>A rounded rectangle, filled with its colour or with a gradient that the colour multiplies.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a circle of any size.</summary>
    public const float Round = 10000;

    private SKShader? shader;
    private (SKPoint, SKPoint) shaderEnds;

    public float Radius { get; set; }

    public Gradient? Gradient
    {
        get;
        set
        {
            field = value;
            DropShader();
        }
    }

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>A crisp shadow, <see cref="ShadowDrop"/> below the box.</summary>
    public Color Shadow { get; set; }

    public float ShadowDrop { get; set; }

    protected internal override void Draw(Painter painter)
    {
        Rect rect = Node.Rect;
        if (rect.IsEmpty)
            return;
        painter.FillRect(rect with { Y = rect.Y - ShadowDrop }, Shadow, Radius);
        if (Gradient is null)
            painter.FillRect(rect, Color, Radius);
        else
            painter.FillRect(rect, ShaderFor(Gradient, rect.Size), Color, Radius, Gradient.IsOpaque, Gradient.RunsDown);
        if (OutlineWidth > 0)
            painter.StrokeRect(rect, Outline, OutlineWidth, Radius);
    }

    protected override void OnDestroy() => DropShader();

    private SKShader ShaderFor(Gradient gradient, Vector2 size)
    {
        (SKPoint, SKPoint) ends = gradient.EndsIn(size);
        if (ends != shaderEnds)
            DropShader();
        shaderEnds = ends;
        return shader ??= gradient.ShaderBetween(ends);
    }

    private void DropShader()
    {
        shader?.Dispose();
        shader = null;
    }
}
