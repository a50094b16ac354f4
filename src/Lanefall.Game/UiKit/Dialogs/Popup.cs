namespace Lanefall.Game.UiKit;

/// <summary>A pop-up outside the window system, which brings its own dimmed background.</summary>
public sealed class Popup : Component
{
    private const float FadeInSeconds = 0.4f, FadeOutSeconds = 0.2f, CloseSeconds = 0.5f;

    public Color backgroundColor = Color.Hex(0x0A0A0A, 0.6f);

    private Node? background;

    public void Open()
    {
        background = Kit.Panel("PopupBackground", backgroundColor, radius: 0).Blocking().Faded(0).SetParent(Node.Parent!);
        background.SiblingIndex = Node.SiblingIndex;
        background.FadeTo(1, FadeInSeconds);
    }

    public void Close()
    {
        if (Node.TryGet<Animator>() is { Current.Name: "Open" } animator) animator.Play("Close");
        background?.FadeTo(0, FadeOutSeconds);
        After(CloseSeconds, () =>
        {
            background?.Destroy();
            Node.Destroy();
        });
    }
}

/// <summary>
/// Opens a <see cref="Popup"/> on the scene's node "Canvas". It starts at scale 0: its animation "Open" must grow it.
/// </summary>
public sealed class PopupOpener(Func<Node> popupPrefab) : Component
{
    private Node canvas = null!;

    public void OpenPopup()
    {
        var popup = popupPrefab();
        (popup.Active, popup.Scale) = (true, Vector2.Zero);
        popup.SetParent(canvas).Get<Popup>().Open();
    }

    // The canvas belongs to the scene rather than to a template of ours, so its name is all there is to go by.
    protected override void OnStart() => canvas = Stage.Root.Named("Canvas");
}
