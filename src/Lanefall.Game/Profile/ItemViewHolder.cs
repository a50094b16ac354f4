namespace Lanefall.Game.Profile;

/// <summary>A thing to wear, marked when it is in use or has yet to be obtained. A tap selects it.</summary>
public abstract class ItemViewHolder : BaseViewHolder
{
    public override void UpdateViews(object row)
    {
        base.UpdateViews(row);
        var item = (ProfileItemData)row;
        var (mark, tint) = item.Offer() switch
        {
            ItemOffer.InUse => ("icon_check", Palette.Green),
            ItemOffer.Coins => ("coin", Color.White),
            ItemOffer.Advertisement => ("icon_video", Palette.Aqua),
            ItemOffer.Event => ("holiday_item", Color.White),
            _ => ("icon_lock", Palette.Muted),
        };
        Node["Views/Picture"].SetSprite(PictureOf(item));
        Node["Views/Selected"].Active = item.Selected > 0;
        Node["Views/Mark"].Active = item.Offer() != ItemOffer.Use;
        Node["Views/Mark/Icon"].SetSprite(mark).Tinted(tint);
    }

    protected abstract Sprite PictureOf(ProfileItemData item);

    protected override void OnCreate() => Node.OnClick(() =>
    {
        if (data is not null) GlobalFunc.SendMessage(GameMessageType.UI_SELECT_OBJECT_UPDATA, data);
    });
}

public sealed class AvatarViewHolder : ItemViewHolder
{
    public override bool CanPresentModelType(object row) => row is AvatarData or FrameData;

    public override float GetHeight() => 210;

    protected override Sprite PictureOf(ProfileItemData item) =>
        SpriteManager.GetSprite(item.ImageName, item is AvatarData ? Wardrobe.DefaultHead : Wardrobe.DefaultFrame);
}

public sealed class BannerViewHolder : ItemViewHolder
{
    public override bool CanPresentModelType(object row) => row is BannerData;

    public override float GetHeight() => 201;

    protected override Sprite PictureOf(ProfileItemData item) => SpriteManager.GetSprite(item.ImageName);
}
