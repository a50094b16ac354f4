/*
 * Supplies typefaces to RichTextKit by two routes: Mapper picks the main face for a style, and the
 * matcher that the static constructor installs picks one for a character that needs a fallback.
 * Both look up named families through one cache, keyed by family and requested weight. Language
 * steers the fallback route alone, so text shaped before it changes keeps its old faces until it
 * is shaped again.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Lanefall.Engine.Text;

/// <summary>Chooses among the system's fonts: Noto Sans where it is installed, else the platform's own.</summary>
public static class Fonts
{
    private const string Family = "Noto Sans";

    private static readonly Dictionary<(string Family, int Weight), SKTypeface?> Faces = [];

    static Fonts() => FontFallback.CharacterMatcher = new Fallback();

    /// <summary>
    /// The language tag in use, such as "ja" or "zh-Hant". Chinese, Japanese and Korean share characters that each of them
    /// draws in its own way.
    /// </summary>
    public static string Language { get; set; } = "en";

    internal static FontMapper Mapper { get; } = new PrimaryMapper();

    private static string EastAsianFamily => "Noto Sans CJK " + Language switch
    {
        "ja" => "JP",
        "ko" => "KR",
        "zh-Hant" => "TC",
        _ => "SC",
    };

    private static SKTypeface? Face(string family, int weight)
    {
        if (!Faces.TryGetValue((family, weight), out SKTypeface? face))
        {
            // The font manager may answer with a substitute, so another family name counts as a
            // miss. Misses are cached as null and not looked up again.
            face = SKFontManager.Default.MatchFamily(family, StyleOf(weight));
            Faces[(family, weight)] = face = face?.FamilyName == family ? face : null;
        }

        return face;
    }

    private static SKFontStyle StyleOf(int weight) =>
        weight >= (int)SKFontStyleWeight.SemiBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface? FaceFor(int codePoint, int weight)
    {
        // The order decides: the East Asian family is asked last, and Language picks its regional
        // variant.
        foreach (string family in (ReadOnlySpan<string>)[Family, "Noto Sans Arabic", "Noto Sans Thai", EastAsianFamily])
        {
            if (Face(family, weight) is not { } face)
                continue;
            using SKFont font = new(face);
            if (font.ContainsGlyph(codePoint))
                return face;
        }

        // Reached when no listed family is installed with this glyph; the result may still be
        // null.
        return SKFontManager.Default.MatchCharacter(null, StyleOf(weight), [Language], codePoint);
    }

    private sealed class PrimaryMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Face(Family, style.FontWeight) ?? SKTypeface.FromFamilyName(null, StyleOf(style.FontWeight));
    }

    private sealed class Fallback : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            FaceFor(character, weight);
    }
}
