using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>The items of one picture in drawing order: what each graphic drew, and where.</summary>
internal sealed class PictureItems
{
    private ulong[] keys = new ulong[256];
    private SKRectI[] boxes = new SKRectI[256];
    private Node[] nodes = new Node[256];
    private bool[] adorn = new bool[256];
    private bool[] unclipped = new bool[256];
    private int[] stillSince = new int[256];

    public int Count { get; private set; }

    /// <summary>
    /// The first item that can be seen: the last one that fills the whole picture without a see-through pixel, or 0. Those
    /// before it are covered.
    /// </summary>
    public int FirstSeen { get; private set; }

    /// <summary>Whether an opaque item fills the whole picture, so that nothing behind it shows.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>The size of the target that the picture was made for.</summary>
    public (int Width, int Height) Size { get; set; }

    public ReadOnlySpan<ulong> Keys => keys.AsSpan(0, Count);

    public ReadOnlySpan<SKRectI> Boxes => boxes.AsSpan(0, Count);

    public ReadOnlySpan<Node> Nodes => nodes.AsSpan(0, Count);

    /// <summary>For each item, whether it is drawn by a decoration or something below one.</summary>
    public ReadOnlySpan<bool> Adorn => adorn.AsSpan(0, Count);

    /// <summary>For each item, whether it was drawn without a clip of its own.</summary>
    public ReadOnlySpan<bool> Unclipped => unclipped.AsSpan(0, Count);

    /// <summary>For each item, the frame since which it has been shown as it is, once it is matched with those shown.</summary>
    public Span<int> StillSince => stillSince.AsSpan(0, Count);

    public void Clear(int width, int height)
    {
        Array.Clear(nodes, 0, Count);
        (Count, FirstSeen, IsCovered, Size) = (0, 0, false, (width, height));
    }

    /// <returns>The item's place.</returns>
    public int Add(ulong key, SKRectI box, bool covers, bool clipped, Node node, bool adorns)
    {
        if (Count == keys.Length)
        {
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref boxes, Count * 2);
            Array.Resize(ref nodes, Count * 2);
            Array.Resize(ref adorn, Count * 2);
            Array.Resize(ref unclipped, Count * 2);
            Array.Resize(ref stillSince, Count * 2);
        }

        (keys[Count], boxes[Count], nodes[Count], adorn[Count]) = (key, box, node, adorns);
        (unclipped[Count], stillSince[Count]) = (!clipped, Clock.FrameCount);
        if (covers)
            (FirstSeen, IsCovered) = (Count, true);
        return Count++;
    }

    /// <summary>Becomes a copy of another picture.</summary>
    public void CopyFrom(PictureItems other)
    {
        Clear(other.Size.Width, other.Size.Height);
        if (keys.Length < other.Count)
        {
            int length = other.keys.Length;
            (keys, boxes, nodes, adorn) = (new ulong[length], new SKRectI[length], new Node[length], new bool[length]);
            (unclipped, stillSince) = (new bool[length], new int[length]);
        }

        other.Keys.CopyTo(keys);
        other.Boxes.CopyTo(boxes);
        other.Nodes.CopyTo(nodes);
        other.Adorn.CopyTo(adorn);
        other.Unclipped.CopyTo(unclipped);
        other.StillSince.CopyTo(stillSince);
        (Count, FirstSeen, IsCovered) = (other.Count, other.FirstSeen, other.IsCovered);
    }
}
