namespace Lanefall.Game.Core;

public static partial class GlobalFunc
{
    /// <summary>
    /// Opens a window, or shows it again, and then runs <paramref name="onOpen"/>. The first opening of a class takes a frame,
    /// with the input off; later ones are over when the call returns.
    /// </summary>
    public static void OpenWnd<T>(Action? onOpen = null) where T : Window<T>, new() => PreloadWnd<T>(() =>
    {
        if (Window<T>.Opened is { } window) window.Show();
        else Window<T>.Instance.Open();
        onOpen?.Invoke();
    });

    /// <summary>Loads a window's template behind the busy overlay.</summary>
    public static void PreloadWnd<T>(Action? onLoad) where T : Window<T>, new()
    {
        var name = WindowPrefabAttribute.Of(typeof(T));
        SetTouchEventEnable(false);
        ShowLoadingStart(false);
        GuiAssetManager.Instance.Preload(name, () =>
        {
            ShowLoadingEnd();
            onLoad?.Invoke();
        });
    }

    /// <summary>Covers the screen with the busy overlay. The back key always takes it away again.</summary>
    /// <param name="showBg">Whether the overlay dims the screen once the wait is long enough to notice.</param>
    /// <param name="onBack">Runs when the player leaves the overlay before <see cref="ShowLoadingEnd"/>: the wait is given up.</param>
    public static void ShowLoadingStart(bool showBg, Action? onBack = null)
    {
        GameLog.Debug("ShowLoadingStart------------");
        if (EmptyForLoadingWnd.Opened is { } overlay)
        {
            SetTouchEventEnable(false);
            overlay.Show(showBg, onBack);
        }
        else
        {
            EmptyForLoadingWnd.Instance.Open(showBg, onBack);
        }
    }

    /// <summary>
    /// Covers the screen with the busy overlay for one wait, and hands back what ends that wait. The end acts once, however
    /// often it is called, and turns the input back on only if the input was on when the wait began: a late answer must
    /// not undo what has turned it off since.
    /// </summary>
    /// <param name="onBack">Runs when the player leaves the overlay first: the wait is given up, and its end does nothing.</param>
    public static Action ShowLoadingWhile(bool showBg, Action? onBack = null)
    {
        var (inputWasOn, ended) = (UiInput.Enabled, false);
        ShowLoadingStart(showBg, () =>
        {
            ended = true;
            onBack?.Invoke();
        });
        return () =>
        {
            if (ended) return;
            ended = true;
            EmptyForLoadingWnd.Opened?.Close();
            if (inputWasOn) SetTouchEventEnable(true);
        };
    }

    public static void ShowLoadingEnd()
    {
        GameLog.Debug("ShowLoadingEnd------------");
        SetTouchEventEnable(true);
        EmptyForLoadingWnd.Opened?.Close();
    }

    /// <summary>The interface's input switch. Calls do not nest: one true undoes any number of false.</summary>
    public static void SetTouchEventEnable(bool active) => Global.SetTouchEventEnable(active);
}
