namespace Lanefall.Game.UiKit;

/// <summary>One control of the tab bar: its two looks and its red point.</summary>
public sealed class UIMainMenuToggle : Component
{
    public Toggle toggle => Node.Get<Toggle>();

    public bool isOn { get; private set; }

    public void SetEnable(bool enable)
    {
        isOn = enable;
        Node["Enable"].Active = enable;
        Node["Disable"].Active = !enable;
    }

    public void SetRedPoint(bool active) => Node["RedPoint"].Active = active;
}
