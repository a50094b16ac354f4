using System.Runtime.CompilerServices;

namespace Lanefall.Engine.Rendering;

// Every drawing is also summed into a fingerprint of the frame: where it lands, in what tone, with what. Walking the stage
// without a canvas gives the fingerprint of the picture that would be drawn, at a small part of the cost of drawing it.
public sealed partial class Painter
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    private bool spaceNoted;

    /// <summary>The sum of everything drawn since <see cref="Begin"/>.</summary>
    internal ulong Fingerprint { get; private set; }

    /// <summary>Only sums, and draws nothing.</summary>
    internal bool Tracing { get; private set; }

    internal void BeginTrace(int width, int height, in Matrix3x2 view)
    {
        (Tracing, screenToPixels, Fingerprint, spaceNoted) = (true, view, 0, true);
        Note(width, height);
    }

    private void Note(float a, float b, float c = 0, float d = 0)
    {
        if (!spaceNoted)
        {
            spaceNoted = true;
            Note(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22);
            Note(toPixels.M31, toPixels.M32, tone.Alpha, tone.Highlight + (tone.Greyed ? 2 : 0));
        }

        Mix(BitConverter.SingleToUInt32Bits(a) | (ulong)BitConverter.SingleToUInt32Bits(b) << 32);
        Mix(BitConverter.SingleToUInt32Bits(c) | (ulong)BitConverter.SingleToUInt32Bits(d) << 32);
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
        foreach (Vector2 corner in corners)
            Note(corner.X, corner.Y);
    }

    private void Mix(ulong value) => Fingerprint = (ulong.RotateLeft(Fingerprint ^ value, 29) + 1) * Multiplier;
}
