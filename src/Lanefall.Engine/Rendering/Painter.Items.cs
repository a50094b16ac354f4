using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

// Everything that one graphic draws is an item of the picture: a key that sums where it lands, in what tone and under what
// clip, with what, and the pixels that it may touch. Two pictures differ where their items differ, and walking the stage
// without a canvas gives the items at a small part of the cost of drawing them.
public sealed partial class Painter
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    /// <summary>Pixels around what an item draws that antialiasing and rounding to whole pixels may still touch.</summary>
    private const float Bleed = 2;

    private readonly Stack<(ulong Key, SKRect Box, bool Whole)> clips = new();
    private bool spaceNoted;
    private ulong key;
    private SKRect box;
    private bool covers;
    private ulong shape;
    private Vector2 spot;
    private SKRect extent;
    private ulong clipKey;
    private SKRect clipBox;
    private bool clipIsWhole;

    /// <summary>The picture's own pixels, outside of which nothing counts.</summary>
    internal SKRectI Viewport { get; private set; }

    /// <summary>Only notes what would be drawn, and draws nothing.</summary>
    internal bool Tracing { get; set; }

    internal void BeginTrace(int width, int height, in Matrix3x2 view, SKRectI viewport)
    {
        (Tracing, screenToPixels, Viewport, NotesShapes) = (true, view, viewport, false);
        (clipKey, clipBox, clipIsWhole) = (Mix(Mix(0, (ulong)width << 32 | (uint)height), Pack(viewport.Left, viewport.Top)),
            viewport, true);
        clips.Clear();
    }

    internal void BeginItem() =>
        (key, box, covers, spaceNoted, shape, extent) = (clipKey, SKRect.Empty, false, false, 0, SKRect.Empty);

    /// <summary>The pixels that the item ended last would touch, were there no clip and no edge to the picture.</summary>
    internal SKRectI Extent => SKRectI.Ceiling(SKRect.Inflate(extent, Bleed, Bleed), outwards: true);

    /// <summary>
    /// What the item ended last drew, wherever it was: its key but for where its node's space lies on the picture, which is
    /// <see cref="Spot"/>.
    /// </summary>
    internal ulong Shape => shape;

    /// <summary>Whether items note their <see cref="Shape"/>, as those of a node drawn as one do.</summary>
    internal bool NotesShapes { get; set; }

    /// <summary>Where the space of the item ended last lies on the picture, in pixels.</summary>
    internal Vector2 Spot => spot;

    /// <summary>Where the space of the node entered last lies on the picture, in pixels.</summary>
    internal Vector2 Origin => toPixels.Translation;

    /// <summary>What the graphic drew since <see cref="BeginItem"/>, or null when it would not touch a pixel.</summary>
    /// <returns>Also whether the graphic drew under a clip.</returns>
    internal (ulong Key, SKRectI Box, bool Covers, bool Clipped)? EndItem()
    {
        if (box.IsEmpty)
            return null;
        SKRectI pixels = SKRectI.Ceiling(SKRect.Inflate(box, Bleed, Bleed), outwards: true);
        pixels.Intersect(Viewport);
        return pixels.IsEmpty ? null : (key, pixels, covers, clips.Count > 0);
    }

    private static ulong Pack(float a, float b) =>
        BitConverter.SingleToUInt32Bits(a) | (ulong)BitConverter.SingleToUInt32Bits(b) << 32;

    private static ulong Mix(ulong sum, ulong value) => (ulong.RotateLeft(sum ^ value, 29) + 1) * Multiplier;

    /// <summary>Narrows the clip for what follows, until <see cref="RestoreClip"/>.</summary>
    private void NarrowClip(Rect local, float radius)
    {
        clips.Push((clipKey, clipBox, clipIsWhole));
        NoteSpace(ref clipKey);
        clipKey = Mix(Mix(Mix(clipKey, Pack(local.X, local.Y)), Pack(local.Width, local.Height)), Pack(radius, 0));
        SKRect pixels = PixelBox(local);
        clipIsWhole &= radius <= 0 && IsUpright && pixels.Contains(Viewport);
        clipBox.Intersect(pixels);
        key = Mix(key, clipKey);
    }

    private void RestoreClip()
    {
        if (clips.Count > 0)
            (clipKey, clipBox, clipIsWhole) = clips.Pop();
    }

    private void Note(float a, float b, float c = 0, float d = 0)
    {
        if (!spaceNoted)
        {
            spaceNoted = true;
            NoteSpace(ref key);
            if (NotesShapes)
            {
                shape = Mix(Mix(shape, Pack(toPixels.M11, toPixels.M12)), Pack(toPixels.M21, toPixels.M22));
                shape = Mix(shape, Pack(tone.Alpha, tone.Highlight + (tone.Greyed ? 2 : 0)));
            }

            spot = toPixels.Translation;
        }

        key = Mix(Mix(key, Pack(a, b)), Pack(c, d));
        if (NotesShapes)
            shape = Mix(Mix(shape, Pack(a, b)), Pack(c, d));
    }

    private void NoteSpace(ref ulong sum)
    {
        sum = Mix(Mix(sum, Pack(toPixels.M11, toPixels.M12)), Pack(toPixels.M21, toPixels.M22));
        sum = Mix(Mix(sum, Pack(toPixels.M31, toPixels.M32)), Pack(tone.Alpha, tone.Highlight + (tone.Greyed ? 2 : 0)));
    }

    private void Note(Rect rect, Color color, float extra = 0) => Note(rect, color, extra, this);

    /// <param name="with">What is drawn, known by its identity: a sprite, glyphs, a shader. Each of them is immutable.</param>
    private void Note<T>(Rect rect, Color color, float extra, T with) where T : class
    {
        Note(rect.X, rect.Y, rect.Width, rect.Height);
        Note(color.R, color.G, color.B, color.A);
        Note(extra, RuntimeHelpers.GetHashCode(with));
    }

    private void NoteCorners(ReadOnlySpan<Vector2> corners, Color color)
    {
        Note(color.R, color.G, color.B, color.A);
        (Vector2 min, Vector2 max) = (corners[0], corners[0]);
        foreach (Vector2 corner in corners)
        {
            Note(corner.X, corner.Y);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        Touch(Rect.Between(min, max));
    }

    /// <summary>Adds a rectangle of the node's own space to the pixels that the item touches.</summary>
    private void Touch(Rect local) => Touch(PixelBox(local));

    private void Touch(SKRect pixels)
    {
        extent = Union(extent, pixels);
        box = Union(box, SKRect.Intersect(pixels, clipBox));
    }

    /// <summary>
    /// Adds a rectangle that the item fills without a see-through pixel: when it holds the whole picture, the item hides
    /// everything drawn before it.
    /// </summary>
    private void Touch(Rect local, bool opaque)
    {
        SKRect pixels = PixelBox(local);
        Touch(pixels);
        covers |= opaque && clipIsWhole && tone.Alpha >= 1 && IsUpright && pixels.Contains(Viewport);
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a
        : new SKRect(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    private bool IsUpright => toPixels is { M12: 0, M21: 0 };

    private SKRect PixelBox(Rect local)
    {
        Rect pixels = local.Transform(toPixels);
        return new SKRect(pixels.X, pixels.Y, pixels.Max.X, pixels.Max.Y);
    }
}
