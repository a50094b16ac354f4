namespace Lanefall.Game.UiKit;

/// <summary>One control of the tab bar: its two looks and its red point.</summary>
public sealed class UIMainMenuToggle(Node enableLook, Node disableLook, Node redPoint) : Component
{
    public Toggle toggle => Node.Get<Toggle>();

    public bool isOn { get; private set; }

    public void SetEnable(bool enable)
    {
        isOn = enable;
        enableLook.Active = enable;
        disableLook.Active = !enable;
    }

    public void SetRedPoint(bool active) => redPoint.Active = active;
}
