namespace Lanefall.Game.Leaderboard;

/// <summary>A bubble that pops up over a gift to show what is in it, and fades away by itself.</summary>
/// <param name="rewardImage">Where the bubble shows a picture that it is given, if it takes one.</param>
public sealed class PopBubbleTip(Node? rewardImage = null) : Component
{
    /// <summary>The height of the picture that it is given.</summary>
    public const float PictureHeight = 70;

    private const float PopSeconds = 0.3f, DisplaySeconds = 0.5f, FadeSeconds = 0.3f;
    private const float InitialScale = 0.3f, FinalScale = 0.95f;

    /// <summary>Pops the bubble, from the start if it is showing already.</summary>
    /// <param name="image">Without one the bubble shows what its template holds.</param>
    public void Show(Sprite? image = null)
    {
        if (image is not null && rewardImage is not null)
            rewardImage.SetSprite(image).Size(PictureHeight * image.Size.X / image.Size.Y, PictureHeight);
        Node.KillTweens();
        (Node.Active, Node.Scale, Node.Alpha) = (true, new Vector2(InitialScale), 0);
        Node.ScaleTo(1, PopSeconds).Eased(Ease.Linear);
        Node.FadeTo(1, PopSeconds).Eased(Ease.Linear).Then(() =>
        {
            Node.ScaleTo(FinalScale, FadeSeconds).Eased(Ease.Linear).After(DisplaySeconds);
            Node.FadeTo(0, FadeSeconds).Eased(Ease.Linear).After(DisplaySeconds).Then(Hide);
        });
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}
