namespace Lanefall.Engine.Ui;

/// <summary>What a finger or the mouse is doing, in screen units.</summary>
/// <param name="Delta">The movement since the last event; for the wheel, its notches.</param>
/// <param name="Target">The control that the event is about.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 PressPosition, Vector2 Delta, Node Target);

/// <summary>Makes a node's rectangle a control. Events from nodes below it that are no controls reach it too.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over: the finger was lifted or cancelled, or it began to drag something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger went down and came up on this control, without dragging.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The control became, or stopped being, the one that was pressed last.</summary>
    void OnSelect(bool selected) { }
}

/// <summary>
/// Lets a node be dragged by a finger that went down on it or below it. The nearest node that accepts gets the drag.
/// </summary>
public interface IDragHandler
{
    /// <summary>A finger went down and may begin to drag.</summary>
    /// <returns>Whether that spends the press, as stopping a gliding list does, so that it is no click.</returns>
    bool OnPotentialDrag(PointerEvent pointer) => false;

    /// <param name="movement">From the press to where the finger is now.</param>
    bool AcceptsDrag(Vector2 movement) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <returns>Whether the turn was used. One that was not goes on to the nodes above.</returns>
    bool OnWheel(PointerEvent pointer);
}
