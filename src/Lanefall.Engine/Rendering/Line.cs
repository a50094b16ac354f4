namespace Lanefall.Engine.Rendering;

/// <summary>A line through points of its node's own space.</summary>
public sealed class Line : Graphic
{
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 4;

    public bool Closed { get; set; }

    protected internal override void Draw(Painter painter)
    {
        for (int i = Closed ? 0 : 1; i < Points.Length; i++)
            painter.DrawLine(Points[i > 0 ? i - 1 : ^1], Points[i], Color, Width);
    }
}
