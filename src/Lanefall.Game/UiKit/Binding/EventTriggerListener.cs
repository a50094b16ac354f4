/*
 * Turns the pointer, wheel, selection and frame callbacks of a node into plain delegates that
 * other code assigns. Get reuses the listener already on the node, so its callers share one set of
 * handlers, and an unassigned handler is skipped.
 */
namespace Lanefall.Game.UiKit;

/// <summary>
/// Forwards a node's pointer events to one handler each. Assigning a handler replaces the one before. It plays no sound.
/// </summary>
public sealed class EventTriggerListener : Component, IPointerHandler, IWheelHandler
{
    private const float ClickDelay = 0.125f;

    public Action<Node>? onEnable, onSelect, onDeselect, onUpdateSelected;
    public Action<PointerEvent>? onPointerClick, onPointerDown, onPointerUp, onPointerEnter, onPointerExit, onScroll;
    public Action<bool>? onPress;

    public static EventTriggerListener Get(Node go) => go.GetOrAdd<EventTriggerListener>();

    /// <summary>A routine that raises the click a moment later.</summary>
    public IEnumerator<Wait> DelayTriggerPointClick(PointerEvent pointer)
    {
        // The handler is read after the wait, so one assigned or cleared within that 0.125 s still
        // counts.
        yield return Wait.Seconds(ClickDelay);
        onPointerClick?.Invoke(pointer);
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke(pointer);

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(pointer);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(pointer);

    void IPointerHandler.OnSelect(bool selected) => (selected ? onSelect : onDeselect)?.Invoke(Node);

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        // The press state goes out before the detailed event, on release as well.
        onPress?.Invoke(true);
        onPointerDown?.Invoke(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        onPress?.Invoke(false);
        onPointerUp?.Invoke(pointer);
    }

    bool IWheelHandler.OnWheel(PointerEvent pointer)
    {
        onScroll?.Invoke(pointer);
        // True only if a scroll handler is still assigned after the call, so a handler that clears
        // itself yields false.
        return onScroll is not null;
    }

    protected override void OnEnable() => onEnable?.Invoke(Node);

    protected override void Update()
    {
        if (onUpdateSelected is not null && UiInput.Selected == Node) onUpdateSelected(Node);
    }
}
