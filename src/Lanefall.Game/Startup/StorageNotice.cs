namespace Lanefall.Game.Startup;

/// <summary>Tells the player, once in a launch and only at home, that progress is lost or is not being saved.</summary>
public sealed class StorageNotice : Component
{
    private bool toldOfLoss, toldOfFailure;

    private static bool IsQuiet =>
        UiInput.Enabled && WindowManager.AllWindows is [.., HomeWnd { Visible: true }]
        && !Stage.IsLoaded(GameBoot.SplashSceneName);

    protected override void Update()
    {
        if (Prefs.WasUnreadable && !toldOfLoss && IsQuiet)
        {
            toldOfLoss = true;
            HomeWnd.MessageBox("progress_unreadable");
        }
        else if (Prefs.IsFailingToSave && !toldOfFailure && IsQuiet)
        {
            toldOfFailure = true;
            HomeWnd.MessageBox(Prefs.SaveFault switch
            {
                FileFault.NoRoom => "progress_not_saved",
                FileFault.ReadOnly => "progress_not_saved_read_only",
                _ => "progress_not_saved_other",
            });
        }
    }
}
