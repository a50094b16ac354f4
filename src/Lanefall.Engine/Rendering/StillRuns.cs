using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// What has stayed as it is is drawn once. Items that follow one another in the picture and have all been shown as they are
/// for a while are drawn together onto a raster of their own, and from then on that one raster is copied in their place, until
/// one of them changes. What is drawn under them may change meanwhile: what a run of items lays over anything is the same,
/// drawn one by one or as one.
/// </summary>
internal static class StillRuns
{
    /// <summary>How long the items must have stayed as they are, so that what changes often is not made into rasters.</summary>
    private const int StillFrames = 30;

    /// <summary>
    /// What a draw costs before its first pixel, in pixels copied: a run is worth its raster while it copies fewer pixels than
    /// its items would draw, with this many for each draw that it saves.
    /// </summary>
    private const long PixelsPerDraw = 4096;

    private const long BudgetBytes = 32 << 20;

    private static readonly List<Run> Runs = [];
    private static readonly Dictionary<ulong, SKRectI> Traced = [], Shown = [];
    private static readonly Dictionary<ulong, Made> Rasters = [];
    private static int[] runAt = new int[256];
    private static long bytes;

    /// <summary>While a run is being drawn onto a raster of its own: the run, and the surface that it is drawn on.</summary>
    private static (int Run, SKSurface Surface)? making;

    /// <summary>
    /// Finds the runs of a picture just traced, and damages the boxes of those that were not drawn as runs in the picture shown,
    /// and of those that no longer are, where pixels drawn one way meet pixels drawn the other.
    /// </summary>
    public static void Find(PictureItems picture, Damage changes)
    {
        Runs.Clear();
        Traced.Clear();
        if (runAt.Length < picture.Count)
            runAt = new int[Math.Max(picture.Count, runAt.Length * 2)];
        runAt.AsSpan(0, picture.Count).Fill(-1);
        ReadOnlySpan<ulong> keys = picture.Keys;
        ReadOnlySpan<SKRectI> boxes = picture.Boxes;
        long reserved = 0;

        // What covers the picture is copied as it is, and a run that held it would be the size of the picture.
        int seen = picture.IsCovered ? picture.FirstSeen + 1 : picture.FirstSeen;
        for (int first = seen, next; first < picture.Count; first = next)
        {
            next = first + 1;
            if (!IsStill(picture, first))
                continue;
            (SKRectI box, long inked, ulong key) = (boxes[first], Area(boxes[first]), keys[first]);
            for (; next < picture.Count && IsStill(picture, next); next++)
            {
                SKRectI wider = SKRectI.Union(box, boxes[next]);
                long more = inked + Area(boxes[next]) + PixelsPerDraw;
                if (Area(wider) > more)
                    break;
                (box, inked, key) = (wider, more, Mix(key, keys[next]));
            }

            if (next - first >= 2 && HasRoom(key, box, ref reserved))
                Add(new Run(key, first, next - 1, box));
        }

        foreach (Run run in Runs)
        {
            if (!Shown.ContainsKey(run.Key))
                changes.Add(run.Box, adorns: false);
        }

        foreach ((ulong key, SKRectI box) in Shown)
        {
            if (!Traced.ContainsKey(key))
                changes.Add(box, adorns: false);
        }
    }

    /// <summary>Notes that the picture traced last is the one shown.</summary>
    public static void Drawn(Painter painter)
    {
        EndMaking(painter, keep: false);
        Shown.Clear();
        foreach ((ulong key, SKRectI box) in Traced)
            Shown[key] = box;
    }

    /// <summary>
    /// Draws the item at a place of the picture traced last when it is part of a run: the run's raster in place of the first
    /// item, and nothing in place of the others, or the item onto the raster being made.
    /// </summary>
    /// <returns>Whether the item was part of a run, and so was drawn.</returns>
    public static bool Draw(Painter painter, int place, Graphic graphic)
    {
        int index = place < runAt.Length ? runAt[place] : -1;
        if (index < 0 || index >= Runs.Count)
            return false;
        Run run = Runs[index];
        if (Rasters.TryGetValue(run.Key, out Made? made))
        {
            if (place == run.First)
                painter.CopyRaster(made.Image, run.Box.Location);
            return true;
        }

        if (place == run.First)
        {
            EndMaking(painter, keep: false);
            SKSurface surface = SKSurface.Create(new SKImageInfo(
                run.Box.Width, run.Box.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            surface.Canvas.Clear();
            painter.BeginAside(surface.Canvas, run.Box.Location);
            making = (index, surface);
        }
        else if (making?.Run != index)
        {
            return false;
        }

        graphic.Draw(painter);
        if (place == run.Last)
            EndMaking(painter, keep: true);
        return true;
    }

    /// <summary>Frees all, or those not drawn since the last call.</summary>
    public static void Drop(bool unusedOnly)
    {
        foreach ((ulong key, Made made) in Rasters.ToArray())
        {
            if (!unusedOnly || !made.Used)
                Remove(key);
            made.Used = false;
        }
    }

    /// <summary>Ends the raster being made: keeps it and copies it onto the picture, or drops it unfinished.</summary>
    private static void EndMaking(Painter painter, bool keep)
    {
        if (making is not var (index, surface))
            return;
        making = null;
        painter.EndAside();
        if (!keep)
        {
            surface.Dispose();
            return;
        }

        Run run = Runs[index];
        Made made = new(surface.Snapshot()) { Used = true, LastFrame = Clock.FrameCount };
        surface.Dispose();
        if (Rasters.TryAdd(run.Key, made))
            bytes += SizeOf(run.Box);
        else
            made.Image.Dispose();
        painter.CopyRaster(Rasters[run.Key].Image, run.Box.Location);
    }

    private static bool IsStill(PictureItems picture, int place) =>
        picture.Unclipped[place] && Clock.FrameCount - picture.StillSince[place] >= StillFrames;

    private static void Add(Run run)
    {
        for (int place = run.First; place <= run.Last; place++)
            runAt[place] = Runs.Count;
        Runs.Add(run);
        Traced[run.Key] = run.Box;
    }

    /// <summary>Whether a run has its raster, or room for one in the budget, made by freeing the least recently drawn.</summary>
    private static bool HasRoom(ulong key, SKRectI box, ref long reserved)
    {
        if (Rasters.TryGetValue(key, out Made? made))
        {
            (made.Used, made.LastFrame) = (true, Clock.FrameCount);
            return true;
        }

        long size = SizeOf(box);
        if (size > BudgetBytes / 4)
            return false;
        while (bytes + reserved + size > BudgetBytes)
        {
            (ulong Key, int Frame)? oldest = null;
            foreach ((ulong known, Made other) in Rasters)
            {
                if (other.LastFrame != Clock.FrameCount && (oldest is null || other.LastFrame < oldest.Value.Frame))
                    oldest = (known, other.LastFrame);
            }

            if (oldest is not { } found)
                return false;
            Remove(found.Key);
        }

        reserved += size;
        return true;
    }

    private static void Remove(ulong key)
    {
        if (Rasters.Remove(key, out Made? made))
        {
            bytes -= SizeOf(SKRectI.Create(made.Image.Width, made.Image.Height));
            made.Image.Dispose();
        }
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private static long SizeOf(SKRectI box) => 4 * Area(box);

    private static ulong Mix(ulong sum, ulong value) => (ulong.RotateLeft(sum ^ value, 29) + 1) * 0x9E3779B97F4A7C15;

    /// <param name="First">The place of its first item in the picture.</param>
    /// <param name="Last">The place of its last item.</param>
    /// <param name="Box">The pixels that its items may touch.</param>
    private readonly record struct Run(ulong Key, int First, int Last, SKRectI Box);

    private sealed class Made(SKImage image)
    {
        public SKImage Image { get; } = image;

        public bool Used { get; set; }

        public int LastFrame { get; set; }
    }
}
