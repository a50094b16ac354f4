/*
 * Draws one cell of the wardrobe lists and reports taps on it. Each subclass has a static Template
 * that hands a new holder to Cell, which builds the nodes and stores them in that holder.
 * UpdateViews then fills the same nodes for whichever row the cell presents, asking the subclass
 * for the picture through PictureOf. A tap sends the row out as a message, and the cell does not
 * mark itself as selected.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Profile;

/// <summary>A thing to wear, marked when it is in use or has yet to be obtained. A tap selects it.</summary>
public abstract class ItemViewHolder : BaseViewHolder
{
    private Node mPicture = null!, mSelected = null!, mMark = null!, mMarkIcon = null!;
    public override void UpdateViews(object row)
    {
        base.UpdateViews(row);
        var item = (ProfileItemData)row;
        // ItemOffer.Use also falls to the lock here, but it is never seen, because the mark is
        // hidden for that offer below.
        var (mark, tint) = item.Offer() switch
        {
            ItemOffer.InUse => ("icon_check", Palette.Green),
            ItemOffer.Coins => ("coin", Color.White),
            ItemOffer.Advertisement => ("icon_video", Palette.Aqua),
            ItemOffer.Event => ("holiday_item", Color.White),
            _ => ("icon_lock", Palette.Muted),
        };
        // Everything is set anew for each row, since a cell that is used again still has the looks
        // of its last one.
        mPicture.SetSprite(PictureOf(item));
        mSelected.Active = item.Selected > 0;
        mMark.Active = item.Offer() != ItemOffer.Use;
        mMarkIcon.SetSprite(mark).Tinted(tint);
    }

    /// <summary>A cell: the picture, under the mark and the frame of the selection.</summary>
    protected static Node Cell(ItemViewHolder holder, Node views, Node picture) => Group("Cell").Pressable().With(
        views.With(
            picture.Into(out holder.mPicture),
            Disc("Mark", Palette.Night, 62).TopRight(14, 14).Into(out holder.mMark).With(
                Icon("icon_check", 40).Into(out holder.mMarkIcon)),
            Panel("Selected", Color.Clear).Outlined(Palette.Aqua, 6).Into(out holder.mSelected))).Having(holder);

    protected abstract Sprite PictureOf(ProfileItemData item);

    /// <summary>
    /// Registered once, while the row is read at the moment of the tap, so the message carries the
    /// row that the cell presents by then. Before the first row a tap sends nothing.
    /// </summary>
    protected override void OnCreate() => Node.OnClick(() =>
    {
        if (data is not null) GlobalFunc.SendMessage(GameMessageType.UI_SELECT_OBJECT_UPDATA, data);
    });
}

public sealed class AvatarViewHolder : ItemViewHolder
{
    public static Node Template() => Cell(new AvatarViewHolder(), Card("Views"), Picture("Picture").Size(170));

    /// <summary>
    /// One holder serves both kinds, which is why ProfileList can stand for avatars and for frames.
    /// </summary>
    public override bool CanPresentModelType(object row) => row is AvatarData or FrameData;

    public override float GetHeight() => 210;

    protected override Sprite PictureOf(ProfileItemData item) =>
        SpriteManager.GetSprite(item.ImageName, item is AvatarData ? Wardrobe.DefaultHead : Wardrobe.DefaultFrame);
}

public sealed class BannerViewHolder : ItemViewHolder
{
    /// <summary>
    /// The 16 left free at the bottom of the cell's 201 make the gap between banners, as their list
    /// has a spacing of 0; the picture gets 185.
    /// </summary>
    public static Node Template() => Cell(new BannerViewHolder(), Group("Views").FillHeight(bottom: 16),
        Picture("Picture", radius: Metrics.CardRadius).Set<Image>(image => image.Fit = ImageFit.Cover));

    public override bool CanPresentModelType(object row) => row is BannerData;

    public override float GetHeight() => 201;

    protected override Sprite PictureOf(ProfileItemData item) => SpriteManager.GetSprite(item.ImageName);
}
