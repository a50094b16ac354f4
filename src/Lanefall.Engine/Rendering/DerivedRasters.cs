using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Pictures made for the ways of drawing that cost many times what a copy does on every frame: a sprite's raster tinted, or
/// scaled by a node, as a pulse or a ripple is, or sliced to a size, as a long tile is, and a rounded rectangle filled with a
/// gradient. A
/// way that is asked for again in a later frame is made once and copied from then on, and the least recently drawn make room
/// within a budget. Only tracing makes one, so that a frame draws an item the way that its trace noted.
/// </summary>
internal static class DerivedRasters
{
    /// <summary>How many of the ways asked for last are remembered, so that one asked for only once is never made.</summary>
    private const int Remembered = 1024;

    private const long BudgetBytes = 24 << 20;

    /// <summary>A scaled raster is drawn at sizes this far apart, each copied from a raster of its own.</summary>
    private const float ScaleStep = 1.01f;

    /// <summary>Fewer pixels cost little to draw either way, and would be made again and again as they change.</summary>
    private const int FewestPixels = 64 * 64;

    /// <summary>The largest radius in pixels of a disc that is copied from a raster.</summary>
    public const int MostDisc = 24;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColor[] DiscSource = [];
    private static readonly SKPaint DiscPaint = new() { IsAntialias = true };
    private static readonly Lazy<SKBitmap> DiscPixels = new(() => new SKBitmap(new SKImageInfo(
        2 * MostDisc + 2, 2 * MostDisc + 2, SKImageInfo.PlatformColorType, SKAlphaType.Premul)));
    private static readonly Lazy<SKCanvas> DiscCanvas = new(() => new SKCanvas(DiscPixels.Value));

    private static readonly KeptRasters<Way> Made = new();
    private static readonly List<(SKImage Source, SKRectI Centre, bool RowsAlike, bool ColumnsAlike)> Evenness = [];
    private static readonly FrameAsks<Way> Asked = new(Remembered);

    /// <summary>
    /// A raster for drawing <paramref name="source"/> at <paramref name="shown"/> pixels unscaled: of the largest step no
    /// larger, so that it stays within what the filtered picture would cover. Null while filtering is the better buy: when it
    /// was not asked for in a frame before, or would not fit in the budget.
    /// </summary>
    /// <param name="mayMake">Whether this is a trace, which may make it; drawing only finds what the trace made.</param>
    /// <param name="fewest">The fewest pixels worth a raster, when not the least for a sprite whose node scales it.</param>
    public static SKImage? Scaled(SKImage source, Vector2 shown, bool mayMake, int fewest = FewestPixels)
    {
        SKSizeI pixels = new(StepBelow(shown.X, source.Width), StepBelow(shown.Y, source.Height));
        return Find(new Way(source, null, pixels, default, 0, default), mayMake, fewest);
    }

    /// <summary>A raster stretched to some pixels but for the border around <paramref name="centre"/>.</summary>
    /// <inheritdoc cref="Scaled"/>
    public static SKImage? Sliced(SKImage source, SKSizeI pixels, SKRectI centre, bool mayMake) =>
        Find(new Way(source, null, pixels, centre, 0, default), mayMake, fewest: 0);

    /// <summary>A raster with a colour filter applied, which then costs nothing more to draw than the raster itself.</summary>
    /// <inheritdoc cref="Scaled"/>
    public static SKImage? Dyed(SKImage source, SKColorFilter filter, bool mayMake) =>
        Find(new Way(source, filter, new SKSizeI(source.Width, source.Height), default, 0, default), mayMake, fewest: 0);

    /// <summary>A rounded rectangle of some size in screen units filled with a shader laid out over it, at some pixels.</summary>
    /// <inheritdoc cref="Scaled"/>
    /// <param name="fewest">The fewest pixels worth a raster, when not the least for a fill that may change size.</param>
    public static SKImage? Fill(SKShader fill, Vector2 size, SKSizeI pixels, float radius, bool mayMake, int? fewest = null) =>
        Find(new Way(fill, null, pixels, default, radius, size), mayMake, fewest ?? FewestPixels);

    /// <summary>
    /// An opaque disc of some colour, its centre at the raster's middle corner, to be drawn faded as it needs: a small curve
    /// costs many times as much to antialias as to copy.
    /// </summary>
    /// <param name="radius">In pixels, in whole halves, and no more than <see cref="MostDisc"/>.</param>
    /// <inheritdoc cref="Scaled"/>
    public static SKImage? Disc(float radius, SKColor color, bool mayMake)
    {
        int side = 2 * (int)MathF.Ceiling(radius) + 2;
        return Find(new Way(DiscSource, null, new SKSizeI(side, side), default, radius, default, (uint)color), mayMake, 0);
    }

    /// <param name="fewest">The fewest pixels that are worth a raster of their own.</param>
    private static SKImage? Find(Way way, bool mayMake, int fewest)
    {
        if (Made.Find(way) is { } made)
            return made.Image;
        long size = SizeOf(way.Pixels);
        if (!mayMake || size < 4L * fewest || size > BudgetBytes / 4 || !Asked.AskedBefore(way)
            || !Made.MakeRoom(size, BudgetBytes))
        {
            return null;
        }

        SKImage image = (way.Source, way.With) switch
        {
            (SKColor[], _) => Round(way.Pixels.Width, way.Radius, way.Color),
            (SKShader fill, _) => Filled(fill, way.Size, way.Pixels, way.Radius),
            (SKImage source, SKColorFilter filter) => Filtered(source, filter),
            _ => Stretched((SKImage)way.Source, way.Pixels, way.Centre),
        };
        return Made.Add(way, image).Image;
    }

    /// <summary>
    /// Whether the middle of a sliced raster is the same in every column that it stretches across, and in every row that it
    /// stretches along: then repeating its pixels stretches it as filtering would, and is many times as fast.
    /// </summary>
    public static bool StretchesEvenly(SKImage source, SKRectI centre, bool acrossX, bool acrossY)
    {
        int known = Evenness.Count - 1;
        while (known >= 0 && (Evenness[known].Source != source || Evenness[known].Centre != centre))
            known--;
        if (known < 0)
        {
            if (Evenness.Count == Remembered)
                Evenness.RemoveAt(0);
            using SKBitmap pixels = SKBitmap.FromImage(source);
            Evenness.Add((source, centre, Alike(pixels, centre, rows: true), Alike(pixels, centre, rows: false)));
            known = Evenness.Count - 1;
        }

        (_, _, bool rowsAlike, bool columnsAlike) = Evenness[known];
        return (!acrossY || rowsAlike) && (!acrossX || columnsAlike);
    }

    /// <summary>Frees all, or those not drawn since the last call, as the sprites' own rasters are freed.</summary>
    public static void Drop(bool unusedOnly)
    {
        Made.Drop(unusedOnly);
        Asked.Clear();
        Evenness.Clear();
    }

    private static long SizeOf(SKSizeI pixels) => 4L * pixels.Width * pixels.Height;

    private static SKImage Filtered(SKImage source, SKColorFilter filter)
    {
        using SKBitmap bitmap = new(source.Info);
        using (SKCanvas canvas = new(bitmap))
        {
            canvas.Clear();
            using SKPaint paint = new() { ColorFilter = filter };
            canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default, paint);
        }

        using SKPixmap pixmap = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(pixmap);
    }

    /// <summary>The pixels of a whole number of steps from a raster's side: as long as a side, or a little less.</summary>
    private static int StepBelow(float side, int rasterSide)
    {
        float steps = MathF.Floor(MathF.Log(side / rasterSide) / MathF.Log(ScaleStep));
        return Math.Clamp((int)(rasterSide * MathF.Pow(ScaleStep, steps)), 1, Math.Max(1, (int)side));
    }

    private static SKImage Filled(SKShader fill, Vector2 size, SKSizeI pixels, float radius)
    {
        using SKBitmap bitmap = new(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType));
        using (SKCanvas canvas = new(bitmap))
        {
            canvas.Clear();
            canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
            using SKPaint paint = new() { IsAntialias = true, Shader = fill };
            canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, paint);
        }

        // One that is known to be opaque is copied rather than blended.
        using SKPixmap pixmap = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(pixmap.ComputeIsOpaque() ? pixmap.Info.WithAlphaType(SKAlphaType.Opaque) : pixmap.Info,
            pixmap.GetPixels());
    }

    /// <summary>Draws a disc on a canvas kept for them, as they are many and small, and copies it out.</summary>
    private static SKImage Round(int side, float radius, uint color)
    {
        SKCanvas canvas = DiscCanvas.Value;
        canvas.Clear();
        DiscPaint.Color = color;
        canvas.DrawCircle(side / 2f, side / 2f, radius, DiscPaint);
        SKBitmap pixels = DiscPixels.Value;
        return SKImage.FromPixelCopy(pixels.Info.WithSize(side, side), pixels.GetPixels(), pixels.RowBytes);
    }

    private static SKImage Stretched(SKImage source, SKSizeI pixels, SKRectI centre)
    {
        using SKBitmap bitmap = new(source.Info.WithSize(pixels));
        using SKPixmap target = bitmap.PeekPixels();
        if (centre.IsEmpty)
        {
            source.ScalePixels(target, Smooth);
        }
        else
        {
            using SKCanvas canvas = new(bitmap);
            canvas.Clear();
            canvas.DrawImageNinePatch(source, centre, SKRect.Create(pixels), SKFilterMode.Linear);
        }

        return SKImage.FromPixelCopy(target);
    }

    /// <summary>Whether the centre's rows (or columns) are all like its first.</summary>
    private static bool Alike(SKBitmap pixels, SKRectI centre, bool rows)
    {
        for (int y = centre.Top; y < centre.Bottom; y++)
        {
            for (int x = centre.Left; x < centre.Right; x++)
            {
                SKColor first = rows ? pixels.GetPixel(x, centre.Top) : pixels.GetPixel(centre.Left, y);
                if (pixels.GetPixel(x, y) != first)
                    return false;
            }
        }

        return true;
    }

    /// <param name="Source">A raster or a shader, which are told apart by their identity.</param>
    /// <param name="With">A colour filter that a raster is drawn with.</param>
    /// <param name="Size">What a shader is laid out over, in screen units.</param>
    /// <param name="Color">What a disc is filled with.</param>
    private readonly record struct Way(
        object Source, object? With, SKSizeI Pixels, SKRectI Centre, float Radius, Vector2 Size, uint Color = 0);
}
