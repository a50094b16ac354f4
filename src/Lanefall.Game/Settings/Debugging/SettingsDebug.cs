namespace Lanefall.Game.Settings;

/// <summary>
/// A developer's way to delete every stored preference: hold four fingers, or the four lane keys, and confirm. It only exists
/// where <see cref="GameSettings.AllowPreferenceReset"/> is set, and it watches the fingers while it is enabled.
/// </summary>
public sealed partial class SettingsDebug : Component
{
    private const int FingersNeeded = 4;
    private const float HoldSeconds = 3.5f, NoticeSeconds = 3;

    private Action? onCleared;
    private double startCheckTime;

    public static bool disableGUI { get; private set; }

    private Node popupObj => Node["Popup"];

    /// <summary>Puts one above all windows. It is not checking yet.</summary>
    public static SettingsDebug Create(Action onCleared)
    {
        SettingsDebug gesture = Template().SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Guide, safe: true)).Get<SettingsDebug>();
        gesture.onCleared = onCleared;
        return gesture;
    }

    public void StartCheckingPrefsClear() => (popupObj.Active, startCheckTime, Enabled) = (false, Clock.RealTime, true);

    public void StopCheckingPrefsClear() => Enabled = false;

    protected override void OnCreate()
    {
        Node.Named("ButtonOk").OnTap(PopupOk);
        Node.Named("ButtonNo").OnTap(PopupNo);
        Node.Named("ButtonGui").OnTap(EnableDisableGUI);
        Node.Named("ButtonLeaks").OnTap(EnableDisableDetectLeaks);
        ShowSwitches();
    }

    protected override void Update()
    {
        if (Fingers.Touches.Length + LaneKeys.CountDown < FingersNeeded)
            startCheckTime = Clock.RealTime;
        if (Clock.RealTime - startCheckTime <= HoldSeconds)
            return;

        StopCheckingPrefsClear();
        popupObj.Active = true;
    }

    private void PopupNo() => StartCheckingPrefsClear();

    private void PopupOk()
    {
        GameDataManager.DeleteAllKeys(useCloud: true);
        StartCheckingPrefsClear();
        Node notice = Node["PrefsCleared"];
        notice.Active = true;
        After(NoticeSeconds, () => notice.Active = false);
        onCleared?.Invoke();
    }

    private void EnableDisableGUI()
    {
        disableGUI = !disableGUI;
        ShowSwitches();
    }

    private void EnableDisableDetectLeaks()
    {
        Node["DetectLeaks"].Active ^= true;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        Node.Named("ButtonGui").SetText(disableGUI ? "GUI: off" : "GUI: on");
        Node.Named("ButtonLeaks").SetText(Node["DetectLeaks"].Active ? "DISABLE DetectLeaks" : "ENABLE DetectLeaks");
    }
}
