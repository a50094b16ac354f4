using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Rasters made for drawing, kept within a budget of bytes: the least recently drawn make room first, and those drawn in the
/// current frame are spared.
/// </summary>
internal sealed class KeptRasters<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, Kept> kept = [];
    private long bytes;

    /// <summary>The raster kept for a key, noted as drawn in this frame.</summary>
    public Kept? Find(TKey key)
    {
        if (!kept.TryGetValue(key, out Kept? found))
            return null;
        (found.Used, found.LastFrame) = (true, Clock.FrameCount);
        return found;
    }

    public bool Holds(TKey key) => kept.ContainsKey(key);

    /// <summary>The raster kept for a key, not noted as drawn.</summary>
    public Kept? Peek(TKey key) => kept.GetValueOrDefault(key);

    /// <summary>Frees the least recently drawn until so many more bytes fit in the budget.</summary>
    public bool MakeRoom(long size, long budget)
    {
        while (bytes + size > budget)
        {
            (TKey Key, int Frame)? oldest = null;
            foreach ((TKey key, Kept other) in kept)
            {
                if (other.LastFrame != Clock.FrameCount && (oldest is null || other.LastFrame < oldest.Value.Frame))
                    oldest = (key, other.LastFrame);
            }

            if (oldest is not { } found)
                return false;
            Remove(found.Key);
        }

        return true;
    }

    /// <summary>Keeps a raster for a key, as drawn in this frame; should one be kept for it already, that one stays.</summary>
    /// <param name="offset">Where the raster goes, from whatever it is drawn for.</param>
    public Kept Add(TKey key, SKImage image, Vector2 offset = default)
    {
        Kept made = new(image, offset) { Used = true, LastFrame = Clock.FrameCount };
        if (kept.TryAdd(key, made))
        {
            bytes += SizeOf(image);
            return made;
        }

        image.Dispose();
        return kept[key];
    }

    /// <summary>Frees all, or those not drawn since the last call.</summary>
    public void Drop(bool unusedOnly)
    {
        foreach ((TKey key, Kept other) in kept.ToArray())
        {
            if (!unusedOnly || !other.Used)
                Remove(key);
            other.Used = false;
        }
    }

    public static long SizeOf(SKImage image) => 4L * image.Width * image.Height;

    private void Remove(TKey key)
    {
        if (kept.Remove(key, out Kept? other))
        {
            bytes -= SizeOf(other.Image);
            other.Image.Dispose();
        }
    }

    public sealed class Kept(SKImage image, Vector2 offset)
    {
        public SKImage Image { get; } = image;

        public Vector2 Offset { get; } = offset;

        public bool Used { get; set; }

        public int LastFrame { get; set; }
    }
}
