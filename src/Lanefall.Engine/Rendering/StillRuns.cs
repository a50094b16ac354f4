using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// What has stayed as it is is drawn once. Items that follow one another in the picture and have all been shown as they are
/// for a while are drawn together onto a raster of their own, and from then on that one raster is copied in their place, until
/// one of them changes. What is drawn under them may change meanwhile: what a run of items lays over anything is the same,
/// drawn one by one or as one. So are the items of a node drawn as one, seen in a frame before: their raster goes where the
/// node goes, for as long as they keep their looks and their places in it.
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

    /// <summary>How many pictures' worth of pixels the rasters may hold.</summary>
    private const int BudgetPictures = 4;

    /// <summary>How finely the places of a group's items are told apart, in pixels.</summary>
    private const float PlaceStep = 1 / 8f;

    /// <summary>How many groups seen last are remembered, so that one seen only once is never made.</summary>
    private const int Remembered = 1024;

    private static readonly List<Run> Runs = [];
    private static readonly Dictionary<ulong, SKRectI> Traced = [], Shown = [];
    private static readonly KeptRasters<ulong> Rasters = new();
    private static readonly List<Group> Groups = [];
    private static readonly FrameAsks<ulong> Seen = new(Remembered);
    private static int[] runAt = new int[256];
    private static bool[] grouped = new bool[256];
    private static ulong sizeKey;
    private static SKRectI viewport;

    /// <summary>The group whose items are being traced.</summary>
    private static Group? open;

    /// <summary>While a run is being drawn onto a raster of its own: the run, and the surface that it is drawn on.</summary>
    private static int? making;

    /// <summary>What rasters are drawn on, kept for all of them and as large as the largest, then copied out.</summary>
    private static SKBitmap? scratch;
    private static SKCanvas? scratchCanvas;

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
        if (grouped.Length < picture.Count)
            grouped = new bool[runAt.Length];
        grouped.AsSpan(0, picture.Count).Clear();
        foreach (Group group in Groups)
            grouped.AsSpan(group.First, group.Last - group.First + 1).Fill(true);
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
                Add(new Run(key, first, next - 1, box, Vector2.Zero, key));
        }

        // A group is drawn whole, parts beyond the edges of the picture too, so that its raster serves it wherever it goes.
        foreach (Group group in Groups)
        {
            if (group.First >= seen && (Rasters.Holds(group.Key) || Seen.AskedBefore(group.Key))
                && HasRoom(group.Key, group.Extent, ref reserved))
            {
                Add(new Run(group.Key, group.First, group.Last, group.Extent, group.Origin,
                    Mix(group.Key, (ulong)RuntimeHelpers.GetHashCode(group.Node))));
            }
        }

        Hides.Clear();
        foreach (Run run in Runs)
        {
            if (!Shown.ContainsKey(run.Seen))
                changes.Add(SKRectI.Intersect(run.Box, viewport), adorns: false);
            if (run.First >= picture.FirstSeen && Rasters.Peek(run.Key) is { } made
                && Coverage.OpaqueIn(made.Image) is { IsEmpty: false } opaque)
            {
                SKPointI at = PlaceOf(run, made);
                Hides.Add((run.First, SKRectI.Intersect(SKRectI.Create(at + opaque.Location, opaque.Size), viewport)));
            }
        }

        foreach ((ulong key, SKRectI box) in Shown)
        {
            if (!Traced.ContainsKey(key))
                changes.Add(SKRectI.Intersect(box, viewport), adorns: false);
        }
    }

    /// <summary>
    /// The opaque middles of the rasters of the picture traced last, by the place of the run that copies each: what lies under
    /// one there when it is copied is hidden whatever it is.
    /// </summary>
    public static List<(int First, SKRectI Box)> Hides { get; } = [];

    /// <summary>Begins tracing a picture of this many pixels, of which <paramref name="shown"/> hold the screen.</summary>
    public static void BeginTrace(int width, int height, SKRectI shown)
    {
        Groups.Clear();
        (open, viewport) = (null, shown);
        sizeKey = Mix(0x5EED, (ulong)width << 32 | (uint)height);
    }

    /// <summary>Begins a group of the items that a node drawn as one draws, unless one is begun already.</summary>
    /// <param name="origin">Where the node's space lies, in pixels.</param>
    /// <param name="first">The place of its first item.</param>
    public static bool OpenGroup(Node node, Vector2 origin, int first)
    {
        if (open is not null)
            return false;
        open = new Group(node, origin, first, first - 1, sizeKey, SKRectI.Empty, Fits: true);
        return true;
    }

    /// <summary>Notes an item of the group begun, by what it draws and where, its node's space aside.</summary>
    /// <param name="extent">The pixels that it would touch, were the picture without edges.</param>
    /// <param name="fits">Whether it draws under no clip, and does not cover the picture: then it can be drawn as one.</param>
    public static void NoteInGroup(ulong shape, Vector2 spot, SKRectI extent, bool fits)
    {
        if (open is not { } group)
            return;
        Vector2 place = (spot - group.Origin) / PlaceStep;
        ulong key = Mix(Mix(group.Key, shape), (ulong)(long)MathF.Round(place.X) << 32 ^ (uint)(int)MathF.Round(place.Y));
        SKRectI wider = group.Extent.IsEmpty ? extent : SKRectI.Union(group.Extent, extent);
        open = group with { Key = key, Last = group.Last + 1, Extent = wider, Fits = group.Fits && fits };
    }

    /// <summary>Ends the group begun: one of two items or more that all fit is drawn as one.</summary>
    public static void CloseGroup(int end)
    {
        if (open is { } group && group.Fits && group.Last == end - 1 && group.Last > group.First)
            Groups.Add(group);
        open = null;
    }

    /// <summary>Notes that the picture traced last is the one shown.</summary>
    public static void Drawn(Painter painter)
    {
        EndMaking(painter, keep: false);
        Shown.Clear();
        foreach ((ulong seen, SKRectI box) in Traced)
            Shown[seen] = box;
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
        if (Rasters.Find(run.Key) is { } made)
        {
            if (place == run.First)
                painter.CopyRaster(made.Image, PlaceOf(run, made));
            return true;
        }

        if (place == run.First)
        {
            EndMaking(painter, keep: false);
            painter.BeginAside(Scratch(run.Box.Size), run.Box.Location);
            making = index;
        }
        else if (making != index)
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
        Rasters.Drop(unusedOnly);
    }

    /// <summary>Ends the raster being made: keeps it and copies it onto the picture, or drops it unfinished.</summary>
    private static void EndMaking(Painter painter, bool keep)
    {
        if (making is not { } index)
            return;
        making = null;
        painter.EndAside();
        if (!keep)
            return;

        Run run = Runs[index];
        SKImage image = SKImage.FromPixelCopy(scratch!.Info.WithSize(run.Box.Size), scratch.GetPixels(), scratch.RowBytes);
        KeptRasters<ulong>.Kept made = Rasters.Add(run.Key, image, run.Box.Location - run.Origin);
        painter.CopyRaster(made.Image, PlaceOf(run, made));
    }

    /// <summary>The canvas to draw a raster of some size on, cleared there.</summary>
    private static SKCanvas Scratch(SKSizeI size)
    {
        if (scratch is null || scratch.Width < size.Width || scratch.Height < size.Height)
        {
            SKImageInfo larger = new(Math.Max(size.Width, scratch?.Width ?? 0), Math.Max(size.Height, scratch?.Height ?? 0),
                SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            scratchCanvas?.Dispose();
            scratch?.Dispose();
            scratch = new SKBitmap(larger);
            scratchCanvas = new SKCanvas(scratch);
        }

        // A run left unfinished may have left a clip behind, and the last drawing its space.
        scratchCanvas!.RestoreToCount(1);
        scratchCanvas.ResetMatrix();
        scratchCanvas.Save();
        scratchCanvas.ClipRect(SKRect.Create(size.Width, size.Height));
        scratchCanvas.Clear();
        scratchCanvas.Restore();
        return scratchCanvas;
    }

    private static bool IsStill(PictureItems picture, int place) =>
        !grouped[place] && picture.Unclipped[place] && Clock.FrameCount - picture.StillSince[place] >= StillFrames;

    /// <summary>Where a run's raster goes: where it was made, moved as far as the run's space has moved since.</summary>
    private static SKPointI PlaceOf(Run run, KeptRasters<ulong>.Kept made) =>
        new((int)MathF.Round(run.Origin.X + made.Offset.X), (int)MathF.Round(run.Origin.Y + made.Offset.Y));

    private static void Add(Run run)
    {
        for (int place = run.First; place <= run.Last; place++)
            runAt[place] = Runs.Count;
        Runs.Add(run);
        Traced[run.Seen] = run.Box;
    }

    /// <summary>Whether a run has its raster, or room for one in the budget, made by freeing the least recently drawn.</summary>
    private static bool HasRoom(ulong key, SKRectI box, ref long reserved)
    {
        if (Rasters.Find(key) is not null)
            return true;
        long size = SizeOf(box);
        long budget = BudgetPictures * SizeOf(viewport);
        if (size > budget / 4 || !Rasters.MakeRoom(reserved + size, budget))
            return false;
        reserved += size;
        return true;
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private static long SizeOf(SKRectI box) => 4 * Area(box);

    private static ulong Mix(ulong sum, ulong value) => (ulong.RotateLeft(sum ^ value, 29) + 1) * 0x9E3779B97F4A7C15;

    /// <param name="Key">What its raster is known by.</param>
    /// <param name="First">The place of its first item in the picture.</param>
    /// <param name="Last">The place of its last item.</param>
    /// <param name="Box">The pixels that its items may touch.</param>
    /// <param name="Origin">Where the space that its raster moves with lies, in pixels: for a still run, the picture's.</param>
    /// <param name="Seen">What it is known by among the runs of a picture, which may show one raster in many places.</param>
    private readonly record struct Run(ulong Key, int First, int Last, SKRectI Box, Vector2 Origin, ulong Seen);

    /// <param name="Node">The node drawn as one.</param>
    /// <param name="Origin">Where the node's space lies, in pixels.</param>
    /// <param name="Key">What its items draw, and where in the node's space.</param>
    /// <param name="Extent">The pixels that its items would touch, were the picture without edges.</param>
    private readonly record struct Group(Node Node, Vector2 Origin, int First, int Last, ulong Key, SKRectI Extent, bool Fits);
}
