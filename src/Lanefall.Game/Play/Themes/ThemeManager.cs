using static Lanefall.Game.Core.GameDataManager;

namespace Lanefall.Game.Play;

/// <summary>
/// Which theme is in use, looked at and previewed, and the colour stage that the loaded theme's switchers share.
/// </summary>
public static class ThemeManager
{
    public const int ColorStages = 3;

    /// <summary>The theme that the pager shows, and the one previewed from the skin strip. -1 is none.</summary>
    public static int selectedThemeId = -1, selectedSkinId = -1;

    private static readonly string[] TileSprites = ["tile_tap", "tile_long", "tile_bonus"];
    private static readonly Color[] TileColors = [Palette.Aqua, Palette.Pink, Palette.Gold];

    /// <summary>Announces a colour stage.</summary>
    public static event Action<int>? ThemeColorChanged;

    /// <summary>The colour stage, below <see cref="ColorStages"/>. It is not stored.</summary>
    public static int UsedThemeColor { get; set; }

    public static int UsedThemeId
    {
        get => GetInt(PrefsType.useThemeId, ThemeData.DefaultId);
        set => SetInt(PrefsType.useThemeId, value);
    }

    /// <summary>The theme that the pager shows, or else the one in use.</summary>
    public static int SelectedThemeId
    {
        get => selectedThemeId > 0 ? selectedThemeId : UsedThemeId;
        set => selectedThemeId = value;
    }

    /// <summary>The previewed theme, or else the one in use.</summary>
    public static int SelectedSkinId
    {
        get => selectedSkinId > 0 ? selectedSkinId : UsedThemeId;
        set => selectedSkinId = value;
    }

    public static void ChangeThemeColor(int index) => ThemeColorChanged?.Invoke(index);

    /// <summary>Goes on to the next colour stage, from the last back to the first, and announces it.</summary>
    public static void NextTheme() => ChangeThemeColor(UsedThemeColor = GetNextThemeColor(1));

    /// <summary>The colour stage that lies some steps ahead.</summary>
    public static int GetNextThemeColor(int step) => (step + UsedThemeColor) % ColorStages;

    /// <summary>The body of a default tap, long or bonus tile; none for any other index.</summary>
    public static Sprite? GetTileSprite(int index) =>
        TileSprites.ElementAtOrDefault(index) is { } name ? Sprites.Get(name) : null;

    /// <summary>The colour of that body; the first for any other index.</summary>
    public static Color GetColor(int index) => TileColors[index >= 0 && index < TileColors.Length ? index : 0];
}
