namespace Lanefall.Game.Play;

/// <summary>Cross-fades its node's image to one sprite for each colour stage.</summary>
public sealed class ThemeSliderChange(params Sprite[] sprites) : ThemeFollower(sprites.Length)
{
    private const float Percent = 100;

    /// <summary>Percent of a whole blend a second.</summary>
    public float speed = 300;

    private readonly Image incoming = new() { Alpha = 0 };

    /// <summary>0 shows the picture alone, and 1 only the one that is being blended in.</summary>
    public float Ratio => incoming.Alpha;

    protected override void Init()
    {
        Node.With(Kit.Group("Incoming").Having(incoming));
        // A picture that is rasterised when its stage comes would cost a frame in the middle of the song.
        foreach (Sprite sprite in sprites) sprite.Prepare(Node.Rect.Size);
        if (enableDelegate) SetThemeChanged(ThemeManager.UsedThemeColor);
    }

    protected override void Follow(int index)
    {
        if (!HasLook(index)) return;
        (incoming.Sprite, incoming.Alpha) = (sprites[index], 0);
        Tween.Value(this, 0, 1, Percent / speed, ratio => incoming.Alpha = ratio)
            .Eased(Ease.Linear).After(delayTime).Then(() => Apply(index));
    }

    protected override void Apply(int index)
    {
        Node.SetSprite(sprites[index]);
        incoming.Alpha = 0;
    }
}
