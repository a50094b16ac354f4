namespace Lanefall.Game.UiKit;

/// <summary>
/// Pages its node's sideways <see cref="RecyclingList"/> by one cell for each drag, however far, or each turn of the wheel.
/// </summary>
public sealed class UIFlickSnap : Component, IDragHandler, IWheelHandler
{
    /// <summary>Gets the index of the cell that the list sets off for.</summary>
    public Action<int>? onFlickSnapCallback;

    public Ease snapTweenType = Ease.OutCubic;
    public float snapTweenTime = 0.28f;

    private int currentIndex;

    /// <summary>The number of cells.</summary>
    public int MaxDataElements { get; set; }

    private RecyclingList Scroller => Node.Get<RecyclingList>();

    /// <summary>The page that the list rests on. In a padded list the edge of the page before it shows too.</summary>
    private int RestingIndex =>
        Scroller.FirstVisibleIndex + (Scroller.Offset > Scroller.OffsetOf(Scroller.FirstVisibleIndex + 1) - 1 ? 1 : 0);

    bool IDragHandler.AcceptsDrag(Vector2 movement) => !Scroller.IsTravelling;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => currentIndex = RestingIndex;

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Flick(Math.Sign(pointer.PressPosition.X - pointer.Position.X));

    bool IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (Scroller.IsTravelling || Scroller.IsDragging) return true;
        currentIndex = RestingIndex;
        Flick(Math.Sign(pointer.Delta.X - pointer.Delta.Y));
        return true;
    }

    protected override void OnCreate() => (Scroller.Inertia, Scroller.TakesWheel) = (false, false);

    private void Flick(int step)
    {
        var target = Math.Max(0, Math.Min(currentIndex + step, MaxDataElements - 1));
        Scroller.JumpTo(target, snapTweenTime, snapTweenType);
        if (step != 0 && currentIndex + step >= 0) onFlickSnapCallback?.Invoke(target);
    }
}
