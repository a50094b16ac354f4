namespace Lanefall.Game.Startup;

/// <summary>
/// Tells the player that progress is lost, or is not being saved, over whatever screen is showing, at the first moment
/// at which no song is being played. Saving that fails again after it has worked is told again.
/// </summary>
public sealed class StorageNotice : Component
{
    private bool toldOfLoss, toldOfFailure;

    private static bool IsQuiet =>
        !Stage.IsLoaded(GameBoot.SplashSceneName) && UiInput.Enabled && !MessageBoxWnd.Exist
        && !LevelManager.Instance.IsPlaying;

    protected override void Update()
    {
        toldOfFailure &= Prefs.IsFailingToSave;
        if (Prefs.WasUnreadable && !toldOfLoss && IsQuiet)
        {
            toldOfLoss = true;
            MessageBoxWnd.MessageBox("progress_unreadable");
        }
        else if (Prefs.IsFailingToSave && !toldOfFailure && IsQuiet)
        {
            toldOfFailure = true;
            MessageBoxWnd.MessageBox(Prefs.SaveFault switch
            {
                FileFault.NoRoom => "progress_not_saved",
                FileFault.ReadOnly => "progress_not_saved_read_only",
                _ => "progress_not_saved_other",
            });
        }
    }
}
