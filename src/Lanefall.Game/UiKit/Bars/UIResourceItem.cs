namespace Lanefall.Game.UiKit;

/// <summary>One counter of the currency bar.</summary>
public sealed class UIResourceItem
{
    private readonly Node root;
    private readonly Func<int> getter;

    public UIResourceItem(Node root, ResourceOption type, Func<int> getter, Action? onAddClick = null)
    {
        (this.root, Style, this.getter) = (root, type, getter);
        root["Raycast"].OnClick(() => onAddClick?.Invoke());
        Update();
    }

    public ResourceOption Style { get; }

    public int CurValue { get; private set; }

    public bool Visible
    {
        get => root.Active;
        set => root.Active = value;
    }

    /// <summary>Where rewards fly to, on the screen.</summary>
    public Vector2 Position => root["Icon"].WorldPosition;

    public static void AddValueChangeListener(Action<Message> handler) =>
        Messages.Subscribe(EMessageType.ResourceChanged, handler);

    public static void RemoveValueChangeListener(Action<Message> handler) =>
        Messages.Unsubscribe(EMessageType.ResourceChanged, handler);

    /// <summary>Shows the present balance, and announces a change from any balance but 0.</summary>
    public void Update()
    {
        var previous = CurValue;
        CurValue = getter();
        root["value"].SetText(CurValue.ToString("N0", Const.cultureInfo));
        if (CurValue != previous && previous > 0) Messages.Send(EMessageType.ResourceChanged, this, this);
    }
}
