using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Pictures made from sprites' rasters for the ways of drawing them that would filter on every frame: scaled by a node, as a
/// pulse or a ripple is, or sliced to a size, as a long tile is. Filtering costs several times what a copy does, so a way that
/// is asked for again in a later frame is made once and copied from then on, and the least recently drawn make room within a
/// budget. Only tracing makes one, so that a frame draws an item the way that its trace noted.
/// </summary>
internal static class DerivedRasters
{
    /// <summary>How many of the ways asked for last are remembered, so that one asked for only once is never made.</summary>
    private const int Remembered = 64;

    private const long BudgetBytes = 24 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly Dictionary<Way, Derived> Made = [];
    private static readonly List<(SKImage Source, SKRectI Centre, bool RowsAlike, bool ColumnsAlike)> Evenness = [];
    private static readonly (Way Way, int Frame)[] Asked = new (Way, int)[Remembered];
    private static int nextAsked;
    private static long bytes;

    /// <summary>
    /// The source drawn at some pixels, stretching all but the border around <paramref name="centre"/> when it is not empty.
    /// Null while filtering is the better buy: when it was not asked for in a frame before, or would not fit in the budget.
    /// </summary>
    /// <param name="mayMake">Whether this is a trace, which may make it; drawing only finds what the trace made.</param>
    public static SKImage? Get(SKImage source, SKSizeI pixels, SKRectI centre, bool mayMake)
    {
        Way way = new(source, pixels, centre);
        if (Made.TryGetValue(way, out Derived? derived))
        {
            (derived.Used, derived.LastFrame) = (true, Clock.FrameCount);
            return derived.Image;
        }

        long size = SizeOf(pixels);
        if (!mayMake || size > BudgetBytes / 4 || !AskedBefore(way) || !MakeRoom(size))
            return null;
        derived = new(Make(source, pixels, centre)) { Used = true, LastFrame = Clock.FrameCount };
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

        Array.Clear(Asked);
        Evenness.Clear();
    }

    private static long SizeOf(SKSizeI pixels) => 4L * pixels.Width * pixels.Height;

    /// <summary>Whether the way was asked for in an earlier frame; else remembers that it is asked for in this one.</summary>
    private static bool AskedBefore(Way way)
    {
        for (int i = 0; i < Remembered; i++)
        {
            if (Asked[i].Way == way)
                return Asked[i].Frame != Clock.FrameCount;
        }

        Asked[nextAsked++ % Remembered] = (way, Clock.FrameCount);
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

    private static SKImage Make(SKImage source, SKSizeI pixels, SKRectI centre)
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

    private readonly record struct Way(SKImage Source, SKSizeI Pixels, SKRectI Centre);

    private sealed class Derived(SKImage image)
    {
        public SKImage Image { get; } = image;

        public bool Used { get; set; }

        public int LastFrame { get; set; }
    }
}
