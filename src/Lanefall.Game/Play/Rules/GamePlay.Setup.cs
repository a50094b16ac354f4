namespace Lanefall.Game.Play;

// Making a game ready: the chart, the theme and the mode.
public sealed partial class GamePlay
{
    private const string FallbackTheme = "theme_1";

    private LevelData levelData = null!;
    private List<TileData> listTilesData = [];

    public SongData currentSongData => levelData.songData;

    /// <summary>The chart's tiles, in the order of their times.</summary>
    public IReadOnlyList<TileData> Tiles => listTilesData;

    public bool endlessMode { get; private set; }

    /// <summary>The loaded theme.</summary>
    public Node? skinRoot { get; private set; }

    /// <summary>Builds a song's chart and loads the theme in use. The chart must be one that can be built.</summary>
    public void StartSetup(int songId)
    {
        (ThemeManager.UsedThemeColor, ThemeManager.selectedSkinId) = (0, -1);
        SongData song = SongDataManager.Instance.GetItem(songId) ?? throw new KeyNotFoundException($"There is no song {songId}.");
        TileDataManager.GenerateTiles(
            song, (level, tiles) => (levelData, listTilesData) = (level, tiles), _ => GameLog.Error("Generate File Error"));
        GameScore.InitValues(levelData.noteCount, levelData.longNoteCount, levelData.stageCount);
        LoadTheme(ThemeManager.UsedThemeId);
    }

    /// <summary>Dresses the field in a theme, and prepares the game from scratch.</summary>
    public void LoadTheme(int skinId)
    {
        ThemeData? theme = ThemeDataManager.Instance.GetItem(skinId);
        ThemeManager.UsedThemeColor = theme?.ColorIndex ?? ThemeManager.UsedThemeColor;
        skinRoot?.Destroy();
        skinRoot = Templates.Create(ThemeController.TemplatePrefix + (theme?.Name ?? FallbackTheme)).SetParent(Node["Skin"]);
        controller.Initialize(this, skinRoot.Get<ThemeController>().Tiles);
        PrepareNewGame();
        Renderer.Prepare(Node);
    }

    /// <summary>Lays the game out again after the player has switched endless mode on or off, before it starts.</summary>
    public void SwitchPlayMode()
    {
        if (CurrentGameStage == GameState.Initialized && roundIndex == 0)
            PrepareNewGame();
    }

    /// <summary>Does now what would otherwise cost a frame during play.</summary>
    public void BeginReady()
    {
        Renderer.Prepare(UIRoot.Instance.Node);
        GC.Collect();
    }

    private void PrepareNewGame()
    {
        StopRoutines();
        LevelManager.Instance.playMode = currentSongData.EndlessMode;
        endlessMode = currentSongData.EndlessMode == 1;
        numFreeContinue = 0;
        ResetRewards();
        InitGameSpeed();
        SetState(GameState.Initialized);
        controller.ResetForNewGame();
        BeginRound(0, TilesAhead);
    }
}
