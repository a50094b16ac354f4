namespace Lanefall.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A component that sizes its node or places its children. It does so every frame, after the updates.</summary>
public interface ILayout
{
    /// <summary>Brings the layout up to date now.</summary>
    void Arrange();
}

/// <summary>How a node takes part in the <see cref="LayoutGroup"/> above it.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The node keeps the place that its template gave it.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, the node's length is its share of the room that the others leave.</summary>
    public float Share { get; set; }

    /// <summary>For a label in a row: it is as wide as its text, but no wider than the room that the others leave.</summary>
    public bool Yields { get; set; }
}

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Makes the node just long enough for its children.</summary>
    public bool Hugs { get; set; }

    protected List<Node> Members { get; } = [];

    public void Arrange()
    {
        Members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            if (!child.Active || child.TryGet<LayoutElement>() is { Ignored: true })
                continue;
            child.TryGet<ILayout>()?.Arrange();
            Members.Add(child);
        }

        Place();
    }

    protected internal override void LateUpdate() => Arrange();

    protected abstract void Place();
}
