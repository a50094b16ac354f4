using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Profile;

/// <summary>The things of one kind that can be worn, on the <see cref="RecyclingList"/> of its node.</summary>
public abstract class ItemList(Func<Node> cellTemplate) : Component
{
    public void InitData(ProfileItemData[] rows) => Node.Get<RecyclingList>().Source = new HolderRows(rows, cellTemplate);

    /// <summary>Draws the visible cells again, after their rows have changed in place.</summary>
    public void DataUpdate() => Node.Get<RecyclingList>().Refresh();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected static Node Selection() => Panel("Selected", Color.Clear).Outlined(Palette.Aqua, 6);

    protected static Node Mark() => Disc("Mark", Palette.Night, 62).TopRight(14, 14).With(
        Icon("icon_check", 40));
}

/// <summary>The grid of avatars, or that of frames.</summary>
public sealed class ProfileList() : ItemList(Cell)
{
    private static Node Cell() => Group("Cell").Pressable().With(
        Card("Views").With(
            Picture("Picture").Size(170),
            Mark(),
            Selection())).Having(new AvatarViewHolder());
}

public sealed class BannerList() : ItemList(Cell)
{
    private static Node Cell() => Group("Cell").Pressable().With(
        Group("Views").FillHeight(bottom: 16).With(
            Picture("Picture", radius: Metrics.CardRadius).Set<Image>(image => image.Fit = ImageFit.Cover),
            Mark(),
            Selection())).Having(new BannerViewHolder());
}
