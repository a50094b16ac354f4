namespace Lanefall.Game.Progression;

internal static class RewardCover
{
    private const float Roundness = 0.15f;

    /// <summary>Shows the stand-in cover, then the song's own once loaded, unless the picture has changed meanwhile.</summary>
    public static void ShowRewardCover(this Node picture, SongData song)
    {
        Image image = picture.Get<Image>();
        Sprite standIn = SpriteManager.GetSprite("default_cover");
        (image.Sprite, image.CornerRadius) = (standIn, MathF.Round(picture.Height * Roundness));
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover), cover =>
        {
            if (cover is not null && image.Sprite == standIn) image.Sprite = cover;
        });
    }
}
