namespace Lanefall.Game.UiKit;

/// <summary>
/// Base of the parts of the interface that are neither windows nor components: a plain object around one tree of nodes.
/// </summary>
public abstract class UIItem
{
    /// <summary>
    /// Builds the item's template under <paramref name="parent"/>, by default the main canvas; or adopts an existing tree.
    /// </summary>
    protected UIItem(Node? parent, string name = "", Node? existing = null)
    {
        SelfObject = existing ?? Templates.Create(PrefabName).Called(PrefabName);
        if (name.Length > 0) SelfObject.Name = name;
        if (parent is null ? SelfObject.Parent is null : !SelfObject.IsWithin(parent))
            SelfObject.SetParent(parent ?? UIRoot.Instance.MainCanvas.Node, keepWorldPosition: existing?.Parent is not null);
    }

    public abstract string PrefabName { get; }

    public Node SelfObject { get; }

    /// <summary>What the item shows. Setting it refreshes the item, also when it is the same.</summary>
    public object? Data
    {
        get;
        set
        {
            field = value;
            OnUpdate();
        }
    }

    public bool Gray
    {
        get => SelfObject.Greyed;
        set => SelfObject.Greyed = value;
    }

    public Vector2 Size
    {
        get => SelfObject.SizeDelta;
        set => SelfObject.SizeDelta = value;
    }

    public void SetActive(bool active) => SelfObject.Active = active;

    public bool NeedShow() => !SelfObject.Active;

    public void Show()
    {
        OnShow();
        (SelfObject.Active, SelfObject.Alpha) = (true, 1);
    }

    public void Hide()
    {
        OnHide();
        (SelfObject.Active, SelfObject.Alpha) = (false, 0);
    }

    public void Close()
    {
        OnClose();
        SelfObject.Destroy();
        GameLog.Info("Destroy {0}: {1}.", PrefabName, SelfObject.Name);
    }

    protected virtual void OnUpdate() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }
}
