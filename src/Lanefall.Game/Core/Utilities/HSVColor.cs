namespace Lanefall.Game.Core;

/// <summary>A colour as hue (a fraction of a turn), saturation, brightness and alpha, each from 0 to 1.</summary>
public readonly record struct HSVColor(float h, float s, float b, float a = 1)
{
    public static HSVColor FromColor(Color color)
    {
        float max = Math.Max(color.R, Math.Max(color.G, color.B));
        if (max <= 0)
            return new(0, 0, 0, color.A);

        float range = max - Math.Min(color.R, Math.Min(color.G, color.B));
        float sixths = range == 0 ? 0
            : color.G == max ? (color.B - color.R) / range + 2
            : color.B == max ? (color.R - color.G) / range + 4
            : (color.G - color.B) / range;
        return new(WithinTurn(sixths / 6), range / max, max, color.A);
    }

    /// <summary>The hue takes the short way round. Black has no hue or saturation of its own, and grey no hue.</summary>
    public static HSVColor Lerp(HSVColor from, HSVColor to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float turn = WithinTurn(to.h - from.h);
        float hue = from.s == 0 ? to.h : to.s == 0 ? from.h : WithinTurn(from.h + (turn > 0.5f ? turn - 1 : turn) * t);
        HSVColor tone = from.b == 0 ? to : to.b == 0 ? from : new(hue, float.Lerp(from.s, to.s, t), 0);
        return tone with { b = float.Lerp(from.b, to.b, t), a = float.Lerp(from.a, to.a, t) };
    }

    public Color ToColor() => Color.FromHsv(h, s, b).WithAlpha(a);

    public override string ToString() => $"H:{h} S:{s} B:{b}";

    private static float WithinTurn(float turns) => turns - MathF.Floor(turns);
}
