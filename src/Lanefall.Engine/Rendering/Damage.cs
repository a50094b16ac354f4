using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Where two pictures differ: the old and the new boxes of every item that came, went, changed or moved in front of another,
/// gathered into a few rectangles.
/// </summary>
internal sealed class Damage
{
    /// <summary>More rectangles than this cost more in drawing passes than they save in pixels.</summary>
    private const int MostRectangles = 8;

    /// <summary>Rectangles this close are taken as one: the strip between is cheaper to draw than a rectangle more.</summary>
    private const int Slack = 16;

    private readonly SKRectI[] rectangles = new SKRectI[MostRectangles];
    private readonly Dictionary<ulong, int> firstOld = [];
    private int[] nextSame = new int[256];
    private int[] matched = new int[256];
    private int[] tails = new int[256];
    private int[] before = new int[256];

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    /// <summary>Whether all of the damage came from decorations.</summary>
    public bool OnlyDecorations { get; private set; }

    public ReadOnlySpan<SKRectI> Rectangles => rectangles.AsSpan(0, Count);

    public void Clear() => (Count, OnlyDecorations) = (0, true);

    /// <summary>Damages the whole of a rectangle.</summary>
    public void Whole(SKRectI all) => (Count, rectangles[0], OnlyDecorations) = (all.IsEmpty ? 0 : 1, all, false);

    /// <summary>The pixels that the rectangles cover, which do not overlap.</summary>
    public long Covered
    {
        get
        {
            long area = 0;
            foreach (SKRectI rectangle in Rectangles)
                area += Area(rectangle);
            return area;
        }
    }

    /// <summary>Whether a box meets any of the rectangles.</summary>
    public bool Touches(SKRectI box)
    {
        foreach (SKRectI rectangle in Rectangles)
        {
            if (rectangle.IntersectsWith(box))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Sets the damage to where <paramref name="now"/> differs from <paramref name="shown"/>, and carries over to each item of
    /// <paramref name="now"/> that was shown as it is the frame since which it was.
    /// </summary>
    public void Between(PictureItems shown, PictureItems now)
    {
        Clear();
        ReadOnlySpan<ulong> oldKeys = shown.Keys, newKeys = now.Keys;
        ReadOnlySpan<SKRectI> oldBoxes = shown.Boxes, newBoxes = now.Boxes;
        ReadOnlySpan<bool> oldAdorn = shown.Adorn, newAdorn = now.Adorn;
        Reserve(Math.Max(oldKeys.Length, newKeys.Length));

        // Each old item is matched at most once, equal ones in their order.
        firstOld.Clear();
        for (int i = oldKeys.Length - 1; i >= shown.FirstSeen; i--)
        {
            nextSame[i] = firstOld.TryGetValue(oldKeys[i], out int later) ? later : -1;
            firstOld[oldKeys[i]] = i;
        }

        int matches = 0;
        Span<int> stillSince = now.StillSince;
        for (int i = now.FirstSeen; i < newKeys.Length; i++)
        {
            if (firstOld.Remove(newKeys[i], out int old))
            {
                if (nextSame[old] >= 0)
                    firstOld[newKeys[i]] = nextSame[old];
                matched[matches++] = old;
                stillSince[i] = shown.StillSince[old];
            }
            else
            {
                Add(newBoxes[i], newAdorn[i]);
            }
        }

        // What is left of the old ones went away.
        foreach (int old in firstOld.Values)
        {
            for (int same = old; same >= 0; same = nextSame[same])
                Add(oldBoxes[same], oldAdorn[same]);
        }

        AddOutOfOrder(oldBoxes, oldAdorn, matches);
    }

    /// <summary>
    /// Damages the matched items that changed places in the order: all but the longest run that kept its order.
    /// </summary>
    private void AddOutOfOrder(ReadOnlySpan<SKRectI> oldBoxes, ReadOnlySpan<bool> oldAdorn, int matches)
    {
        int longest = 0;
        for (int i = 0; i < matches; i++)
        {
            int low = 0, high = longest;
            while (low < high)
            {
                int middle = (low + high) / 2;
                if (matched[tails[middle]] < matched[i])
                    low = middle + 1;
                else
                    high = middle;
            }

            before[i] = low > 0 ? tails[low - 1] : -1;
            tails[low] = i;
            longest = Math.Max(longest, low + 1);
        }

        if (longest == matches)
            return;

        // The items of the run are marked by turning their old places negative, then set back.
        for (int i = longest > 0 ? tails[longest - 1] : -1; i >= 0; i = before[i])
            matched[i] = ~matched[i];
        for (int i = 0; i < matches; i++)
        {
            if (matched[i] >= 0)
                Add(oldBoxes[matched[i]], oldAdorn[matched[i]]);
        }
    }

    /// <summary>Damages a box, drawn by a decoration or not.</summary>
    public void Add(SKRectI box, bool adorns)
    {
        if (box.IsEmpty)
            return;
        OnlyDecorations &= adorns;
        for (int i = 0; i < Count; i++)
        {
            SKRectI near = SKRectI.Inflate(rectangles[i], Slack, Slack);
            if (!near.IntersectsWith(box))
                continue;
            box = SKRectI.Union(box, rectangles[i]);
            rectangles[i] = rectangles[--Count];
            i = -1;
        }

        if (Count == MostRectangles)
        {
            int best = 0;
            for (int i = 1; i < Count; i++)
            {
                if (Area(SKRectI.Union(rectangles[i], box)) - Area(rectangles[i])
                    < Area(SKRectI.Union(rectangles[best], box)) - Area(rectangles[best]))
                {
                    best = i;
                }
            }

            box = SKRectI.Union(box, rectangles[best]);
            rectangles[best] = rectangles[--Count];
            Add(box, adorns);
            return;
        }

        rectangles[Count++] = box;
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private void Reserve(int items)
    {
        if (items <= matched.Length)
            return;
        int length = Math.Max(items, matched.Length * 2);
        (nextSame, matched, tails, before) = (new int[length], new int[length], new int[length], new int[length]);
    }
}
