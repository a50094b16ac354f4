namespace Lanefall.Game.UiKit;

/// <summary>The canvases of the interface, from the bottom to the top.</summary>
public enum ECanvasLayer
{
    Main,
    SubWindow,
    Popup,

    /// <summary>The currency bar and the tab bar. It is sorted just above the active window, wherever that is.</summary>
    Common,
    MessageBox,
    Guide,
    unknown,
}

/// <summary>What a window asks of its surroundings when it becomes the active one.</summary>
[Flags]
public enum WindowStyle
{
    None = 0,

    /// <summary>The currency bar moves onto the window's own layer, and stays as visible as it was.</summary>
    KeepOriginal = 1,
    ShowResources = 2,

    /// <summary>The shared backdrop stands behind the window.</summary>
    Background = 4,
    Return = 8,

    /// <summary>The tab bar shows. Without this it hides.</summary>
    MainMenu = 16,

    /// <summary>While the window is open the interface draws only <see cref="UIRoot.GuiLayer"/>.</summary>
    CullingMask = 32,
    HideResources = 64,
}

/// <summary>Names the template of a window class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowPrefabAttribute(string prefabName) : Attribute
{
    public string PrefabeName { get; } = prefabName;

    public static string Of(Type window) =>
        (GetCustomAttribute(window, typeof(WindowPrefabAttribute)) as WindowPrefabAttribute)?.PrefabeName
        ?? throw new InvalidOperationException("Window must set WindowPrefabAttribute for get prefabe name: " + window.Name);
}

public interface IWindow
{
    /// <summary>The instance of the template, while the window is open.</summary>
    Node? WndObject { get; }

    string PrefabName { get; }

    bool Visible { get; }

    /// <summary>Whether the window can take the active role, and so hides the one that had it.</summary>
    bool CanBeActiveWindow { get; }

    bool CloseByClickBackground { get; }

    WindowStyle WinStyle { get; }

    ECanvasLayer CanvasLayer { get; }

    Canvas OwnCanvas { get; }

    void Open();

    void Close();

    void Show();

    void Hide();

    void Active();

    void Deactive();

    /// <summary>Answers the back key.</summary>
    void Back();
}
