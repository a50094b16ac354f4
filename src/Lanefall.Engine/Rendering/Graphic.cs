namespace Lanefall.Engine.Rendering;

/// <summary>What a node draws, under its children. A node has one at most.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this graphic alone. <see cref="Node.Alpha"/> fades the children too.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Does ahead of time whatever the first drawing would stall on.</summary>
    protected internal virtual void Prepare() { }

    /// <summary>Draws in the node's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
