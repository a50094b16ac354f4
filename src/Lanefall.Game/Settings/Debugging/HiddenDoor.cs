namespace Lanefall.Game.Settings;

/// <summary>A hidden way into the debug menu, which opens at every tenth tap and leads back to the page that it is on.</summary>
public sealed class HiddenDoor
{
    private const int Taps = 10;

    private int clickCount;

    public void Knock()
    {
        if (++clickCount < Taps)
            return;

        clickCount = 0;
        IWindow? page = WindowManager.ActiveWindow;
        GlobalFunc.OpenWnd<DebugWnd>(() => DebugWnd.Instance.PrevWindow.Add(page));
    }
}
