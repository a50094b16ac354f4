using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Where a raster has anything to draw, and where it hides all beneath. A see-through pixel costs as much to blend as any
/// other, so a raster that is mostly see-through, as a sky of stars or a ring is, is copied only in the parts of its rows that
/// have ink.
/// </summary>
internal sealed class Coverage
{
    /// <summary>Rows go in bands of so many, each with the spans of columns that have ink in any of its rows.</summary>
    private const int BandRows = 4;

    /// <summary>A gap narrower than this is copied through: a span more in the clip costs about as much.</summary>
    private const int LeastGap = 16;

    /// <summary>A raster is copied whole when what its ink would cost is more than this share of it.</summary>
    private const float MostInked = 0.75f;

    /// <summary>What a span of a clip costs, in pixels blended.</summary>
    private const int PixelsPerSpan = 64;

    /// <summary>A raster smaller than this is copied whole: a clip costs about as much as the pixels it would spare.</summary>
    private const int FewestPixels = 4096;

    private static readonly ConditionalWeakTable<SKImage, Coverage> Known = [];
    private static readonly Coverage Whole = new(null, SKRectI.Empty);

    /// <summary>What measuring works in, kept from one raster to the next.</summary>
    private static readonly List<SKRectI> Spans = [];
    private static uint[] columns = [];
    private static (int Left, int Right)[] rows = [];

    /// <summary>The spans that have ink, where the raster was copied last; null when the raster is copied whole.</summary>
    private readonly SKRegion? inked;

    /// <summary>The same spans in the raster's own pixels, from the top, once the raster has been faded.</summary>
    private SKRectI[]? spans;

    private readonly SKRectI opaque;

    /// <summary>The raster's pixels, premultiplied in the platform's order, when they can be read in place; else zero.</summary>
    private readonly nint pixels;
    private readonly int stride;

    private SKPointI at;

    private Coverage(SKRegion? inked, SKRectI opaque, nint pixels = 0, int stride = 0) =>
        (this.inked, this.opaque, this.pixels, this.stride) = (inked, opaque, pixels, stride);

    /// <summary>
    /// A rectangle of a raster whose every pixel is opaque, found about its middle column: for a rounded tile, all of it but its
    /// rim. Empty when there is none worth knowing.
    /// </summary>
    public static SKRectI OpaqueIn(SKImage raster) => Of(raster).opaque;

    /// <summary>
    /// Copies a raster onto a canvas on the CPU, with its top left pixel on a pixel of the target, upright and unscaled: only
    /// where it has ink, which leaves the picture as a copy of the whole would. The paint must neither turn clear pixels into
    /// others, as a colour filter may, nor blend otherwise than over.
    /// </summary>
    /// <param name="at">The pixel of the target, not of the canvas's space.</param>
    public static void Copy(SKCanvas canvas, SKImage raster, SKPointI at, SKPaint? paint)
    {
        int saved = canvas.Save();
        canvas.ResetMatrix();
        if (Of(raster).Placed(at) is { } inked)
            canvas.ClipRegion(inked);
        canvas.DrawImage(raster, at.X, at.Y, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Blends a raster faded over pixels in memory, as a canvas would, only where it has ink and outside some holes. Skia
    /// blends a faded copy one pixel at a time; this does the same sums on a vector of pixels at a time.
    /// </summary>
    /// <param name="target">The top left pixel of the target; its rows are <paramref name="targetStride"/> pixels apart.</param>
    /// <param name="open">The target's pixels that may be drawn.</param>
    /// <param name="holes">Pixels of the target to leave as they are.</param>
    /// <returns>False when the raster's pixels cannot be read in place, and nothing was drawn.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe bool Fade(
        SKImage raster, SKPointI at, byte alpha, nint target, int targetStride, SKRectI open, ReadOnlySpan<SKRectI> holes)
    {
        Coverage coverage = Of(raster);
        if (coverage.pixels == 0 || raster.Handle == 0)
            return false;
        open.Intersect(SKRectI.Create(at.X, at.Y, raster.Width, raster.Height));
        SKRectI[]? spans = coverage.SpansInRaster();
        for (int y = open.Top, next = 0; y < open.Bottom; y++)
        {
            // Both rows are indexed by the target's columns.
            uint* into = (uint*)target + ((long)y * targetStride);
            uint* from = (uint*)coverage.pixels + ((long)(y - at.Y) * coverage.stride) - at.X;
            if (spans is null)
            {
                Faded.Around(into, from, y, open.Left, open.Right, alpha, holes);
                continue;
            }

            // The spans come in bands of rows, each band's from the left.
            int row = y - at.Y;
            while (next < spans.Length && spans[next].Bottom <= row)
                next++;
            for (int i = next; i < spans.Length && spans[i].Top <= row; i++)
            {
                Faded.Around(into, from, y, Math.Max(open.Left, at.X + spans[i].Left),
                    Math.Min(open.Right, at.X + spans[i].Right), alpha, holes);
            }
        }

        return true;
    }

    private SKRectI[]? SpansInRaster()
    {
        if (spans is not null || inked is null)
            return spans;
        Spans.Clear();
        using SKRegion.RectIterator each = inked.CreateRectIterator();
        while (each.Next(out SKRectI span))
        {
            span.Offset(-at.X, -at.Y);
            Spans.Add(span);
        }

        return spans = [.. Spans];
    }

    private static Coverage Of(SKImage raster) => Known.GetValue(raster, Measure);

    private static Coverage Measure(SKImage raster)
    {
        (int width, int height) = (raster.Width, raster.Height);
        using SKPixmap? pixels = raster.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, BytesPerPixel: 4 })
            return Whole;
        nint inPlace = pixels.ColorType == SKImageInfo.PlatformColorType && raster.AlphaType == SKAlphaType.Premul
            ? pixels.GetPixels() : 0;
        if ((long)width * height < FewestPixels)
            return new Coverage(null, SKRectI.Empty, inPlace, pixels.RowBytes / 4);

        // A clear pixel of a premultiplied raster is all zeros, so a column has ink in a band where its pixels' bits, or-ed
        // together, are not.
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / 4;
        if (columns.Length < width)
            columns = new uint[width];
        Span<uint> inBand = columns.AsSpan(0, width);
        Spans.Clear();
        long inkedPixels = 0;
        for (int top = 0; top < height; top += BandRows)
        {
            int bottom = Math.Min(height, top + BandRows);
            inBand.Clear();
            for (int row = top; row < bottom; row++)
                Or(inBand, all.Slice(row * stride, width));
            for (int start = 0; NextInked(inBand, start) is var (first, last); start = last + 1)
            {
                Spans.Add(new SKRectI(first, top, last + 1, bottom));
                inkedPixels += (long)(last + 1 - first) * (bottom - top);
            }
        }

        SKRectI opaque = OpaqueMiddle(all, stride, width, height);
        if (inkedPixels + (long)Spans.Count * PixelsPerSpan > MostInked * width * height)
            return new Coverage(null, opaque, inPlace, stride);
        SKRegion inked = new();
        inked.SetRects(CollectionsMarshal.AsSpan(Spans));
        return new Coverage(inked, opaque, inPlace, stride);
    }

    /// <summary>
    /// The rows whose opaque pixels through the middle column reach nearly as far as the widest such row's do, the longest
    /// stretch of them, and the columns that all of them hold.
    /// </summary>
    private static SKRectI OpaqueMiddle(ReadOnlySpan<uint> all, int stride, int width, int height)
    {
        const uint Opaque = 0xFF000000;
        if (rows.Length < height)
            rows = new (int, int)[height];
        int middle = width / 2, widest = 0;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * stride, width);
            if (row[middle] < Opaque)
            {
                rows[y] = (middle, middle);
                continue;
            }

            int left = row[..middle].LastIndexOfAnyInRange(0u, Opaque - 1) + 1;
            int right = row[middle..].IndexOfAnyInRange(0u, Opaque - 1) is var end and >= 0 ? middle + end : width;
            rows[y] = (left, right);
            widest = Math.Max(widest, right - left);
        }

        SKRectI best = SKRectI.Empty;
        for (int top = 0, bottom; top < height; top = bottom + 1)
        {
            (int left, int right) = (0, width);
            for (bottom = top; bottom < height && rows[bottom].Right - rows[bottom].Left >= widest * 9 / 10; bottom++)
                (left, right) = (Math.Max(left, rows[bottom].Left), Math.Min(right, rows[bottom].Right));
            if (bottom > top && (long)(right - left) * (bottom - top) > (long)best.Width * best.Height)
                best = new SKRectI(left, top, right, bottom);
        }

        return (long)best.Width * best.Height >= FewestPixels ? best : SKRectI.Empty;
    }

    private static void Or(Span<uint> into, ReadOnlySpan<uint> row)
    {
        int x = 0;
        for (; x <= row.Length - Vector<uint>.Count; x += Vector<uint>.Count)
            (new Vector<uint>(into[x..]) | new Vector<uint>(row[x..])).CopyTo(into[x..]);
        for (; x < row.Length; x++)
            into[x] |= row[x];
    }

    /// <summary>The first and last column of the next span with ink, from a column on; a span has no gap of LeastGap.</summary>
    private static (int First, int Last)? NextInked(ReadOnlySpan<uint> columns, int from)
    {
        int first = columns[from..].IndexOfAnyExcept(0u);
        if (first < 0)
            return null;
        first += from;
        int last = first;
        for (int x = first + 1; x < columns.Length && x - last <= LeastGap; x++)
        {
            if (columns[x] != 0)
                last = x;
        }

        return (first, last);
    }

    private SKRegion? Placed(SKPointI pixel)
    {
        if (inked is not null && pixel != at)
        {
            inked.Translate(pixel.X - at.X, pixel.Y - at.Y);
            at = pixel;
        }

        return inked;
    }
}
