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
        string language = Language;
        if (Wraps && PhraseBreaks.Applies(language))
            spans = [.. spans.Select(span => span with { Text = PhraseBreaks.Join(span.Text, language) })];
        float smallest = Math.Min(MinSize, Size);
        float? wrapWidth = Wraps ? Math.Max(Room.X, Size) + Slack : null;
        for (float size = Size; ;)
        {
            ShapedText shaped = new(spans, Size, Bold, size / Size, wrapWidth);
            if (Wraps ? shaped.LineCount <= LinesAt(size) : shaped.Width <= Room.X + Slack)
                return (shaped, size, false);

            shaped.Dispose();
            if (size <= smallest && Wraps)
                return (new ShapedText(spans, Size, Bold, size / Size, wrapWidth, LinesAt(size)), size, true);
            if (size <= smallest)
                return (CutToWidth(string.Concat(spans.Select(span => span.Text)), size), size, true);
            size = Math.Max(smallest, Wraps ? size - ShrinkStep : Math.Min(size - 1, MathF.Floor(size * Room.X / shaped.Width)));
        }
    }

    /// <summary>The air above the first line and below the last may overstep the room.</summary>
    private int LinesAt(float size) => (int)Math.Clamp(Room.Y / (size * ShapedText.LineSpacing) + 0.2f, 1, 1000);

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
