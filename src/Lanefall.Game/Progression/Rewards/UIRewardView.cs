using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Progression;

/// <summary>Shows one reward of the holiday event: its picture, and under it the amount or the song's name.</summary>
public sealed class UIRewardView : Component
{
    private const float PictureHeight = 270;
    private const float BannerHeight = 140;

    public RewardData? rewardData { get; private set; }

    private Node ItemImage => Node["Picture/Image"];

    private Node ItemText => Node["Text"];

    /// <summary>A view that is 760 by 350.</summary>
    public static Node Template(string name) => Group(name).Size(760, 350).Having(new UIRewardView()).With(
        Group("Picture").Height(PictureHeight).Top(0).With(
            Picture("Image", "default_cover").Size(PictureHeight)),
        Text("Text", TypeSize.Name).Bold().Cuttable().Bottom(0));

    /// <summary>A row of an unknown kind, or whose item is in no table, changes nothing.</summary>
    public void SetData(RewardData row)
    {
        rewardData = row;
        int id = row.ItemIds.FirstOrDefault();
        int amount = row.ItemNums.FirstOrDefault();
        string amountText = amount > 1 ? $"X{amount}" : "";
        if (row.ItemType == "song")
        {
            SongData? song = SongDataManager.Instance.GetItem(id);
            ItemText.SetText(song?.Name ?? amountText);
            if (song is not null) ItemImage.Size(PictureHeight).ShowRewardCover(song);
        }
        else if (row.SpriteName() is { } spriteName)
        {
            Sprite sprite = SpriteManager.GetSprite(spriteName);
            float height = row.ItemType == "banner" ? BannerHeight : PictureHeight;
            ItemImage.SetSprite(sprite).Size(sprite.Size.X / sprite.Size.Y * height, height).Get<Image>().CornerRadius = 0;
            ItemText.SetText(amountText);
        }
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
