using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>Shows one reward of the holiday event: its picture, and under it the amount or the song's name.</summary>
public sealed class UIRewardView : Component
{
    private const float PictureHeight = 270;
    private const float BannerHeight = 140;

    public RewardData? rewardData { get; private set; }

    private Node mItemImage = null!, mItemText = null!;

    /// <summary>A view that is 760 by 350.</summary>
    public static Node Template(string name)
    {
        var view = new UIRewardView();
        return Group(name).Size(760, 350).Having(view).With(
            Group("Picture").Height(PictureHeight).Top(0).With(
                Picture("Image", "default_cover").Size(PictureHeight).Into(out view.mItemImage)),
            Text("Text", TypeSize.Name).Bold().Cuttable().Bottom(0).Into(out view.mItemText));
    }

    /// <summary>A row of an unknown kind, or whose item is in no table, changes nothing.</summary>
    public void SetData(RewardData row)
    {
        rewardData = row;
        if (!Draw(row)) return;

        Vector2 size = mItemImage.Get<Image>().Sprite!.Size;
        float height = row.ProfileItem() is BannerData ? BannerHeight : PictureHeight;
        mItemImage.Size(size.X / size.Y * height, height);
    }

    /// <summary>Shows the reward again at the picture's present size.</summary>
    public void OnClaimClick()
    {
        if (rewardData is not null) Draw(rewardData);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Sets the text and the picture, and tells whether there was a picture to set.</summary>
    private bool Draw(RewardData row)
    {
        if (row.SpriteName() is not { } spriteName) return false;

        SongData? song = row.SongPrize();
        mItemText.SetText(song?.Name ?? (row.Amount() > 1 ? Times(row.Amount()) : ""));
        if (song is not null) mItemImage.ShowRewardCover(song);
        else mItemImage.SetSprite(SpriteManager.GetSprite(spriteName)).Get<Image>().CornerRadius = 0;
        return true;
    }
}
