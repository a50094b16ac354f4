namespace Lanefall.Engine.Rendering;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Fills the rectangle in its own proportions, and is cut to it.</summary>
    Cover,

    Stretch,

    /// <summary>Stretches all but the <see cref="Image.Border"/>. The one fit for a size that changes freely.</summary>
    Sliced,

    Tiled,
}

public enum FillMethod
{
    FromLeft,
    FromBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// Shows a sprite in its node's rectangle. Animate the node's scale rather than its size: each size is rasterised.
/// </summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>In the sprite's own units.</summary>
    public Insets Border { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The fraction of the picture that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    protected internal override void Prepare()
    {
        Sprite?.Prepare(Fit is ImageFit.Sliced or ImageFit.Tiled ? Sprite.Size : PictureRect(Sprite).Size, CornerRadius);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        if (FillAmount < 1)
            ClipToFill(painter);
        DrawWhole(painter, Sprite);
        if (FillAmount < 1)
            painter.PopClip();
    }

    private Rect PictureRect(Sprite shown)
    {
        Rect rect = Node.Rect;
        Vector2 room = rect.Size / shown.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(rect.Centre, shown.Size * Math.Min(room.X, room.Y)),
            ImageFit.Cover => Rect.Around(rect.Centre, shown.Size * Math.Max(room.X, room.Y)),
            _ => rect,
        };
    }

    private void DrawWhole(Painter painter, Sprite shown)
    {
        Rect rect = Node.Rect;
        switch (Fit)
        {
            case ImageFit.Sliced:
                painter.DrawSliced(shown, rect, Border, Color);
                break;
            case ImageFit.Cover:
                painter.PushClip(rect, CornerRadius);
                painter.DrawSprite(shown, PictureRect(shown), Color);
                painter.PopClip();
                break;
            case ImageFit.Tiled:
                painter.PushClip(rect, CornerRadius);
                for (float y = rect.Y; y < rect.Max.Y; y += shown.Size.Y)
                {
                    for (float x = rect.X; x < rect.Max.X; x += shown.Size.X)
                        painter.DrawSprite(shown, new Rect(new Vector2(x, y), shown.Size), Color);
                }

                painter.PopClip();
                break;
            default:
                painter.DrawSprite(shown, PictureRect(shown), Color, CornerRadius);
                break;
        }
    }

    private void ClipToFill(Painter painter)
    {
        Rect rect = Node.Rect;
        if (FillMethod is FillMethod.FromLeft or FillMethod.FromBottom)
        {
            Vector2 part = FillMethod == FillMethod.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            painter.PushClip(new Rect(rect.Min, rect.Size * part));
            return;
        }

        // A fan of four wedges that reaches well beyond the corners.
        const int Wedges = 4;
        Span<Vector2> fan = stackalloc Vector2[Wedges + 2];
        float sweep = FillAmount * MathF.Tau * (FillMethod == FillMethod.Clockwise ? 1 : -1);
        fan[0] = rect.Centre;
        for (int i = 0; i <= Wedges; i++)
        {
            fan[i + 1] = rect.Centre
                + new Vector2(MathF.Sin(sweep * i / Wedges), MathF.Cos(sweep * i / Wedges)) * rect.Size.Length();
        }

        painter.PushClip(fan);
    }
}
