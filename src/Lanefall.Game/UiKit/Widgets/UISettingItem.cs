namespace Lanefall.Game.UiKit;

public enum SettingItemType
{
    Sound, Music, Rateus, Languages, Vibrate, Tutorial, Share, AboutUs,
    Privacy = 9, Update, TermOfService, Version, Theme, Latency, None,
}

/// <summary>One row of the settings. It may have a button, a <see cref="UISwitcher"/> and a label for its value.</summary>
/// <param name="showObjectList">What shows in each of the row's states.</param>
public sealed class UISettingItem(SettingItemType type, params UIObjectList[] showObjectList) : Component
{
    public Action<SettingItemType>? clickAction;

    private UISwitcher? switcher;

    public SettingItemType settingType => type;

    /// <summary>State 0 is "on".</summary>
    public int State
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < showObjectList.Length; i++) showObjectList[i].SetActive(i == value);
            Switcher?.IsOn = value == 0;
        }
    }

    public bool Activate
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The node of the label that shows the row's value, as the template builds it.</summary>
    public Node? ValueLabel { get; init; }

    public string StringText
    {
        get => ValueLabel?.Get<Label>().Text ?? "";
        set => ValueLabel?.SetText(value);
    }

    /// <summary>The row's switch, if it has one, found by its type when it is first needed.</summary>
    private UISwitcher? Switcher => switcher ??= Node.FindBelow<UISwitcher>();

    protected override void OnCreate()
    {
        foreach (var button in Node.AllBelow<Button>()) button.Clicked += OnClickSelected;
    }

    private void OnClickSelected()
    {
        GameLog.Debug($"On Click Selected {settingType}");
        clickAction?.Invoke(settingType);
    }
}
