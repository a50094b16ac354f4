namespace Lanefall.Game.UiKit;

/// <summary>
/// Base of every screen and pop-up. A class has one instance at most, which lives from opening to closing. Open it with
/// <see cref="GlobalFunc.OpenWnd{T}"/>.
/// </summary>
public abstract partial class Window<T> : IWindow where T : Window<T>, new()
{
    /// <summary>The scale that a window's opening animation grows from.</summary>
    private const float OpeningScale = 0.3f;

    private static T? msInstance;
    private static int mCullingMask;

    private Node? mRoot;
    private bool canBeClosed = true;

    /// <summary>
    /// The open window, or else a new one on every access: whoever sets one up before opening it must keep hold of it.
    /// </summary>
    public static T Instance => Exist ? msInstance! : msInstance = new T();

    public static bool Exist => msInstance?.WndObject is not null;

    /// <summary>The window if it is open: <c>HomeWnd.Opened?.Hide()</c>.</summary>
    public static T? Opened => Exist ? msInstance : null;

    public Node? WndObject => mRoot is { IsDestroyed: false } ? mRoot : null;

    public string PrefabName => field ??= WindowPrefabAttribute.Of(typeof(T));

    public bool Visible => WndObject is { Active: true };

    public WindowStyle WinStyle { get; set; }

    /// <summary>The windows that <see cref="GotoPrevWindow"/> shows again. The opener fills it.</summary>
    public List<IWindow?> PrevWindow { get; set; } = [];

    public Canvas OwnCanvas => UIRoot.Instance.AllUICanvas[CanvasLayer];

    public virtual ECanvasLayer CanvasLayer => ECanvasLayer.SubWindow;

    public virtual bool CanBeActiveWindow => true;

    public virtual bool CloseByClickBackground => false;

    /// <summary>
    /// The instance of the template. After closing it is destroyed but still there, so a late callback does no harm.
    /// </summary>
    protected Node Root => mRoot ?? throw new InvalidOperationException($"{PrefabName} has not been opened.");

    public void Open()
    {
        if (WndObject is not null)
        {
            SwitchActive(SetAsLastSibling);
            Log.Error($"Window:{PrefabName}The window already opened! Set exists window as last sibling.");
            return;
        }

        var template = GuiAssetManager.Instance.Load(PrefabName)
            ?? throw new InvalidOperationException($"{PrefabName} has no template.");
        msInstance = (T)this;
        mRoot = template();
        mRoot.Name = PrefabName;
        mRoot.SetParent(UIRoot.Instance.RootLayer(CanvasLayer, true));
        OnOpen();
        if (WndObject is null) return;

        mCullingMask = UIRoot.Instance.MainUICamera.CullingMask;
        if (WinStyle.HasFlag(WindowStyle.CullingMask)) UIRoot.Instance.MainUICamera.CullingMask = 1 << UIRoot.GuiLayer;
        SwitchActive(() => WindowManager.Add(this));
    }

    public virtual void Close()
    {
        canBeClosed = true;
        OnClose();
        if (!canBeClosed) return;

        if (WinStyle.HasFlag(WindowStyle.CullingMask)) UIRoot.Instance.MainUICamera.CullingMask = mCullingMask;
        SwitchActive(() => WindowManager.Remove(this));
        mRoot?.Destroy();
        LocateBackdrop();
    }

    public virtual void Show()
    {
        OnShow();
        if (WndObject is not { } node) return;

        SwitchActive(() =>
        {
            node.Active = true;
            SetAsLastSibling();
        });
    }

    public virtual void Hide()
    {
        if (Visible) SwitchActive(() => Root.Active = false);
        OnHide();
    }

    public void Active()
    {
        WndObject?.Active = true;
        OnActive();
    }

    public void Deactive()
    {
        WndObject?.Active = false;
        OnDeactive();
    }

    /// <summary>
    /// Presses the top-most control that the template marks as the way back. A page of the tab bar without one goes back to
    /// the song list.
    /// </summary>
    public virtual void Back()
    {
        if (Root.AllBelow<BackControl>().LastOrDefault(control => UiInput.Reaches(control.Node)) is { } back)
            UiInput.Click(back.Node);
        else if (WinStyle.HasFlag(WindowStyle.MainMenu))
            UIRoot.Instance.MainMenu.SetOn(UIMainMenu.HomePage);
    }

    /// <summary>Shows the windows that this one was opened over, and closes it.</summary>
    public virtual void GotoPrevWindow()
    {
        GameLog.Debug("{0}", PrevWindow.Count);
        foreach (var previous in PrevWindow.OfType<IWindow>().ToList())
        {
            GameLog.Debug("[GUI Show Prewindow Name ]" + previous.PrefabName);
            previous.Show();
        }

        PrevWindow.Clear();
        Close();
    }

    /// <summary>From <see cref="OnClose"/>: keeps the window open.</summary>
    public void CancelClose() => canBeClosed = false;

    public void SetAsLastSibling()
    {
        WndObject?.MoveToFront();
        WindowManager.SetSortingOrderDirty();
    }

    /// <summary>
    /// The template is alive and the window is not yet listed: add style bits, and bind the controls that the template handed
    /// back on its root (<c>Root.Get&lt;Parts&gt;()</c>).
    /// </summary>
    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    /// <summary>Runs before an open window is shown again; not when it is opened.</summary>
    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnActive()
    {
        GameLog.Debug("{0} OnActive.", typeof(T).Name);
        UIRoot.Instance.PlaceBarsFor(this);
        LocateBackdrop();
    }

    protected virtual void OnDeactive()
    {
        GameLog.Debug("{0} OnDeactive.", typeof(T).Name);
        LocateBackdrop();
    }

    /// <summary>Makes a change, and hands the active role over when the change calls for it.</summary>
    private void SwitchActive(Action change)
    {
        var previous = WindowManager.ActiveWindow;
        change();
        var next = WindowManager.ActiveWindow;
        LocateBackdrop();
        if (previous == next) return;

        previous?.Deactive();
        next?.Active();
    }

    private void LocateBackdrop()
    {
        if (WinStyle.HasFlag(WindowStyle.Background)) BackgroundExtWnd.Locate();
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
