namespace Lanefall.Game.UiKit;

/// <summary>Shows one of two nodes.</summary>
public sealed class Switcher(Node turnOn, Node turnOff) : Component
{
    public bool IsOn
    {
        get;
        set => (field, turnOn.Active, turnOff.Active) = (value, value, !value);
    } = true;

    protected override void OnCreate() => (turnOn.Active, turnOff.Active) = (IsOn, !IsOn);
}

/// <summary>Shows one of two nodes, and leaves them as the template has them until it is set.</summary>
public sealed class ComToggle(Node activeObj, Node disableObj) : Component
{
    public bool IsAtive
    {
        get;
        set => (field, activeObj.Active, disableObj.Active) = (value, value, !value);
    }
}
