/*
 * Finds the node under each pointer and sends events to its handlers. Dispatch takes the touches
 * first, where Begin makes a Press and Continue feeds it until it ends, and then the mouse's hover
 * and wheel. HitTest goes back through the sorted canvases and down their trees, Nearest climbs
 * from the hit to a node that handles the event, and Send delivers it. Presses, hovered and
 * Selected are static, so the canvases share them.
 */
namespace Lanefall.Engine.Ui;

/// <summary>Turns touches and the mouse into the pointer events of the canvases' controls.</summary>
public static class UiInput
{
    private static readonly List<Press> Presses = [];
    private static Node? hovered;

    /// <summary>The input switch. While it is off no control gets any event, and presses under way are called off.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The control that was pressed last, until something else is.</summary>
    public static Node? Selected
    {
        // An inactive node is only hidden here. The field keeps it, so it counts as selected again
        // once it is active.
        get => field is { ActiveInScene: true } ? field : null;
        set
        {
            if (field == value)
                return;
            Node? before = field;
            field = value;
            Send<IPointerHandler>(before, default, static (handler, _) => handler.OnSelect(false));
            Send<IPointerHandler>(value, default, static (handler, _) => handler.OnSelect(true));
        }
    }

    /// <summary>The top-most node that takes the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point)
    {
        List<RenderPass> passes = RenderPass.Sorted;
        for (int i = passes.Count - 1; i >= 0; i--)
        {
            if (passes[i] is Canvas canvas && HitTest(canvas.Node, canvas.ParentMatrix, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Whether a pointer in the middle of a node would reach it, a control in it, or the control that it is a part of.
    /// </summary>
    public static bool Reaches(Node node) =>
        node.ActiveInScene && HitTest(node.WorldRect.Centre) is { } hit
            && (hit.IsWithin(node) || hit == Nearest<IPointerHandler>(node));

    /// <summary>Clicks a control without a pointer, if a pointer could.</summary>
    public static void Click(Node control)
    {
        if (!Enabled || !Reaches(control) || control.TryGet<Button>() is { Interactable: false })
            return;
        Vector2 centre = control.WorldRect.Centre;
        // Only the click is sent, with no down or up around it, and Selected stays as it was.
        PointerEvent click = new(Fingers.MouseId, centre, centre, Vector2.Zero, control);
        Send<IPointerHandler>(control, click, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    internal static void Dispatch()
    {
        foreach (Touch touch in Fingers.Touches)
        {
            // A finger that goes down while input is off gets no Press, so Continue ignores it
            // even if input comes on before it lifts.
            if (touch.Phase == TouchPhase.Began && Enabled)
                Begin(touch);
            else
                Continue(touch);
        }

        // With input off this is null, so Hover sends the last control its exit.
        Node? underMouse = Enabled && Fingers.Hover is { } mouse ? HitTest(mouse) : null;
        Hover(Nearest<IPointerHandler>(underMouse));
        if (Fingers.Wheel != Vector2.Zero && underMouse is not null)
            Log.Guard(underMouse, TurnWheel);
    }

    /// <summary>The node itself or its nearest ancestor that has a running handler of a kind.</summary>
    internal static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !Handles<T>(node))
            node = node.Parent;
        return node;
    }

    internal static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        if (node is null)
            return;
        using Snapshot<Component> components = new(node.Components);
        foreach (Component component in components.Items)
        {
            // IsRunning is asked just before each delivery, since an earlier handler may have
            // stopped this component.
            if (component is T handler && component.IsRunning)
                Log.Guard((handler, pointer, deliver), static call => call.deliver(call.handler, call.pointer));
        }
    }

    private static bool Handles<T>(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is T && component.IsRunning)
                return true;
        }

        return false;
    }

    private static Node? HitTest(Node node, in Matrix3x2 parentToScreen, Vector2 point)
    {
        Matrix3x2 toScreen = node.LocalMatrix * parentToScreen;
        // Ignoring the pointer covers the whole subtree. A matrix without an inverse, as with a
        // scale of 0, leaves no area to hit.
        if (node.IgnoresPointer || !Matrix3x2.Invert(toScreen, out Matrix3x2 toLocal))
            return null;
        bool inside = node.Rect.Contains(Vector2.Transform(point, toLocal));
        // Later children are tried first, as they lie on top. Children that stick out of the node
        // can be hit unless it clips.
        for (int i = node.Children.Count - 1; i >= 0 && (inside || !node.Clips); i--)
        {
            // A nested canvas is skipped, since the public overload goes through the canvases
            // itself.
            if (node.Children[i] is { Active: true, IsCanvas: false } child && HitTest(child, toScreen, point) is { } hit)
                return hit;
        }

        return inside && (node.BlocksPointer || Handles<IPointerHandler>(node) || Handles<IDragHandler>(node)) ? node : null;
    }

    private static void Begin(Touch touch)
    {
        Node? hit = touch.BeganOnControl ? HitTest(touch.Position) : null;
        // The selection moves before the Press is made, so a text field ends its editing before
        // the new control gets OnPointerDown. A press on nothing clears it.
        Selected = Nearest<IPointerHandler>(hit);
        if (hit is not null)
            Presses.Add(new Press(touch, hit));
    }

    private static void Continue(Touch touch)
    {
        for (int i = 0; i < Presses.Count; i++)
        {
            if (Presses[i].FingerId == touch.FingerId
                && !Presses[i].Follow(Enabled ? touch : touch with { Phase = TouchPhase.Cancelled }))
            {
                // The next press slides into this index, so i steps back to meet it.
                Presses.RemoveAt(i--);
            }
        }
    }

    private static void Hover(Node? control)
    {
        if (control == hovered)
            return;
        Send<IPointerHandler>(hovered, MouseOver(hovered!), static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = control;
        Send<IPointerHandler>(hovered, MouseOver(hovered!), static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static void TurnWheel(Node underMouse)
    {
        for (Node? node = underMouse; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Components)
            {
                // A false answer passes the wheel on upwards: a ScrollView with nothing to scroll
                // leaves it to the page around it.
                if (component is IWheelHandler handler && component.IsRunning && handler.OnWheel(MouseOver(node)))
                    return;
            }
        }
    }

    /// <summary>
    /// Delta carries the wheel here, not a movement, and without a hovering mouse the point is
    /// zero.
    /// </summary>
    private static PointerEvent MouseOver(Node target) =>
        new(Fingers.MouseId, Fingers.Hover ?? default, Fingers.Hover ?? default, Fingers.Wheel, target);
}
