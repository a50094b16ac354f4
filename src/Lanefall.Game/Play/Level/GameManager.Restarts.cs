namespace Lanefall.Game.Play;

// Ways to begin afresh, and the stored way in for a new player.
public sealed partial class GameManager
{
    private const string ChannelKey = "OtherChannel", DefaultChannel = "without_tutorial";

    /// <summary>The default is stored when it is first asked for.</summary>
    public static string SelectedChannel
    {
        get
        {
            if (Prefs.GetString(ChannelKey, "").Length == 0)
                Prefs.SetString(ChannelKey, DefaultChannel);
            return Prefs.GetString(ChannelKey, "");
        }
    }

    /// <summary>Goes home, which also starts the menus' music.</summary>
    public void StartEnterGame() => EnterHomeWnd(fromSplash: false);

    /// <summary>Loads the current song's level anew, without counting an entry.</summary>
    public void GameRestartCurrentLevel()
    {
        LevelManager.Instance.UnloadLoadedLevel();
        LevelManager.Instance.ReloadLevel();
    }

    /// <summary>Begins the scene in front anew: the level, or else the home window.</summary>
    public void Restart()
    {
        if (LevelManager.Instance.isLevelLoaded)
            GameRestartCurrentLevel();
        else
            StartEnterGame();
    }
}
