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

    private Node popupObj => mPopup;

    /// <summary>Puts one above all windows. It is not checking yet.</summary>
    public static SettingsDebug Create(Action onCleared)
    {
        SettingsDebug gesture =
            Template().SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Guide, safe: true)).Get<SettingsDebug>();
        gesture.onCleared = onCleared;
        return gesture;
    }

    public void StartCheckingPrefsClear() => (popupObj.Active, startCheckTime, Enabled) = (false, Clock.RealTime, true);

    public void StopCheckingPrefsClear() => Enabled = false;

    protected override void OnCreate()
    {
        mButtonOk.OnTap(PopupOk);
        mButtonNo.OnTap(PopupNo);
        mButtonGui.OnTap(EnableDisableGUI);
        mButtonLeaks.OnTap(EnableDisableDetectLeaks);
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
        Node notice = mPrefsCleared;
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
        mDetectLeaks.Active ^= true;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        mButtonGui.SetText(disableGUI ? "GUI: off" : "GUI: on");
        mButtonLeaks.SetText(mDetectLeaks.Active ? "DISABLE DetectLeaks" : "ENABLE DetectLeaks");
    }
}
