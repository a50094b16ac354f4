/*
 * Walks through the settings window and the tools reached from it, taking a picture at each stop.
 * The steps run in one game and depend on each other: the language and latency windows are left
 * with Escape so that the next tap finds the settings window again, and DebugMenu starts from its
 * version text. ResetGesture comes last because it ends by confirming the reset panel.
 */
namespace Lanefall.Dev.Gallery;

public static class SettingsScenes
{
    [GalleryScene]
    public static void SettingsAndTools(Sitting sitting)
    {
        Driver game = sitting.Game;
        // Overridden before the launch, so the setting already holds when the game starts.
        Settings.Override("allowPreferenceReset", true);
        game.LaunchToHome();
        game.OpenSettings();
        game.Tap("SettingWnd/Vibrate");
        game.Wait(0.4);
        sitting.Shot(nameof(SettingWnd));

        game.Tap("SettingWnd/Languages");
        game.Until<LanguageWnd>();
        sitting.Shot(nameof(LanguageWnd));
        game.Press(Key.Escape);

        game.Tap("SettingWnd/Latency");
        game.Until<LatencySettingWnd>();
        game.Wait(2.2);
        game.Press(Key.Space);
        game.Wait(2.4);
        sitting.Shot(nameof(LatencySettingWnd));
        game.Press(Key.Escape);

        DebugMenu(sitting);
        ResetGesture(sitting);
    }

    private static void DebugMenu(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.Knock("SettingWnd/Version");
        game.Until<DebugWnd>();
        sitting.Shot("DebugWnd.Locked");
        // The locked state has to be pictured before this, and the coin field and buttons below
        // are used only after it.
        game.UnlockDebugMenu();
        game.Fill("AddCoinx/Input", "500");
        game.Tap("AddCoinx/Button");
        game.Wait(0.3);
        sitting.Shot(nameof(DebugWnd));

        game.Tap("ShowFrameRate/Button");
        game.Tap("ChangeLanguage/Button");
        game.Press(Key.Escape);
        game.Wait(1.5);
        sitting.Shot("DebugWnd.Overlays");
        game.Tap("DebugLanguage/Close");
        DebugFps.Show();

        // The console is not opened as a window here but built from its template and hung on the
        // guide layer by hand, so it must also be destroyed by hand. The callback ignores what it
        // is given.
        Node console = DebugConsole.Template().SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Guide, safe: true));
        console.Get<DebugConsole>().Show(_ => { });
        game.Wait(1);
        sitting.Shot(nameof(DebugConsole));
        console.Destroy();
    }

    private static void ResetGesture(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.HoldLaneKeys(4);
        game.Tap("SettingsDebug/ButtonLeaks");
        game.Wait(0.3);
        sitting.Shot(nameof(SettingsDebug));
        game.Tap("SettingsDebug/ButtonOk");
        game.Wait(0.3);
        sitting.Shot("SettingsDebug.Cleared");
    }
}
