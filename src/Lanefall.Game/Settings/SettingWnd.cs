/*
 * Runs the settings page. OnOpen indexes the rows by kind and sends their taps to
 * OnClickItemAction, which changes a stored value or opens another window. UpdateStates then
 * brings the sound manager and the rows into line with what is stored, so handlers never touch a
 * row themselves. It also runs on open, on show, when the language changes and after the
 * preferences are cleared.
 */
namespace Lanefall.Game.Settings;

/// <summary>The page of the settings tab. Every change takes effect at once, and is stored at once.</summary>
[WindowPrefab(nameof(SettingWnd))]
public sealed partial class SettingWnd : Window<SettingWnd>
{
    /// <summary>What the theme row cycles through. Each is shown in the language in use, by its own text.</summary>
    private static readonly string[] ThemeNames = ["Default", "EDM", "Pop", "Sky", "Blue", "Light"];

    private readonly HiddenDoor debugDoor = new();
    /// <summary>
    /// Empty until OnOpen. Lookups allow for a missing kind, because inactive rows are left out.
    /// </summary>
    private Dictionary<SettingItemType, UISettingItem> SettingItems = [];
    /// <summary>
    /// Null unless the game settings allow a preference reset, hence the null checks wherever it is
    /// used.
    /// </summary>
    private SettingsDebug? resetGesture;
    /// <summary>The theme name that the next tap shows. The row shows the first until then.</summary>
    private int themeIndex;

    private static SoundManager Sound => SoundManager.Instance;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        var parts = Root.Get<Parts>();
        parts.BtnClose.OnTap(OnClickClose);
        // Two active rows of the same kind would make ToDictionary throw.
        SettingItems = parts.RootParent.AllBelow<UISettingItem>().Where(row => row.Activate).ToDictionary(row => row.settingType);
        foreach (UISettingItem row in SettingItems.Values)
            row.clickAction = OnClickItemAction;

        if (GameSettings.Current.AllowPreferenceReset)
            resetGesture = SettingsDebug.Create(onCleared: UpdateStates);
        LanguageManager.LanguageChanged += HandleLanguageChanged;
        UpdateStates();
    }

    protected override void OnClose()
    {
        LanguageManager.LanguageChanged -= HandleLanguageChanged;
        resetGesture?.Node.Destroy();
    }

    protected override void OnShow() => UpdateStates();

    protected override void OnActive()
    {
        base.OnActive();
        // The gesture is watched only while the window is active: OnDeactive stops it, and OnClose
        // destroys its node.
        resetGesture?.StartCheckingPrefsClear();
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        resetGesture?.StopCheckingPrefsClear();
    }

    private static void Click() => Sound.Play(SoundManager.Sound.click);

    /// <summary>Has the sound manager, which keeps copies of the two switches, follow what is stored.</summary>
    private static void ApplySoundSettings()
    {
        Sound.sfx_on = GameDataManager.sfx_on;
        // SwitchMusicState takes no target value, so it is called only when the two differ.
        // Without this check, each refresh of the page would switch the music over.
        if (Sound.music_on == GameDataManager.music_on)
            return;

        Sound.SwitchMusicState();
        // A game that was started with the music off has no piece to play again.
        if (Sound.music_on && Sound.CurrentMusicAudioSource is null)
            GameManager.Instance.PlayBackMusic();
    }

    private void OnClickItemAction(SettingItemType kind)
    {
        switch (kind)
        {
            case SettingItemType.Sound:
                // Comes before the change, while the sound manager still holds the old switch. The
                // new value reaches it through UpdateStates, after the switch statement.
                Click();
                GameDataManager.sfx_on = !GameDataManager.sfx_on;
                break;
            case SettingItemType.Music:
                Click();
                GameDataManager.music_on = !GameDataManager.music_on;
                if (GameDataManager.music_on)
                    Click();
                break;
            case SettingItemType.Vibrate:
                Click();
                GameDataManager.Vibrate = !GameDataManager.Vibrate;
                break;
            case SettingItemType.Rateus:
                GlobalFunc.OpenWnd<RateUsWnd>();
                break;
            case SettingItemType.Languages:
                Click();
                GlobalFunc.OpenWnd<LanguageWnd>();
                break;
            case SettingItemType.AboutUs:
                Click();
                break;
            case SettingItemType.Privacy:
                if (!GlobalFunc.Privacy())
                    HintBoxWnd.Show(LanguageManager.GetString("settings_page_unavailable"));
                break;
            case SettingItemType.Version:
                debugDoor.Knock();
                break;
            case SettingItemType.Theme:
                // The index is used first and raised afterwards, and the remainder wraps it. The
                // first tap stores entry 0, "Default", and leaves 1; the seventh uses 6 % 6 = 0
                // and stores "Default" again.
                GameDataManager.Theme = ThemeNames[themeIndex++ % ThemeNames.Length];
                break;
            case SettingItemType.Latency:
                GlobalFunc.OpenWnd<LatencySettingWnd>();
                break;
        }

        // Runs for every kind, so a new case needs only to change what is stored.
        UpdateStates();
    }

    private void UpdateStates()
    {
        ApplySoundSettings();
        ShowSwitch(SettingItemType.Sound, GameDataManager.sfx_on);
        ShowSwitch(SettingItemType.Music, GameDataManager.music_on);
        ShowSwitch(SettingItemType.Vibrate, GameDataManager.Vibrate);
        ShowValue(SettingItemType.Languages, LanguageManager.GetNativeLangName(LanguageManager.usedLanguage));
        ShowValue(SettingItemType.Version, App.Version);
        // The index is already one past the theme last stored, so this steps back by one: after
        // two taps it is 2, and entry 1, "EDM", is shown. Max covers the time before any tap, when
        // the index would be -1.
        var shownTheme = ThemeNames[Math.Max(0, themeIndex - 1) % ThemeNames.Length];
        // Lower case gives keys such as settings_theme_edm, and the invariant form keeps them the
        // same in every culture.
        ShowValue(SettingItemType.Theme, LanguageManager.GetString("settings_theme_" + shownTheme.ToLowerInvariant()));
    }

    /// <summary>
    /// State 0 means on and 1 means off. If the row is missing, the assignment is skipped.
    /// </summary>
    private void ShowSwitch(SettingItemType kind, bool isOn) => SettingItems.GetValueOrDefault(kind)?.State = isOn ? 0 : 1;

    private void ShowValue(SettingItemType kind, string text) => SettingItems.GetValueOrDefault(kind)?.StringText = text;

    private void HandleLanguageChanged(string name) => UpdateStates();

    private void OnClickClose()
    {
        // Must come before the check, which asks whether going back left any window active.
        GotoPrevWindow();
        // The tab bar opens the page with nothing to go back to.
        if (WindowManager.ActiveWindow is null)
            UIRoot.Instance.MainMenu.SetOn(UIMainMenu.HomePage);
    }
}
