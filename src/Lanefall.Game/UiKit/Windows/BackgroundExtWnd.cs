namespace Lanefall.Game.UiKit;

/// <summary>
/// The one backdrop. It stands behind the top-most visible window that has <see cref="WindowStyle.Background"/>.
/// </summary>
public static class BackgroundExtWnd
{
    private static Node? mExtBackground;

    public static Node ExtBackground => mExtBackground is { IsDestroyed: false }
        ? mExtBackground
        : mExtBackground = Templates.Create(nameof(BackgroundExtWnd)).SetParent(UIRoot.Instance.MainCanvas.Node).OnClick(OnClick);

    public static IWindow? LastReferenceWindow { get; set; }

    public static bool Visible
    {
        get => ExtBackground.Active;
        set
        {
            ExtBackground.Active = value;
            if (value) ExtBackground.Alpha = 1;
        }
    }

    /// <param name="depth">Windows below this place in the list do not count.</param>
    public static void Locate(int depth = 0)
    {
        var reference = WindowManager.AllWindows.Skip(depth).LastOrDefault(WantsBackdrop);
        if (reference is { WndObject: { } node } && reference != LastReferenceWindow)
        {
            // One place lower than right behind: the page that a pop-up of the same layer came from stays in sight under it.
            ExtBackground.SetParent(node.Parent!).SiblingIndex = Math.Max(node.SiblingIndex - 1, 0);
            LastReferenceWindow = reference;
        }

        Visible = reference is not null;
    }

    /// <summary>The lowest other window that would take the backdrop.</summary>
    public static IWindow? GetPrevRefWindow() => LastReferenceWindow is null
        ? null
        : WindowManager.AllWindows.FirstOrDefault(window => WantsBackdrop(window) && window != LastReferenceWindow);

    public static void PlayVisiable(bool visiable, float duration, float delay)
    {
        if (visiable || duration <= 0) Visible = visiable;
        if (duration <= 0) return;

        if (visiable) ExtBackground.Alpha = 0;
        ExtBackground.FadeTo(visiable ? 1 : 0, duration).After(delay).Then(() => Visible = visiable);
    }

    [Template(nameof(BackgroundExtWnd))]
    private static Node Template() => Kit.Backdrop(nameof(BackgroundExtWnd));

    private static bool WantsBackdrop(IWindow window) => window.Visible && window.WinStyle.HasFlag(WindowStyle.Background);

    private static void OnClick()
    {
        if (LastReferenceWindow is { CloseByClickBackground: true } window) window.Close();
    }
}
