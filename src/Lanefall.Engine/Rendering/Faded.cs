using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Premultiplied pixels blended over others with a fade, by the very sums that Skia does, so that the picture is the same to
/// the bit: the source is scaled by the fade plus one, in 256ths, and the target by what the scaled source leaves of 65535, in
/// 256ths, rounded as Skia rounds it; red and blue are worked out together in one 32-bit lane, and green and alpha in another.
/// </summary>
internal static unsafe class Faded
{
    private const uint RedBlue = 0x00FF00FF;

    /// <summary>Blends a row from column <paramref name="left"/> up to <paramref name="right"/>, but in the holes.</summary>
    /// <param name="into">The target's row, indexed by its columns.</param>
    /// <param name="from">The source's row, indexed by the target's columns.</param>
    /// <param name="holes">Rectangles of the target, in any order and overlapping or not.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Around(uint* into, uint* from, int y, int left, int right, byte alpha, ReadOnlySpan<SKRectI> holes)
    {
        while (left < right)
        {
            // The first hole that this row meets from the left column on, if any, and where the row comes out of it.
            (int start, int resume) = (right, right);
            foreach (SKRectI hole in holes)
            {
                int enters = Math.Max(hole.Left, left);
                if (hole.Top <= y && y < hole.Bottom && hole.Right > left && enters < start)
                    (start, resume) = (enters, hole.Right);
            }

            if (start > left)
                Row(into + left, from + left, start - left, alpha);
            left = resume;
        }
    }

    /// <summary>Blends <paramref name="count"/> source pixels over as many of the target, faded to alpha / 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Row(uint* into, uint* from, int count, byte alpha)
    {
        uint scale = alpha + 1u;
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            Vector<uint> mask = new(RedBlue), sourceScale = new(scale), most = new(0xFFFF);
            for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
            {
                Vector<uint> source = Vector.Load(from + i), target = Vector.Load(into + i);
                Vector<uint> left = most - (Vector.ShiftRightLogical(source, 24) * sourceScale);
                Vector<uint> targetScale = Vector.ShiftRightLogical(left + Vector.ShiftRightLogical(left, 8), 8);
                Vector<uint> redBlue = ((source & mask) * sourceScale) + ((target & mask) * targetScale);
                Vector<uint> greenAlpha = ((Vector.ShiftRightLogical(source, 8) & mask) * sourceScale)
                    + ((Vector.ShiftRightLogical(target, 8) & mask) * targetScale);
                (Vector.ShiftRightLogical(redBlue, 8) & mask | Vector.AndNot(greenAlpha, mask)).Store(into + i);
            }
        }

        for (; i < count; i++)
            into[i] = One(from[i], into[i], scale);
    }

    private static uint One(uint source, uint target, uint sourceScale)
    {
        uint left = 0xFFFF - ((source >> 24) * sourceScale);
        uint targetScale = (left + (left >> 8)) >> 8;
        uint redBlue = ((source & RedBlue) * sourceScale) + ((target & RedBlue) * targetScale);
        uint greenAlpha = (((source >> 8) & RedBlue) * sourceScale) + (((target >> 8) & RedBlue) * targetScale);
        return ((redBlue >> 8) & RedBlue) | (greenAlpha & ~RedBlue);
    }
}
