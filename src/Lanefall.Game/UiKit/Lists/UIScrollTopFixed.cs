namespace Lanefall.Game.UiKit;

/// <summary>
/// Holds its node at the top edge of the scroll view around it, once its own place has scrolled past that. The backing
/// shows only then, to cover the rows that pass underneath.
/// </summary>
public sealed class UIScrollTopFixed(Node backing) : Component
{
    private ScrollView scrollView = null!;
    private Vector2 selfAnchoredPosition;

    public bool IsFixed { get; private set; }

    protected override void OnStart()
    {
        (scrollView, selfAnchoredPosition) = (Node.FindAbove<ScrollView>()!, Node.AnchoredPosition);
        scrollView.Scrolled += LateUpdate;
    }

    protected override void LateUpdate()
    {
        Node.AnchoredPosition = selfAnchoredPosition;
        var beyondEdge = scrollView.Node.ToLocal(Node.WorldRect.Max).Y - scrollView.Node.Rect.Max.Y;
        IsFixed = beyondEdge > 0;
        if (IsFixed) Node.AnchoredPosition -= new Vector2(0, beyondEdge);
        backing.Active = IsFixed;
    }
}
