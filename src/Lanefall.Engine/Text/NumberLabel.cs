using System.Globalization;

namespace Lanefall.Engine.Text;

/// <summary>A whole number that can change in every frame without allocating: it is put together from shaped digits.</summary>
public sealed class NumberLabel : Graphic
{
    private static readonly Dictionary<(char Letter, float Size), ShapedText> Letters = [];

    public int Value { get; set; }

    /// <summary>
    /// Signs before the digits, such as "+" or "×". They are not shaped together, so this is no place for words.
    /// </summary>
    public string Prefix { get; set; } = "";

    public string Suffix { get; set; } = "";

    public float FontSize { get; set; } = 32;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>A crisp shadow, for a text that stands over changing things.</summary>
    public Color Shadow { get; set; }

    public override string ToString() => Prefix + Value.ToString(CultureInfo.InvariantCulture) + Suffix;

    protected internal override void Prepare() => WidthOf("0123456789" + Prefix + Suffix);

    protected internal override void Draw(Painter painter)
    {
        Span<char> digits = stackalloc char[11];
        Value.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        digits = digits[..length];

        Rect box = Node.Rect;
        float x = box.X + (box.Width - WidthOf(Prefix) - WidthOf(digits) - WidthOf(Suffix)) * (int)Align / 2;
        DrawLetters(painter, Prefix, ref x);
        DrawLetters(painter, digits, ref x);
        DrawLetters(painter, Suffix, ref x);
    }

    private ShapedText Shape(char letter)
    {
        if (!Letters.TryGetValue((letter, FontSize), out ShapedText? shaped))
            Letters[(letter, FontSize)] = shaped = new ShapedText([new TextSpan(letter.ToString())], FontSize, bold: true);
        return shaped;
    }

    private float WidthOf(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += Shape(letter).Width;
        return width;
    }

    private void DrawLetters(Painter painter, ReadOnlySpan<char> text, ref float x)
    {
        foreach (char letter in text)
        {
            ShapedText shaped = Shape(letter);
            (Rect place, float top) = (new Rect(x, 0, 0, 0), Node.Rect.Centre.Y + shaped.Height / 2);
            shaped.DrawShadow(painter, place, top, TextAlign.Left, Shadow);
            shaped.Draw(painter, place, top, TextAlign.Left, Color);
            x += shaped.Width;
        }
    }
}
