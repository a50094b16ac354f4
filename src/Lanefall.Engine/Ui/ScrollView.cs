namespace Lanefall.Engine.Ui;

/// <summary>
/// A window onto its first child, which is dragged or wheeled along one axis, glides on when it is let go, and springs back
/// from beyond its ends.
/// </summary>
public class ScrollView(Axis axis) : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 220;
    private const float WheelSeconds = 0.22f;

    /// <summary>Rates, per second, at which a glide slows, an overshoot springs back, and a drag's speed is learnt.</summary>
    private const float Friction = 2.6f, Spring = 14, SpeedLearning = 22;

    /// <summary>The fraction of a finger's movement that still moves the content beyond an end.</summary>
    private const float OverscrollGrip = 0.35f;

    /// <summary>Screen units a second under which a glide ends, and over which a press only stops it.</summary>
    private const float RestingSpeed = 8, GlidingSpeed = 400;

    private Tween? journey;
    private float destination;
    private float draggedThisFrame;

    public event Action? Scrolled;

    public Axis Axis { get; } = axis;

    public Node Content => Node.Children[0];

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    public bool TakesWheel { get; set; } = true;

    /// <summary>How far the content has been moved from its start: the top, or the left.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PlaceContent();
            Scrolled?.Invoke();
        }
    }

    public float ViewLength => Node.Rect.Size[(int)Axis];

    public float MaxOffset => Math.Max(0, Content.Rect.Size[(int)Axis] - ViewLength);

    /// <summary>The offset as a fraction: 1 at the top and 0 at the bottom, or 0 at the left and 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => FlippedIfVertical(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set => Offset = FlippedIfVertical(value) * MaxOffset;
    }

    /// <summary>The offset's change a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>A <see cref="ScrollTo"/> is under way.</summary>
    public bool IsTravelling => journey is { IsPlaying: true };

    public void StopMovement()
    {
        journey?.Kill();
        Velocity = 0;
    }

    /// <summary>Goes to an offset, as far as the content allows: at once, or over some seconds of real time.</summary>
    public void ScrollTo(float offset, float seconds = 0, Ease ease = Ease.OutCubic)
    {
        StopMovement();
        destination = Math.Clamp(offset, 0, MaxOffset);
        if (seconds <= 0)
            Offset = destination;
        else
            journey = Tween.Value(this, Offset, destination, seconds, value => Offset = value).Eased(ease).InRealTime();
    }

    public virtual bool OnPotentialDrag(PointerEvent pointer)
    {
        bool wasGliding = Math.Abs(Velocity) > GlidingSpeed;
        Velocity = 0;
        return wasGliding;
    }

    /// <summary>A drag across the axis is left to a scroll view around this one.</summary>
    public virtual bool AcceptsDrag(Vector2 movement) => Math.Abs(movement.X) > Math.Abs(movement.Y) == (Axis == Axis.Horizontal);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        float step = Axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X;
        draggedThisFrame += step;
        Offset += Overshoot == 0 ? step : step * OverscrollGrip;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (!Inertia)
            Velocity = 0;
    }

    public bool OnWheel(PointerEvent pointer)
    {
        // Most mice have one wheel, so it also turns a strip, unless there is a page around the strip to turn.
        bool inPage = Node.Parent?.FindAbove<ScrollView>() is { Axis: Axis.Vertical };
        float notches = Axis == Axis.Vertical ? -pointer.Delta.Y : pointer.Delta.X - (inPage ? 0 : pointer.Delta.Y);
        if (!TakesWheel || notches == 0 || MaxOffset == 0)
            return false;
        ScrollTo((IsTravelling ? destination : Offset) + notches * WheelStep, WheelSeconds);
        return true;
    }

    protected internal override void LateUpdate()
    {
        float seconds = Clock.RealDeltaTime;
        if (IsDragging && seconds > 0)
            Velocity = float.Lerp(draggedThisFrame / seconds, Velocity, MathF.Exp(-SpeedLearning * seconds));
        else if (!IsDragging && !IsTravelling)
            Glide(seconds);
        draggedThisFrame = 0;
    }

    protected override void OnCreate()
    {
        Node.Clips = true;
        PlaceContent();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    private float FlippedIfVertical(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    private void Glide(float seconds)
    {
        float overshoot = Overshoot;
        Velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * seconds);
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        Offset += Velocity * seconds - (Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * seconds)));
    }

    private void PlaceContent()
    {
        if (Axis == Axis.Vertical)
            Content.Top(-Offset);
        else
            Content.Left(-Offset);
    }
}
