/*
 * Turns colours and whole pictures into what a node shows after greying and highlighting. Single
 * colours go straight through Apply, which also multiplies in Alpha. Pictures get a Skia filter
 * from FilterFor instead, shared by all tones through a static cache; since the filter leaves
 * alpha alone, Alpha has to be applied separately.
 */
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>What a node inherits from those above it and applies to every colour that it draws.</summary>
internal readonly record struct Tone(float Alpha, bool Greyed, float Highlight)
{
    private const int FilterSteps = 63;
    private const int MostFilters = 1024;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Dictionary<int, SKColorFilter> Filters = [];

    public SKColor Apply(Color color)
    {
        Vector3 rgb = Apply(new Vector3(color.R, color.G, color.B));
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A * Alpha).ToSkia();
    }

    /// <summary>
    /// The filter that tints a picture and applies this tone to it, leaving alpha alone; null when it would change nothing.
    /// </summary>
    public SKColorFilter? FilterFor(Color tint)
    {
        if (tint is { R: >= 1, G: >= 1, B: >= 1 } && !Greyed && Highlight == 0)
            return null;
        // Six bits a channel: 0.5 becomes step 32 of 63. Tints that round to the same steps share
        // the filter made for the first of them. Alpha is left out of the key because it does not
        // affect the filter.
        int key = Step(tint.R) | Step(tint.G) << 6 | Step(tint.B) << 12 | Step(Highlight) << 18 | (Greyed ? 1 << 24 : 0);
        if (Filters.TryGetValue(key, out SKColorFilter? filter))
            return filter;
        if (Filters.Count == MostFilters)
            Filters.Clear();
        return Filters[key] = CreateFilter(tint);
    }

    private static int Step(float channel) => (int)(Math.Clamp(channel, 0, 1) * FilterSteps + 0.5f);

    private Vector3 Apply(Vector3 rgb) =>
        Vector3.Lerp(Greyed ? new Vector3(Vector3.Dot(rgb, Luminance)) : rgb, Vector3.One, Highlight);

    private SKColorFilter CreateFilter(Color tint)
    {
        if (!Greyed && Highlight == 0)
            return SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        // Apply is affine, so its result for black is the matrix's offset, and each channel's
        // column is what that channel adds to it. With Highlight 0.5, not greyed and tint.R 0.8,
        // black is 0.5 and red's own factor 0.9 - 0.5 = 0.4.
        Vector3 black = Apply(Vector3.Zero);
        Vector3 r = Apply(Vector3.UnitX * tint.R) - black;
        Vector3 g = Apply(Vector3.UnitY * tint.G) - black;
        Vector3 b = Apply(Vector3.UnitZ * tint.B) - black;
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, g.X, b.X, 0, black.X,
            r.Y, g.Y, b.Y, 0, black.Y,
            r.Z, g.Z, b.Z, 0, black.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
