namespace Lanefall.Engine.Scenes;

/// <summary>A rectangle of the world that point hit tests can find, on its node's layer, while it is enabled.</summary>
public sealed class HitBox : Component
{
    private static readonly List<HitBox> Running = new(64);

    public Vector2 Size { get; set; }

    /// <summary>The box's centre in its node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Replaces the content of <paramref name="hits"/> with the boxes under a world point, on the layers of a mask.
    /// </summary>
    public static void FindAll(Vector2 worldPoint, int layerMask, List<HitBox> hits)
    {
        hits.Clear();
        foreach (HitBox box in Running)
        {
            if ((layerMask & 1 << box.Node.Layer) != 0 && box.Contains(worldPoint))
                hits.Add(box);
        }
    }

    public bool Contains(Vector2 worldPoint) => Rect.Around(Offset, Size).Contains(Node.ToLocal(worldPoint));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
