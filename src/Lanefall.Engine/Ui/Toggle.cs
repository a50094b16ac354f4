namespace Lanefall.Engine.Ui;

/// <summary>A button that is on or off. In a group exactly one is on, and a click on that one reports it again.</summary>
public sealed class Toggle(bool isOn = false) : Button
{
    private bool isOn = isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>By default the nearest group above the toggle.</summary>
    public ToggleGroup? Group { get => field ?? Node.FindAbove<ToggleGroup>(); set; }

    /// <summary>The names of the children that show only while the toggle is on, and only while it is off.</summary>
    public (string? On, string? Off) Looks { get; init; }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    protected override void OnCreate() => ShowLook();

    protected override void OnClick()
    {
        if (isOn && Group is not null)
            ValueChanged?.Invoke(true);
        else
            IsOn = !isOn;
        base.OnClick();
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        ShowLook();
        foreach (Toggle other in on && Group is { } group ? group.Toggles.ToList() : [])
        {
            if (other != this)
                other.Set(false, notify);
        }

        if (notify)
            ValueChanged?.Invoke(on);
    }

    private void ShowLook()
    {
        if (Looks.On is { } on)
            Node[on].Active = isOn;
        if (Looks.Off is { } off)
            Node[off].Active = !isOn;
    }
}

/// <summary>Makes the toggles below its node exclusive.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>In tree order, hidden ones included.</summary>
    public IEnumerable<Toggle> Toggles => Node.AllBelow<Toggle>().Where(toggle => toggle.Group == this);
}
