namespace Lanefall.Game.UiKit;

public enum SettingItemType
{
    Sound, Music, Rateus, Languages, Vibrate, Tutorial, Share, AboutUs,
    Privacy = 9, Update, TermOfService, Version, Theme, Latency, None,
}

/// <summary>One row of the settings. It may have a button, a <see cref="UISwitcher"/> and a label named "Value".</summary>
/// <param name="showObjectList">What shows in each of the row's states.</param>
public sealed class UISettingItem(SettingItemType type, params UIObjectList[] showObjectList) : Component
{
    public Action<SettingItemType>? clickAction;

    public SettingItemType settingType => type;

    /// <summary>State 0 is "on".</summary>
    public int State
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < showObjectList.Length; i++) showObjectList[i].SetActive(i == value);
            Node.FindBelow<UISwitcher>()?.IsOn = value == 0;
        }
    }

    public bool Activate
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public string StringText
    {
        get => Node.FindNamed("Value")?.Get<Label>().Text ?? "";
        set => Node.FindNamed("Value")?.SetText(value);
    }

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
