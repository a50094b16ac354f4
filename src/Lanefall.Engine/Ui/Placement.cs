namespace Lanefall.Engine.Ui;

/// <summary>
/// The words that templates place nodes with. A node stands in the middle of its parent until it is told otherwise, and each
/// word changes one axis only, so they combine in any order: <c>node.Size(300, 96).Right(40).Bottom(60)</c>.
/// </summary>
public static class Placement
{
    private const int X = 0;
    private const int Y = 1;

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width) => node.Measure(X, width);

    public static Node Height(this Node node, float height) => node.Measure(Y, height);

    /// <summary>Keeps the node's left edge this far from its parent's.</summary>
    public static Node Left(this Node node, float distance) => node.Pin(X, 0, 0, distance);

    public static Node Right(this Node node, float distance) => node.Pin(X, 1, 1, -distance);

    public static Node Top(this Node node, float distance) => node.Pin(Y, 1, 1, -distance);

    public static Node Bottom(this Node node, float distance) => node.Pin(Y, 0, 0, distance);

    public static Node TopLeft(this Node node, float left, float top) => node.Left(left).Top(top);

    public static Node TopRight(this Node node, float right, float top) => node.Right(right).Top(top);

    public static Node BottomLeft(this Node node, float left, float bottom) => node.Left(left).Bottom(bottom);

    public static Node BottomRight(this Node node, float right, float bottom) => node.Right(right).Bottom(bottom);

    /// <summary>Puts the node's middle this far to the right of its parent's.</summary>
    public static Node CentreX(this Node node, float offset = 0) => node.Pin(X, 0.5f, 0.5f, offset);

    /// <summary>Puts the node's middle this far above its parent's.</summary>
    public static Node CentreY(this Node node, float offset = 0) => node.Pin(Y, 0.5f, 0.5f, offset);

    public static Node At(this Node node, float x, float y) => node.CentreX(x).CentreY(y);

    /// <summary>Puts the node's middle at a fraction of its parent's width.</summary>
    public static Node AtFraction(this Node node, float fraction) => node.Pin(X, fraction, 0.5f, 0);

    /// <summary>Stretches the node over its parent.</summary>
    public static Node Fill(this Node node, Insets margin = default) =>
        node.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

    public static Node FillWidth(this Node node, float margin = 0) => node.FillWidth(margin, margin);

    public static Node FillWidth(this Node node, float left, float right) => node.Stretch(X, left, right);

    public static Node FillHeight(this Node node, float top = 0, float bottom = 0) => node.Stretch(Y, bottom, top);

    /// <summary>
    /// Moves the node's origin, which it turns and scales around, to fractions of its rectangle, and holds it there.
    /// </summary>
    public static Node PivotAt(this Node node, float x, float y)
    {
        node.Pivot = node.Grip = new Vector2(x, y);
        return node;
    }

    public static Node Hidden(this Node node) => node.Set(hidden => hidden.Active = false);

    public static Node Blocking(this Node node) => node.Set(blocker => blocker.BlocksPointer = true);

    public static Node Clipped(this Node node, float radius = 0) =>
        node.Set(mask => (mask.Clips, mask.ClipRadius) = (true, radius));

    public static Node Faded(this Node node, float alpha) => node.Set(faded => faded.Alpha = alpha);

    public static Node Tinted(this Node node, Color color) => node.Set(tinted => tinted.Graphic!.Color = color);

    /// <summary>Changes anything about a node in the middle of a template.</summary>
    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    /// <summary>Changes anything about one of a node's components in the middle of a template.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Get<T>());
        return node;
    }

    private static Node Measure(this Node node, int axis, float length)
    {
        if (node.AnchorMin[axis] != node.AnchorMax[axis])
            node.Pin(axis, 0.5f, 0.5f, 0);
        node.SizeDelta = node.SizeDelta.WithElement(axis, length);
        return node;
    }

    private static Node Pin(this Node node, int axis, float anchor, float grip, float offset) =>
        node.Tie(axis, anchor, anchor, grip, offset);

    private static Node Stretch(this Node node, int axis, float fromMin, float fromMax)
    {
        node.SizeDelta = node.SizeDelta.WithElement(axis, -fromMin - fromMax);
        return node.Tie(axis, 0, 1, 0, fromMin);
    }

    private static Node Tie(this Node node, int axis, float anchorMin, float anchorMax, float grip, float offset)
    {
        node.SetAnchors(node.AnchorMin.WithElement(axis, anchorMin), node.AnchorMax.WithElement(axis, anchorMax));
        node.Grip = node.Grip.WithElement(axis, grip);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, offset);
        return node;
    }
}
