/*
 * Holds colours as unclamped floats and converts them from packed hex, hue and text, and to bytes
 * for Skia and hex digits. Parsing goes through Hex except for three digits; output goes through
 * ToByte, the one place where channels are limited to their range.
 */
using System.Globalization;
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>A colour with channels from 0 to 1. Alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <param name="hue">A fraction of the colour wheel, from red.</param>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Only the fraction of the hue counts, so -0.25 becomes 0.75, or 270 degrees. Skia takes
        // the other two as percentages.
        SKColorF color = SKColorF.FromHsv((hue - MathF.Floor(hue)) * 360, saturation * 100, value * 100);
        return new Color(color.Red, color.Green, color.Blue);
    }

    /// <summary>
    /// Nothing limits t: outside 0 to 1 the channels run on past both ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a colour's English name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Text that cannot be read leaves white, along with the result false.
        color = White;
        if (text is not ['#', .. var digits])
        {
            System.Drawing.Color named = System.Drawing.Color.FromName(text.ToString());
            // Hex masks off the alpha byte that ToArgb puts on top, so a named colour is opaque.
            if (named.IsKnownColor)
                color = Hex(named.ToArgb());
            return named.IsKnownColor;
        }

        if (digits.Length is not (3 or 6 or 8) || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int bits))
            return false;
        // One digit counts in fifteenths, as if doubled: 8 is 8/15, the same as 88 in hex. Eight
        // digits may make bits negative, but Hex masks the shifted sign away: FF000080 gives red
        // 255 and alpha 128/255.
        color = digits.Length switch
        {
            3 => new Color((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => Hex(bits),
            _ => Hex(bits >> 8, (bits & 255) / 255f),
        };
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The eight digits RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte, since the cast truncates: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
