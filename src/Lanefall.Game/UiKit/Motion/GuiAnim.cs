/*
 * Keeps two end positions and eases the node towards one of them. OnCreate works out both ends
 * from where the node stands, so the fields that it reads must be set before that. Show and Hide
 * only choose the end and note the time; Update then moves the node, frame by frame, until it
 * clears sliding.
 */
namespace Lanefall.Game.UiKit;

/// <summary>Slides any node between where it was created and a hidden position, in its parent's space or in the world.</summary>
public sealed class GuiAnim : Component
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>The hidden position or, with <see cref="delta"/>, its offset from the shown one.</summary>
    public Vector2 hideOrDeltaPos;

    public bool useLocalPos, delta, hideAtAwake, showAnimAtAwake;
    public float speed = 0.5f;

    private Vector2 showPos, hidePos;
    private double tmpTime;
    private bool show, sliding;

    private Vector2 Position
    {
        get => useLocalPos ? Node.LocalPosition : Node.WorldPosition;
        set => _ = useLocalPos ? Node.LocalPosition = value : Node.WorldPosition = value;
    }

    public void Show() => (tmpTime, show, sliding) = (Clock.RealTime, true, true);

    public void Hide() => (tmpTime, show, sliding) = (Clock.RealTime, false, true);

    public void ShowWithoutAnim() => (show, Position) = (true, showPos);

    public void HideImmediately() => Position = hidePos;

    public void FixShowPos() => (sliding, Position) = (false, showPos);

    public void EditPositions(Vector2 offset) =>
        (showPos, hidePos, Position) = (showPos + offset, hidePos + offset, Position + offset);

    public void EditHideDeltaPosition(Vector2 offset) => (hideOrDeltaPos, hidePos) = (hideOrDeltaPos + offset, hidePos + offset);

    protected override void OnCreate()
    {
        showPos = Position;
        // For a node at (100, 0) and a hideOrDeltaPos of (0, -50), the hidden end is (100, -50)
        // with delta and (0, -50) without.
        hidePos = delta ? showPos + hideOrDeltaPos : hideOrDeltaPos;
        if (hideAtAwake) HideImmediately();
    }

    protected override void OnStart()
    {
        if (!showAnimAtAwake) return;
        // Show slides from wherever the node stands, so the node is put at the hidden end first.
        HideImmediately();
        Show();
    }

    protected override void Update()
    {
        if (!sliding) return;
        var target = show ? showPos : hidePos;
        sliding = Vector2.Distance(Position, target) > ArrivalDistance;
        // At speed 0.5 and 60 frames a second, a frame one second in covers half of what is left,
        // and one after two seconds covers it all.
        Position = sliding ? Vector2.Lerp(Position, target, Approach.Fraction((float)(Clock.RealTime - tmpTime), speed)) : target;
    }
}
