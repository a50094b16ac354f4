/*
 * Follows one finger from touch-down to its end and decides which nodes hear of it. The
 * constructor tells the drag handlers from the hit node upwards, then presses the nearest pointer
 * handler; UiInput hands the finger's later touches to Follow until it returns false. The outcome
 * rests on pressed and dragged: a drag taken by another node clears pressed, and a click needs
 * pressed set and dragged null.
 */
namespace Lanefall.Engine.Ui;

/// <summary>One finger on the interface, from going down to becoming a click, a drag or nothing.</summary>
internal sealed class Press
{
    /// <summary>Screen units that a finger may wander before it drags.</summary>
    private const float DragThreshold = 20;

    private readonly Node hit;
    private readonly Vector2 start;
    private Vector2 position;
    private Node? pressed;
    private Node? dragged;

    public Press(Touch touch, Node hit)
    {
        (FingerId, start, position, this.hit) = (touch.FingerId, touch.Position, touch.Position, hit);
        bool spent = false;
        foreach (Node draggable in Draggables())
        {
            UiInput.Send<IDragHandler>(
                draggable, EventFor(draggable), (handler, pointer) => spent |= handler.OnPotentialDrag(pointer));
        }

        // A press that a drag handler claims, as a fast-gliding ScrollView does, goes to no
        // control and so cannot click, but it can still become a drag.
        pressed = spent ? null : UiInput.Nearest<IPointerHandler>(hit);
        UiInput.Send<IPointerHandler>(pressed, EventFor(pressed!), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public int FingerId { get; }

    /// <returns>Whether the press goes on.</returns>
    public bool Follow(Touch touch)
    {
        Vector2 delta = touch.Position - position;
        position = touch.Position;
        if (delta != Vector2.Zero && touch.Phase != TouchPhase.Cancelled)
            Move(delta);
        if (!touch.IsOver)
            return true;

        // Chosen before LetGo, which clears pressed and would leave nothing to click.
        Node? clicked = touch.Phase == TouchPhase.Ended && dragged is null && IsStillOnControl() ? pressed : null;
        LetGo();
        UiInput.Send<IPointerHandler>(clicked, EventFor(clicked!), static (handler, pointer) => handler.OnPointerClick(pointer));
        UiInput.Send<IDragHandler>(dragged, EventFor(dragged!), static (handler, pointer) => handler.OnEndDrag(pointer));
        return false;
    }

    private bool IsStillOnControl() =>
        pressed is not null
        && UiInput.Nearest<IPointerHandler>(UiInput.HitTest(position)) == pressed
        && pressed.TryGet<Button>() is not { Interactable: false };

    private void Move(Vector2 delta)
    {
        // Measured straight from the start: 15 across and 15 down is about 21.2, which drags.
        if (dragged is null && Vector2.Distance(position, start) > DragThreshold)
            BeginDrag();
        UiInput.Send<IDragHandler>(dragged, EventFor(dragged!, delta), static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        // A node that refuses the direction is passed over for the next one outwards. If none
        // accepts, the next movement asks again.
        dragged = Draggables().FirstOrDefault(
            node => node.Components.OfType<IDragHandler>().All(handler => handler.AcceptsDrag(position - start)));
        if (dragged is null)
            return;
        // A node that is both pressed and dragged keeps its press until the finger ends.
        if (dragged != pressed)
            LetGo();
        UiInput.Send<IDragHandler>(dragged, EventFor(dragged), static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void LetGo()
    {
        UiInput.Send<IPointerHandler>(pressed, EventFor(pressed!), static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private IEnumerable<Node> Draggables()
    {
        for (Node? node = UiInput.Nearest<IDragHandler>(hit); node is not null; node = UiInput.Nearest<IDragHandler>(node.Parent))
            yield return node;
    }

    private PointerEvent EventFor(Node target, Vector2 delta = default) => new(FingerId, position, start, delta, target);
}
