namespace Lanefall.Game.Startup;

/// <summary>
/// Reads every table once, before any window does. A window would fail on a broken table long after the start, and an empty
/// one would make stored progress look finished or void, and so have it reset.
/// </summary>
public static class TableInspection
{
    /// <summary>
    /// Whether every table parses, and those that the game cannot do without have records. The reason is logged.
    /// </summary>
    public static bool Passes()
    {
        try
        {
            _ = (LoadingTipsManager.Instance, NotificationDataManager.Instance, SongConfigManager.Instance);
            _ = (GenreDataManager.Instance, DifficultyDataManager.Instance);
            ITableManager[] needed =
            [
                SongDataManager.Instance, ThemeDataManager.Instance, MissionDataManager.Instance,
                RewardDataManager.Instance, RewardDailyDataManager.Instance, ActivityDataManager.Instance,
                AvatarDataManager.Instance, FrameDataManager.Instance, BannerDataManager.Instance,
            ];
            return LanguageManager.Init() && needed.All(table => table.TableData is Array { Length: > 0 });
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
