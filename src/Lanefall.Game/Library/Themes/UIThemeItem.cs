using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>
/// One theme in the theme window: a page with its name, or a thumbnail with its marks that grows while selected.
/// </summary>
/// <param name="onClickThemeItem">Makes the cell a thumbnail, and takes the id of the row that was tapped.</param>
public sealed class UIThemeItem(Action<int>? onClickThemeItem = null) : UIItemView
{
    private const float SelectedScale = 1.47f;

    private Node mThemeSprite = null!;

    /// <summary>The page's name, or the thumbnail's marks.</summary>
    private Node? mTextName, mSelectedTag, mUsedTag;

    public static Node Page()
    {
        var page = new UIThemeItem();
        return Group("Page").With(
            Picture("ThemeSprite", radius: 56).Size(950).Into(out page.mThemeSprite).With(
                Panel("Rim", Color.Clear, radius: 56).Outlined(Palette.Hairline, 3),
                Panel("NamePlate", Palette.Dim, Box.Round).Height(104).Bottom(36).AsRow(padding: 56, hugs: true).With(
                    Text("TextName", TypeSize.Title).Bold().Hugging(760).Into(out page.mTextName)))).Having(page);
    }

    // The face is laid out at its selected size and shrunk, so that it is sharp when it has grown.
    public static Node Thumbnail(Action<int> onClick)
    {
        var thumbnail = new UIThemeItem(onClick);
        return Group("Thumbnail").Pressable().With(
            Card("Face").Size(340).Set(face => face.SetScale(1 / SelectedScale)).With(
                Icon("icon_plus", 110).Tinted(Palette.Idle),
                Picture("ThemeSprite", radius: Metrics.CardRadius).Into(out thumbnail.mThemeSprite),
                Panel("SelectedTag", Color.Clear).Outlined(Palette.Aqua, 8).Into(out thumbnail.mSelectedTag),
                Panel("UsedTag", Palette.Green, Box.Round).Size(76).TopRight(20, 20).Into(out thumbnail.mUsedTag).With(
                    Icon("icon_check", 48).Tinted(Palette.Ink)))).Having(thumbnail);
    }

    protected override void OnInit()
    {
        if (onClickThemeItem is not null) Node.OnTap(() => onClickThemeItem(((ThemeData)Data!).ID));
    }

    protected override void OnUpdate()
    {
        if (Data is not ThemeData theme) return;
        mThemeSprite.SetSprite(theme.ID > 0 ? SpriteManager.GetSprite(theme.ImageName) : null);
        mTextName?.SetKey(theme.Name);
        if (onClickThemeItem is null) return;
        bool isSelected = theme.ID == ThemeManager.SelectedThemeId;
        mUsedTag?.Active = theme.ID == ThemeManager.UsedThemeId;
        mSelectedTag?.Active = isSelected;
        Node.SetScale(isSelected ? SelectedScale : 1);
    }
}
