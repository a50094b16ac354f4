namespace Lanefall.Engine.Ui;

/// <summary>
/// Draws its node and everything below it straight onto the screen, and lets the pointer reach the controls there. A canvas
/// inside another is taken out of that one, and sorted by its own order.
/// </summary>
public sealed class Canvas : RenderPass
{
    /// <summary>A camera whose culling mask the canvas obeys.</summary>
    public Camera? Camera { get; set; }

    internal Matrix3x2 ParentMatrix => Node.Parent!.WorldMatrix;

    /// <summary>A new node that covers the screen and carries a canvas.</summary>
    public static Node Create(string name, int sortingOrder) =>
        new Node(name) { SizeDelta = Display.Size, AnchoredPosition = Display.Centre }
            .Having(new Canvas { SortingOrder = sortingOrder });

    internal override void Draw(Painter painter) =>
        Renderer.DrawTree(painter, Node, ParentMatrix, Camera?.CullingMask ?? Camera.AllLayers);

    protected override void OnCreate() => Node.IsCanvas = true;

    protected override void OnDestroy() => Node.IsCanvas = false;
}
