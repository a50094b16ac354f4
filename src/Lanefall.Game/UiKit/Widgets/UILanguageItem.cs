namespace Lanefall.Game.UiKit;

/// <summary>One row of the language list: a label, and a mark that shows on the language in use.</summary>
public sealed class UILanguageItem(Node selectedMark) : Component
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
            selectedMark.Active = value;
        }
    }

    protected override void OnCreate() => Node.OnClick(() => OnClickAction?.Invoke(Data));
}
