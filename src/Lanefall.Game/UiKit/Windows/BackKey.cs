namespace Lanefall.Game.UiKit;

/// <summary>Marks the control that the back key presses.</summary>
public sealed class BackControl : Component;

/// <summary>
/// Hands Escape to the top-most visible window, toasts aside. The busy overlay takes it even while the input is off, since
/// it is there while the input is off, and must never trap the player.
/// </summary>
public sealed class BackKey : Component
{
    protected override void Update()
    {
        if (!Keyboard.WentDown(Key.Escape)) return;
        if (EmptyForLoadingWnd.Opened is { Visible: true } overlay)
            overlay.Back();
        else if (UiInput.Enabled)
            TopWindow()?.Back();
    }

    private static IWindow? TopWindow() =>
        WindowManager.AllWindows.LastOrDefault(window => window is { Visible: true, WndObject.IgnoresPointer: false });
}
