using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>What every skin cell shows: a theme's picture, framed while it is previewed.</summary>
internal static class SkinFace
{
    public static Node Template() => Group("Anchors").With(
        Picture("skinImage", radius: 26).Size(176, 216).Set<Image>(image => image.Fit = ImageFit.Cover),
        Panel("select", Color.Clear, radius: 36).Outlined(Palette.Aqua, 6),
        Panel("selectUse", Palette.Action, Box.Round).Size(48).TopRight(18, 18).With(
            Icon("icon_check", 32).Tinted(Palette.Ink)));

    /// <param name="isThumbnail">Whether it takes the small picture, and is ticked while the theme is in use.</param>
    public static void Show(Node face, ThemeData theme, bool isThumbnail)
    {
        face.Active = theme.ID > 0;
        face["skinImage"].SetSprite(SpriteManager.GetSprite(isThumbnail ? theme.ImageName + "_s" : theme.ImageName));
        face["select"].Active = theme.ID == ThemeManager.SelectedSkinId;
        face["selectUse"].Active = isThumbnail && theme.ID == ThemeManager.UsedThemeId;
    }
}
