namespace Lanefall.Game.UiKit;

/// <summary>The open windows, and which of them is the active one.</summary>
public static class WindowManager
{
    private static readonly List<IWindow> AllOpenWindow = [];
    private static bool isSortingOrderDirty;

    /// <summary>From the bottom of the screen to the top.</summary>
    public static IReadOnlyList<IWindow> AllWindows
    {
        get
        {
            if (isSortingOrderDirty) AllOpenWindow.Sort((a, b) => Place(a).CompareTo(Place(b)));
            isSortingOrderDirty = false;
            return AllOpenWindow;
        }
    }

    /// <summary>The top-most visible window that may be active.</summary>
    public static IWindow? ActiveWindow =>
        AllWindows.LastOrDefault(window => window is { Visible: true, CanBeActiveWindow: true });

    public static void Add(IWindow window)
    {
        AllOpenWindow.RemoveAll(listed => listed.GetType() == window.GetType());
        AllOpenWindow.Add(window);
        SetSortingOrderDirty();
    }

    public static void Remove(IWindow window) => AllOpenWindow.Remove(window);

    public static void SetSortingOrderDirty() => isSortingOrderDirty = true;

    public static T? GetWindow<T>() where T : class, IWindow => AllOpenWindow.OfType<T>().FirstOrDefault();

    public static void Close(Type windowType) => AllOpenWindow.Find(window => window.GetType() == windowType)?.Close();

    /// <summary>
    /// Closes every window but those of the given classes. One that refuses stays open, but is no longer listed.
    /// </summary>
    public static void CloseAll(params Type[] except)
    {
        foreach (var window in AllWindows.ToList().Where(window => !except.Contains(window.GetType())))
            window.Close();
        AllOpenWindow.RemoveAll(window => !except.Contains(window.GetType()));
    }

    /// <summary>Closes every other window, and activates this one.</summary>
    public static void CloseAll<T>() where T : class, IWindow
    {
        CloseAll(typeof(T));
        GetWindow<T>()?.Active();
    }

    private static (ECanvasLayer, int) Place(IWindow window) => (window.CanvasLayer, window.WndObject?.SiblingIndex ?? -1);
}
