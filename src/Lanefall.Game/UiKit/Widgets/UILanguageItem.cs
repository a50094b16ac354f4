namespace Lanefall.Game.UiKit;

/// <summary>One row of the language list: a label, and a child "Selected" that marks the language in use.</summary>
public sealed class UILanguageItem : Component
{
    public Action<string>? OnClickAction;

    /// <summary>The language's name.</summary>
    public string Data
    {
        get;
        set => Node.SetText(field = value);
    } = "";

    public bool Selected
    {
        get;
        set
        {
            field = value;
            Node.TryGet<Toggle>()?.SetWithoutNotice(value);
            Node.FindNamed("Selected")?.Active = value;
        }
    }

    protected override void OnCreate() => Node.OnClick(() => OnClickAction?.Invoke(Data));
}
