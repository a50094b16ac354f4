namespace Lanefall.Game.UiKit;

/// <summary>Marks the control that the back key presses.</summary>
public sealed class BackControl : Component;

/// <summary>
/// Hands Escape to the top-most visible window, toasts aside. The busy overlay has no way back, and so swallows it.
/// </summary>
public sealed class BackKey : Component
{
    protected override void Update()
    {
        if (!Keyboard.WentDown(Key.Escape) || !UiInput.Enabled) return;
        WindowManager.AllWindows.LastOrDefault(window => window is { Visible: true, WndObject.IgnoresPointer: false })?.Back();
    }
}
