namespace Lanefall.Engine.Ui;

/// <summary>A control that dips when it is pressed and brightens under the mouse.</summary>
public class Button : Component, IPointerHandler
{
    private const float HoverHighlight = 0.1f;
    private const float Responsiveness = 30;

    /// <summary>
    /// Screen units by which the longer side shrinks at most, so that a wide card dips as gently as a small icon.
    /// </summary>
    private const float DeepestDip = 18;

    private const float SmallestScale = 0.93f;

    private bool pressed;
    private bool hovered;

    public event Action? Clicked;

    /// <summary>While false the control still blocks the pointer, but nothing on its node gets a click.</summary>
    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => hovered = true;

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => hovered = false;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => pressed = true;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => pressed = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => OnClick();

    protected internal override void Update()
    {
        float dipped = Math.Max(SmallestScale, 1 - DeepestDip / Math.Max(Node.Width, Node.Height));
        Node.Dip = Approach(Node.Dip, pressed && Interactable ? dipped : 1);
        Node.Highlight = Approach(Node.Highlight, hovered && Interactable ? HoverHighlight : 0);
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => (pressed, hovered, Node.Dip, Node.Highlight) = (false, false, 1, 0);

    private static float Approach(float value, float target) =>
        Math.Abs(target - value) < 0.002f ? target : float.Lerp(target, value, MathF.Exp(-Responsiveness * Clock.RealDeltaTime));
}
