using System.Globalization;

namespace Lanefall.Engine.Text;

/// <summary>Everything that decides how a label's text is laid out. When it is unchanged, so is the layout.</summary>
/// <param name="Room">The width and height to fit into. The height only counts for a text that wraps.</param>
internal readonly record struct TextFitting(
    string Text, bool Rich, float Size, float MinSize, bool Bold, bool Wraps, Vector2 Room, string Language)
{
    /// <summary>Units by which a text may overstep its room unnoticed.</summary>
    private const float Slack = 1;

    private const float ShrinkStep = 2;

    /// <summary>Lays the text out at the largest size that fits, and cuts it short with an ellipsis when none does.</summary>
    public (ShapedText Shaped, float Size, bool IsCut) Fit()
    {
        List<TextSpan> spans = Rich ? Markup.Parse(Text) : [new TextSpan(Text)];
        float smallest = Math.Min(MinSize, Size);
        for (float size = Size; ;)
        {
            int? lines = Wraps ? (int)Math.Clamp(Room.Y / (size * ShapedText.LineSpacing) + 0.2f, 1, 1000) : null;
            ShapedText shaped = new(spans, Size, Bold, size / Size, Wraps ? Math.Max(Room.X, size) + Slack : null, lines);
            bool fits = Wraps ? !shaped.IsCut : shaped.Width <= Room.X + Slack;
            if (fits || (Wraps && size <= smallest))
                return (shaped, size, !fits);

            shaped.Dispose();
            if (size <= smallest)
                return (CutToWidth(string.Concat(spans.Select(span => span.Text)), size), size, true);
            size = Math.Max(smallest, Wraps ? size - ShrinkStep : MathF.Floor(size * Room.X / shaped.Width));
        }
    }

    private ShapedText CutToWidth(string text, float size)
    {
        int[] letters = StringInfo.ParseCombiningCharacters(text);
        bool bold = Bold;
        ShapedText FirstLetters(int count) => new([new TextSpan(text[..letters[count]].TrimEnd() + "…")], size, bold);

        if (letters.Length == 0)
            return new ShapedText([], size, bold);
        (int fitting, int tooMany) = (0, letters.Length);
        while (tooMany - fitting > 1)
        {
            int count = (fitting + tooMany) / 2;
            using ShapedText attempt = FirstLetters(count);
            (fitting, tooMany) = attempt.Width <= Room.X + Slack ? (count, tooMany) : (fitting, count);
        }

        return FirstLetters(fitting);
    }
}
