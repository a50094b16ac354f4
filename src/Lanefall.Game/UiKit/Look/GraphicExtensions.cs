namespace Lanefall.Game.UiKit;

/// <summary>Shortcuts that change one channel of a graphic's colour, and colours as text.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetRed(this Graphic graphic, float value) => graphic.Color = graphic.Color with { R = value };

    public static void SetGreen(this Graphic graphic, float value) => graphic.Color = graphic.Color with { G = value };

    public static void SetBlue(this Graphic graphic, float value) => graphic.Color = graphic.Color with { B = value };

    public static string ToHtmlStringRGBA(this Color color) => color.ToHex();

    /// <summary>White for a text that is no colour.</summary>
    public static Color ToColor(this string hexa) => Color.TryParse(hexa, out var color) ? color : Color.White;
}
