namespace Lanefall.Game.Profile;

/// <summary>The things of one kind that can be worn, on the <see cref="RecyclingList"/> of its node.</summary>
public abstract class ItemList(Func<Node> cellTemplate) : Component
{
    public void InitData(ProfileItemData[] rows) => Node.Get<RecyclingList>().Source = new HolderRows(rows, cellTemplate);

    /// <summary>Draws the visible cells again, after their rows have changed in place.</summary>
    public void DataUpdate() => Node.Get<RecyclingList>().Refresh();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}

/// <summary>The grid of avatars, or that of frames.</summary>
public sealed class ProfileList() : ItemList(AvatarViewHolder.Template);

public sealed class BannerList() : ItemList(BannerViewHolder.Template);
