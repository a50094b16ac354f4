using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>The parts that all cells of a song are built from, and the switches on them.</summary>
public static class SongParts
{
    /// <summary>A heart, whose child "Fevorite" is the mark.</summary>
    public static Node FavoriteButton(Color unmarked, out Node mark) => Group("BtnFevorite").Size(100, 92).Pressable().With(
        Icon("icon_heart", 54).Tinted(unmarked),
        Icon("icon_heart", 56).Called("Fevorite").Tinted(Palette.Pink).Into(out mark));

    /// <summary>One badge for each difficulty, in the order of their values.</summary>
    public static Node DifficultyBadges() => Group("HardLevel").Height(50).AsRow(hugs: true).With(
        Badge("Easy", Palette.Green, "easy"),
        Badge("Normal", Palette.Gold, "normal"),
        Badge("Hard", Palette.Pink, "hard"));

    /// <summary>Activates the child at an index, if there is one, and no other.</summary>
    public static void ShowOnly(this Node parent, int index)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Active = i == index;
    }

    /// <summary>Stores the opposite of the song's favourite mark.</summary>
    /// <returns>Whether it is a favourite now.</returns>
    public static bool ToggleFavorite(this SongData song) => (song.Fevorite = song.Fevorite > 0 ? 0 : 1) > 0;
}
