namespace Lanefall.Game.UiKit;

// What windows find their controls with, and time and animate themselves with.
public abstract partial class Window<T>
{
    private const float OpeningScale = 0.3f;

    /// <summary>
    /// The control of this name, in any letter case, anywhere in the window or below <paramref name="parent"/>.
    /// </summary>
    public Node? Control(string name, Node? parent = null, bool includeInactive = true) =>
        WndObject is null ? null : (parent ?? WndObject).FindNamed(name, includeInactive);

    /// <summary>The control at a path of names from the window's root, or from <paramref name="parent"/>.</summary>
    public Node? FindChild(string path, Node? parent = null)
    {
        var child = (parent ?? WndObject)?.FindPath(path);
        if (child is null && parent is null) Log.Defect("Can Not Find The Child " + path);
        return child;
    }

    /// <summary>
    /// Runs a routine on the interface's root, so it goes on while the window is hidden and after it has closed.
    /// </summary>
    protected static Routine StartRoutine(IEnumerator<Wait> steps) => UIRoot.Instance.StartRoutine(steps);

    /// <summary>Subscribes to a message until the window closes.</summary>
    protected void Listen(GameMessageType type, Action<Message> handler) => Root.Listen(type, handler);

    /// <summary>Scales a node in, with the input off meanwhile.</summary>
    protected static void PlayOpenAnim(Node root, Action? onFinished, float duration)
    {
        Global.SetTouchEventEnable(false);
        root.Scale = new Vector2(OpeningScale);
        root.ScaleTo(1, duration).Eased(Ease.OutBack);
        Delay.Call(duration, () => Global.SetTouchEventEnable(true)).Then(onFinished);
    }

    /// <summary>Takes the backdrop away at once when no other window needs it.</summary>
    protected void PlayCloseAnim(Action onComplete)
    {
        if (BackgroundExtWnd.LastReferenceWindow == this && BackgroundExtWnd.GetPrevRefWindow() is null)
            BackgroundExtWnd.PlayVisiable(false, 0, 0);
        onComplete();
    }

    protected void PlayCustomAnim(string name = "") => Root.Get<Animator>().Play(name.Length > 0 ? name : null);

    protected static void OnClickedTimeOutQuit() => App.Quit();
}
