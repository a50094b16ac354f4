using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Pictures made for the ways of drawing that cost many times what a copy does on every frame: a sprite's raster scaled by a
/// node, as a pulse or a ripple is, or sliced to a size, as a long tile is, and a rounded rectangle filled with a gradient. A
/// way that is asked for again in a later frame is made once and copied from then on, and the least recently drawn make room
/// within a budget. Only tracing makes one, so that a frame draws an item the way that its trace noted.
/// </summary>
internal static class DerivedRasters
{
    /// <summary>How many of the ways asked for last are remembered, so that one asked for only once is never made.</summary>
    private const int Remembered = 1024;

    private const long BudgetBytes = 24 << 20;

    /// <summary>Fewer pixels cost little to draw either way, and would be made again and again as they change.</summary>
    private const int FewestPixels = 64 * 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly Dictionary<Way, Derived> Made = [];
    private static readonly List<(SKImage Source, SKRectI Centre, bool RowsAlike, bool ColumnsAlike)> Evenness = [];
    private static readonly Dictionary<Way, int> Asked = new(Remembered);
    private static long bytes;

    /// <summary>
    /// The source drawn at some pixels, stretching all but the border around <paramref name="centre"/> when it is not empty.
    /// Null while filtering is the better buy: when it was not asked for in a frame before, or would not fit in the budget.
    /// </summary>
    /// <param name="mayMake">Whether this is a trace, which may make it; drawing only finds what the trace made.</param>
    public static SKImage? Get(SKImage source, SKSizeI pixels, SKRectI centre, bool mayMake) =>
        Find(new Way(source, pixels, centre, 0, default), mayMake);

    /// <summary>A rounded rectangle of some size in screen units filled with a shader laid out over it, at some pixels.</summary>
    /// <param name="mayMake">Whether this is a trace, which may make it; drawing only finds what the trace made.</param>
    public static SKImage? Fill(SKShader fill, Vector2 size, SKSizeI pixels, float radius, bool mayMake) =>
        Find(new Way(fill, pixels, default, radius, size), mayMake);

    private static SKImage? Find(Way way, bool mayMake)
    {
        if (Made.TryGetValue(way, out Derived? derived))
        {
            (derived.Used, derived.LastFrame) = (true, Clock.FrameCount);
            return derived.Image;
        }

        long size = SizeOf(way.Pixels);
        if (!mayMake || size < 4 * FewestPixels || size > BudgetBytes / 4 || !AskedBefore(way) || !MakeRoom(size))
            return null;
        SKImage image = way.Source is SKShader fill
            ? Filled(fill, way.Size, way.Pixels, way.Radius)
            : Stretched((SKImage)way.Source, way.Pixels, way.Centre);
        derived = new(image) { Used = true, LastFrame = Clock.FrameCount };
        Made.Add(way, derived);
        bytes += size;
        return derived.Image;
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
        foreach ((Way way, Derived derived) in Made.ToArray())
        {
            if (!unusedOnly || !derived.Used)
                Remove(way);
            derived.Used = false;
        }

        Asked.Clear();
        Evenness.Clear();
    }

    private static long SizeOf(SKSizeI pixels) => 4L * pixels.Width * pixels.Height;

    /// <summary>Whether the way was asked for in an earlier frame; else remembers that it is asked for in this one.</summary>
    private static bool AskedBefore(Way way)
    {
        if (Asked.TryGetValue(way, out int frame))
            return frame != Clock.FrameCount;
        if (Asked.Count == Remembered)
            Asked.Clear();
        Asked[way] = Clock.FrameCount;
        return false;
    }

    /// <summary>Frees the least recently drawn until there is room, sparing those drawn in this frame.</summary>
    private static bool MakeRoom(long size)
    {
        while (bytes + size > BudgetBytes)
        {
            (Way Way, int Frame)? oldest = null;
            foreach ((Way way, Derived derived) in Made)
            {
                if (derived.LastFrame != Clock.FrameCount && (oldest is null || derived.LastFrame < oldest.Value.Frame))
                    oldest = (way, derived.LastFrame);
            }

            if (oldest is not { } found)
                return false;
            Remove(found.Way);
        }

        return true;
    }

    private static void Remove(Way way)
    {
        if (Made.Remove(way, out Derived? derived))
        {
            bytes -= SizeOf(way.Pixels);
            derived.Image.Dispose();
        }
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
    /// <param name="Size">What a shader is laid out over, in screen units.</param>
    private readonly record struct Way(object Source, SKSizeI Pixels, SKRectI Centre, float Radius, Vector2 Size);

    private sealed class Derived(SKImage image)
    {
        public SKImage Image { get; } = image;

        public bool Used { get; set; }

        public int LastFrame { get; set; }
    }
}
