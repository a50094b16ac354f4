namespace Lanefall.Engine.Scenes;

// Where a node is. Lengths are screen units, y points up, and anchors and pivot are fractions.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 size;

    /// <summary>The bottom left corner of the box, within the parent's rectangle, that this node is tied to.</summary>
    public Vector2 AnchorMin { get; private set; } = Middle;

    /// <summary>The top right corner of that box. Where it differs from <see cref="AnchorMin"/>, the node stretches.</summary>
    public Vector2 AnchorMax { get; private set; } = Middle;

    /// <summary>The point of its own rectangle that is the node's origin, which it turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The point of its own rectangle that the node is held by: it stays in place when the size changes.</summary>
    public Vector2 Grip { get; set; } = Middle;

    /// <summary>The grip's distance from the same point of the anchor box.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger than its anchor box the node is: simply its size, unless it stretches.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            RefreshSize();
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float Width
    {
        get => size.X;
        set => SizeDelta += new Vector2(value - size.X, 0);
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta += new Vector2(0, value - size.Y);
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The upright box around the node's rectangle in the world, which for a canvas is the screen.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Where the pivot is while the anchored position is zero.</summary>
    private Vector2 AnchorPoint => (Pivot - Grip) * size
        + (Parent is null ? Vector2.Zero : (AnchorMin + (AnchorMax - AnchorMin) * Grip - Parent.Pivot) * Parent.size);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        RefreshSize();
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space. A node that is scaled to nothing answers its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void RefreshSize()
    {
        Vector2 now = (AnchorMax - AnchorMin) * (Parent?.size ?? Vector2.Zero) + SizeDelta;
        if (now == size)
            return;
        size = now;
        foreach (Node child in children)
            child.RefreshSize();
    }
}
