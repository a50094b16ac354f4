using SkiaSharp;

namespace Lanefall.Engine.Rendering;

// Sprites are drawn from rasters of just the right size. Upright and unscaled, they land on whole pixels: a plain copy.
public sealed partial class Painter
{
    private const float ScaleTolerance = 0.0005f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Stretches by repeating pixels.</summary>
    private const SKFilterMode Repeat = SKFilterMode.Nearest;

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float cornerRadius = 0)
    {
        if (tint.A <= 0 || rect.IsEmpty)
            return;
        Note(rect, tint, cornerRadius, sprite);
        Touch(rect, sprite.IsOpaque && tint.A >= 1 && cornerRadius <= 0);
        (SKImage source, SKColorFilter? filter) = SourceFor(sprite.RasterAt(rect.Size, cornerRadius), tint);
        if (cornerRadius <= 0 && ScaledSpace(rect) is var (shown, onScreen))
        {
            SKImage? scaled = DerivedRasters.Scaled(source, shown, mayMake: Tracing);
            Note(scaled is null ? 0 : 1, 0);
            if (scaled is not null && !Tracing)
            {
                // Centred where the filtered picture would be, and never beyond it, so that what is traced holds it.
                UseSpace(Matrix3x2.CreateTranslation(
                    MathF.Round(onScreen.X + (shown.X - scaled.Width) / 2),
                    MathF.Round(onScreen.Y + (shown.Y - scaled.Height) / 2)));
                DrawRaster(scaled, SKRect.Create(scaled.Width, scaled.Height), tint, filter);
                return;
            }
        }

        if (!Tracing)
            DrawRaster(source, UsePixelSpace(rect), tint, filter);
    }

    /// <summary>For a sprite whose size changes all the time: scales and turns one raster of <paramref name="size"/>.</summary>
    /// <param name="rotation">Degrees, anticlockwise.</param>
    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float scale, float rotation, Color tint)
    {
        Note(new Rect(centre, size), tint, scale, sprite);
        Note(rotation, 0);
        Touch(Rect.Around(centre, rotation % 360 == 0 ? size * scale : new Vector2(size.Length() * scale)));
        (SKImage source, SKColorFilter? filter) = SourceFor(sprite.RasterAt(size), tint);

        // Upright, it is copied from a raster of its size on the screen, as a sprite scaled by its node is: small as it may be,
        // filtering it costs many times as much.
        Matrix3x2 space = SpaceAt(centre);
        if (rotation % 360 == 0 && space is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            Vector2 shown = size * scale * new Vector2(space.M11, space.M22);
            SKImage? scaled = DerivedRasters.Scaled(source, shown, mayMake: Tracing, fewest: 0);
            Note(scaled is null ? 0 : 1, 0);
            if (scaled is not null)
            {
                if (Tracing)
                    return;
                Vector2 topLeft = space.Translation - (shown / 2);
                UseSpace(Matrix3x2.CreateTranslation(MathF.Round(topLeft.X + ((shown.X - scaled.Width) / 2)),
                    MathF.Round(topLeft.Y + ((shown.Y - scaled.Height) / 2))));
                DrawRaster(scaled, SKRect.Create(scaled.Width, scaled.Height), tint, filter);
                return;
            }
        }

        if (Tracing)
            return;
        UseSpace(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(-float.DegreesToRadians(rotation)) * space);
        DrawRaster(source, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), tint, filter);
    }

    /// <summary>Stretches the middle of a sprite and keeps its border, given in the sprite's own units.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Insets border, Color tint)
    {
        if (tint.A <= 0 || rect.IsEmpty)
            return;
        Note(rect, tint, 0, sprite);
        Note(border.Left, border.Top, border.Right, border.Bottom);
        Touch(rect, sprite.IsOpaque && tint.A >= 1);
        (SKImage raster, SKColorFilter? filter) = SourceFor(sprite.RasterAt(sprite.Size), tint);
        float scale = Renderer.PixelScale;
        int left = Math.Min((int)(border.Left * scale), raster.Width - 1);
        int top = Math.Min((int)(border.Top * scale), raster.Height - 1);
        int right = Math.Max(left + 1, raster.Width - (int)(border.Right * scale));
        int bottom = Math.Max(top + 1, raster.Height - (int)(border.Bottom * scale));
        SKRectI centre = new(left, top, right, bottom);
        SKSizeI pixels = Sprite.PixelsFor(rect.Size);

        // A middle that is the same all along the way that it stretches is stretched as well by repeating its pixels.
        bool acrossX = pixels.Width - (raster.Width - centre.Width) != centre.Width;
        bool acrossY = pixels.Height - (raster.Height - centre.Height) != centre.Height;
        bool repeats = IsPlain(SpaceAt(new Vector2(rect.X, rect.Max.Y)))
            && DerivedRasters.StretchesEvenly(raster, centre, acrossX, acrossY);
        SKImage? sliced = repeats ? null : DerivedRasters.Sliced(raster, pixels, centre, mayMake: Tracing);
        Note(sliced is null ? 0 : 1, 0);
        if (Tracing)
            return;
        SKRect destination = UsePixelSpace(rect);
        if (sliced is not null)
        {
            DrawRaster(sliced, destination, tint, filter);
            return;
        }

        Solid(tint).ColorFilter = filter;
        canvas.DrawImageNinePatch(raster, centre, destination, repeats ? Repeat : SKFilterMode.Linear, paint);
    }

    /// <summary>
    /// The raster to draw with the tone and tint applied, when it has been made: the colour filter then costs nothing more.
    /// </summary>
    /// <returns>The raster, and the filter that is still to be applied to it.</returns>
    private (SKImage Raster, SKColorFilter? Filter) SourceFor(SKImage raster, Color tint)
    {
        if (tone.FilterFor(tint) is not { } filter)
            return (raster, null);
        SKImage? dyed = DerivedRasters.Dyed(raster, filter, mayMake: Tracing);
        Note(dyed is null ? 0 : 2, 0);
        return dyed is null ? (raster, filter) : (dyed, null);
    }

    private void DrawRaster(SKImage raster, SKRect destination, Color tint, SKColorFilter? filter)
    {
        Solid(tint).ColorFilter = filter;
        paint.IsAntialias = false;
        if (onCpu && filter is null && CopiedAt(raster, destination) is { } pixel)
            CopyOnCpu(raster, pixel, paint);
        else
            canvas.DrawImage(raster, destination, Smooth, paint);
        paint.IsAntialias = true;
    }

    /// <summary>Where a raster drawn into a rectangle of the canvas's space lands pixel for pixel, if it does.</summary>
    private SKPointI? CopiedAt(SKImage raster, SKRect destination)
    {
        if (destination.Width != raster.Width || destination.Height != raster.Height)
            return null;
        SKMatrix space = canvas.TotalMatrix;
        float x = space.TransX + destination.Left, y = space.TransY + destination.Top;
        return space is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && x == MathF.Round(x)
            && y == MathF.Round(y)
            ? new SKPointI((int)x, (int)y)
            : null;
    }

    /// <summary>
    /// For a rectangle that is scaled and not turned or mirrored: its size on the screen and its top left corner, in pixels.
    /// </summary>
    private (Vector2 Size, Vector2 TopLeft)? ScaledSpace(Rect rect)
    {
        Matrix3x2 space = SpaceAt(new Vector2(rect.X, rect.Max.Y));
        return space is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && !IsPlain(space)
            ? (new Vector2(rect.Width * space.M11, rect.Height * space.M22), space.Translation)
            : null;
    }

    /// <summary>Whether a space puts each pixel of a raster of the right size on a pixel of the target.</summary>
    private static bool IsPlain(in Matrix3x2 space) => space is { M12: 0, M21: 0 }
        && Math.Abs(space.M11 - Renderer.PixelScale) + Math.Abs(space.M22 - Renderer.PixelScale) < ScaleTolerance;

    /// <summary>Moves the origin to the rectangle's top left corner, with one unit for each pixel of its raster.</summary>
    private SKRect UsePixelSpace(Rect rect)
    {
        SKSizeI pixels = Sprite.PixelsFor(rect.Size);
        Matrix3x2 space = SpaceAt(new Vector2(rect.X, rect.Max.Y));
        UseSpace(IsPlain(space)
            ? Matrix3x2.CreateTranslation(MathF.Round(space.M31), MathF.Round(space.M32))
            : Matrix3x2.CreateScale(rect.Width / pixels.Width, rect.Height / pixels.Height) * space);
        return SKRect.Create(pixels);
    }
}
