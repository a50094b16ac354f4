using SkiaSharp;

namespace Lanefall.Engine.Rendering;

// Sprites are drawn from rasters of just the right size. Upright and unscaled, they land on whole pixels: a plain copy.
public sealed partial class Painter
{
    private const float ScaleTolerance = 0.0005f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float cornerRadius = 0)
    {
        if (tint.A <= 0 || rect.IsEmpty)
            return;
        Note(rect, tint, cornerRadius, sprite);
        Touch(rect, sprite.IsOpaque && tint.A >= 1 && cornerRadius <= 0);
        if (!Tracing)
            DrawRaster(sprite.RasterAt(rect.Size, cornerRadius), UsePixelSpace(rect), tint);
    }

    /// <summary>For a sprite whose size changes all the time: scales and turns one raster of <paramref name="size"/>.</summary>
    /// <param name="rotation">Degrees, anticlockwise.</param>
    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float scale, float rotation, Color tint)
    {
        Note(new Rect(centre, size), tint, scale, sprite);
        Note(rotation, 0);
        Touch(Rect.Around(centre, rotation % 360 == 0 ? size * scale : new Vector2(size.Length() * scale)));
        if (Tracing)
            return;
        UseSpace(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(-float.DegreesToRadians(rotation)) * SpaceAt(centre));
        DrawRaster(sprite.RasterAt(size), SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), tint);
    }

    /// <summary>Stretches the middle of a sprite and keeps its border, given in the sprite's own units.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Insets border, Color tint)
    {
        if (tint.A <= 0 || rect.IsEmpty)
            return;
        Note(rect, tint, 0, sprite);
        Note(border.Left, border.Top, border.Right, border.Bottom);
        Touch(rect, sprite.IsOpaque && tint.A >= 1);
        if (Tracing)
            return;
        SKImage raster = sprite.RasterAt(sprite.Size);
        float scale = Renderer.PixelScale;
        int left = Math.Min((int)(border.Left * scale), raster.Width - 1);
        int top = Math.Min((int)(border.Top * scale), raster.Height - 1);
        int right = Math.Max(left + 1, raster.Width - (int)(border.Right * scale));
        int bottom = Math.Max(top + 1, raster.Height - (int)(border.Bottom * scale));
        canvas.DrawImageNinePatch(
            raster, new SKRectI(left, top, right, bottom), UsePixelSpace(rect), SKFilterMode.Linear, Tinted(tint));
    }

    private void DrawRaster(SKImage raster, SKRect destination, Color tint)
    {
        Tinted(tint).IsAntialias = false;
        canvas.DrawImage(raster, destination, Smooth, paint);
        paint.IsAntialias = true;
    }

    /// <summary>Moves the origin to the rectangle's top left corner, with one unit for each pixel of its raster.</summary>
    private SKRect UsePixelSpace(Rect rect)
    {
        SKSizeI pixels = Sprite.PixelsFor(rect.Size);
        Matrix3x2 space = SpaceAt(new Vector2(rect.X, rect.Max.Y));
        float scale = Renderer.PixelScale;
        bool plain = space is { M12: 0, M21: 0 } && Math.Abs(space.M11 - scale) + Math.Abs(space.M22 - scale) < ScaleTolerance;
        UseSpace(plain
            ? Matrix3x2.CreateTranslation(MathF.Round(space.M31), MathF.Round(space.M32))
            : Matrix3x2.CreateScale(rect.Width / pixels.Width, rect.Height / pixels.Height) * space);
        return SKRect.Create(pixels);
    }
}
