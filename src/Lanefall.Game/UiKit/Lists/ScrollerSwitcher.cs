namespace Lanefall.Game.UiKit;

/// <summary>On the content of an inner scroll view: hands one drag to and fro between that view and the one around it.</summary>
public sealed class ScrollerSwitcher : Component, IDragHandler
{
    /// <summary>The outer view counts as being at its end within this fraction.</summary>
    private const float Threshold = 0.01f;

    private ScrollView parent = null!, child = null!, _scroller = null!;

    public void OnBeginDrag(PointerEvent pointer) => (_scroller = child).OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var next = pointer.Delta.Y < 0 ? ViewForPullingDown() : ViewForPushingUp();
        if (next != _scroller)
        {
            _scroller.StopMovement();
            _scroller.OnEndDrag(pointer);
            (_scroller = next).OnBeginDrag(pointer);
        }

        _scroller.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => _scroller.OnEndDrag(pointer);

    protected override void OnCreate()
    {
        _scroller = child = Node.FindAbove<ScrollView>()!;
        parent = child.Node.Parent!.FindAbove<ScrollView>()!;
    }

    private ScrollView ViewForPullingDown() => _scroller.Offset > 0 ? _scroller : _scroller == child ? parent : child;

    private ScrollView ViewForPushingUp() => parent.NormalizedPosition > Threshold ? parent : child;
}
