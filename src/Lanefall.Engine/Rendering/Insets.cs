namespace Lanefall.Engine.Rendering;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>What is left of a rectangle.</summary>
    public Rect Within(Rect outer) => Rect.Between(outer.Min + new Vector2(Left, Bottom), outer.Max - new Vector2(Right, Top));
}
