namespace Lanefall.Game.UiKit;

/// <summary>Lets the pointer drag its node about.</summary>
/// <param name="keepsGrabOffset">Whether the node is held where it was grabbed, rather than by its pivot.</param>
public sealed class DragToMove(bool keepsGrabOffset = true) : Component, IDragHandler
{
    private Vector2 offset;

    public void OnBeginDrag(PointerEvent pointer) =>
        offset = keepsGrabOffset ? Node.WorldPosition - pointer.PressPosition : Vector2.Zero;

    public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position + offset;
}
