/*
 * Applies one on/off state to graphics and two node lists, first from the toggle's value at start
 * and then on each ValueChanged.
 */
namespace Lanefall.Game.UiKit;

/// <summary>Colours graphics and shows nodes by the state of its node's toggle.</summary>
public sealed class ToggleEx : Component
{
    public Color EnableColor { get; init; } = Color.White;

    public Color DisableColor { get; init; } = Color.Hex(0xF668FF, 0.26f);

    public Graphic[] Graphics { get; init; } = [];

    public UIObjectList EnableObjects { get; init; } = new();

    public UIObjectList DisableObjects { get; init; } = new();

    protected override void OnCreate() => Node.Get<Toggle>().ValueChanged += OnValueChanged;

    /// <summary>
    /// The event reports only later changes, so without this call the template's colours and
    /// visibility would stay until the first one.
    /// </summary>
    protected override void OnStart() => OnValueChanged(Node.Get<Toggle>().IsOn);

    private void OnValueChanged(bool isOn)
    {
        foreach (var graphic in Graphics) graphic.Color = isOn ? EnableColor : DisableColor;
        EnableObjects.SetActive(isOn);
        DisableObjects.SetActive(!isOn);
    }
}
