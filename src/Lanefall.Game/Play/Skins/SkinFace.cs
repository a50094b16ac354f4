using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Play;

/// <summary>What every skin cell shows: a theme's picture, framed while it is previewed.</summary>
internal sealed class SkinFace : Component
{
    private Node skinImage = null!, select = null!, selectUse = null!;

    public static Node Template()
    {
        var face = new SkinFace();
        return Group("Anchors").Having(face).With(
            Picture("skinImage", radius: 26).Size(176, 216).Set<Image>(image => image.Fit = ImageFit.Cover)
                .Into(out face.skinImage),
            Panel("select", Color.Clear, radius: 36).Outlined(Palette.Aqua, 6).Into(out face.select),
            Panel("selectUse", Palette.Action, Box.Round).Size(48).TopRight(18, 18).Into(out face.selectUse).With(
                Icon("icon_check", 32).Tinted(Palette.Ink)));
    }

    /// <param name="isThumbnail">Whether it takes the small picture, and is ticked while the theme is in use.</param>
    public void Show(ThemeData theme, bool isThumbnail)
    {
        Node.Active = theme.ID > 0;
        skinImage.SetSprite(SpriteManager.GetSprite(isThumbnail ? theme.ImageName + "_s" : theme.ImageName));
        select.Active = theme.ID == ThemeManager.SelectedSkinId;
        selectUse.Active = isThumbnail && theme.ID == ThemeManager.UsedThemeId;
    }
}
