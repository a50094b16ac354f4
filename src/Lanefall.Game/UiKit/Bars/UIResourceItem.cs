namespace Lanefall.Game.UiKit;

/// <summary>One counter of the currency bar.</summary>
public sealed class UIResourceItem
{
    private readonly Parts parts;
    private readonly Func<int> getter;

    public UIResourceItem(Parts parts, ResourceOption type, Func<int> getter, Action? onAddClick = null)
    {
        (this.parts, Style, this.getter) = (parts, type, getter);
        parts.Raycast.OnClick(() => onAddClick?.Invoke());
        Update();
    }

    public ResourceOption Style { get; }

    public int CurValue { get; private set; }

    /// <summary>The counter's own node.</summary>
    public Node Node => parts.Root;

    public bool Visible
    {
        get => parts.Root.Active;
        set => parts.Root.Active = value;
    }

    /// <summary>Where rewards fly to, on the screen.</summary>
    public Vector2 Position => parts.Icon.WorldPosition;

    public static void AddValueChangeListener(Action<Message> handler) =>
        Messages.Subscribe(EMessageType.ResourceChanged, handler);

    public static void RemoveValueChangeListener(Action<Message> handler) =>
        Messages.Unsubscribe(EMessageType.ResourceChanged, handler);

    /// <summary>Shows the present balance, and announces a change from any balance but 0.</summary>
    public void Update()
    {
        var previous = CurValue;
        CurValue = getter();
        parts.Value.SetText(CurValue.ToString("N0", Const.cultureInfo));
        if (CurValue != previous && previous > 0) Messages.Send(EMessageType.ResourceChanged, this, this);
    }

    /// <summary>The controls of one counter, as the bar's template builds them.</summary>
    public sealed class Parts
    {
        public Node Root = null!, Icon = null!, Value = null!, Raycast = null!;
    }
}
