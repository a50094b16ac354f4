namespace Lanefall.Game.UiKit;

/// <summary>
/// An upright scroll view inside another, with which it shares each drag: moving up, the page goes to its end first.
/// </summary>
public sealed class ScrollRectEx() : ScrollView(Axis.Vertical)
{
    private ScrollView? Page => field ??= Node.Parent?.FindAbove<ScrollView>();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Page?.OnBeginDrag(pointer);
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var pageAtEnd = Page is { NormalizedPosition: <= 0 };
        if (pageAtEnd) Page!.NormalizedPosition = 0;

        if (Page is not null && pageAtEnd == (pointer.Delta.Y < 0)) Page.OnDrag(pointer);
        else base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        Page?.OnEndDrag(pointer);
        base.OnEndDrag(pointer);
    }
}
