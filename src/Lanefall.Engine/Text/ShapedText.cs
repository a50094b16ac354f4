using System.Runtime.InteropServices;
using SkiaSharp;
using Topten.RichTextKit;

namespace Lanefall.Engine.Text;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// A text that is shaped, put in reading order and broken into lines once, and can then be drawn without allocating. Lines
/// stand on an even grid, whatever the fonts in them would like, so a box that fits one language's line fits every language's.
/// </summary>
internal sealed class ShapedText : IDisposable
{
    /// <summary>The distance between lines, in font sizes.</summary>
    public const float LineSpacing = 1.32f;

    /// <summary>The height of a capital, in font sizes. It is the capitals that are centred in a line.</summary>
    public const float CapHeight = 0.714f;

    private readonly List<(SKTextBlob Glyphs, int Line, Color? Color)> runs = [];
    private readonly List<(float Left, float Width)> lines = [];
    private readonly List<Range> lineRanges = [];
    private readonly string text;
    private readonly float fontSize;

    /// <param name="scale">Multiplies <paramref name="size"/> and the sizes that the spans name.</param>
    /// <param name="wrapWidth">Null for lines that end only where the text says so.</param>
    /// <param name="maxLines">Further lines are left out, and an ellipsis says so.</param>
    public ShapedText(
        IEnumerable<TextSpan> spans, float size, bool bold, float scale = 1, float? wrapWidth = null, int? maxLines = null)
    {
        fontSize = size * scale;
        List<TextSpan> parts = [.. spans];
        text = string.Concat(parts.Select(span => span.Text));
        TextBlock block = Lay(parts, size, bold, scale);
        (block.MaxWidth, block.MaxLines) = (wrapWidth, maxLines);
        for (int tries = 0; tries < 16 && text.Contains(PhraseBreaks.WordJoiner) && ForcedBadBreak(block) is int at; tries++)
        {
            // A phrase wider than its line was broken where it overflowed, and that put a closing mark or a small kana at the
            // start of a line: allow a break a letter earlier instead.
            parts = InsertBreak(parts, at);
            text = string.Concat(parts.Select(span => span.Text));
            block = Lay(parts, size, bold, scale);
            (block.MaxWidth, block.MaxLines) = (wrapWidth, maxLines);
        }

        foreach (TextLine line in block.Lines)
        {
            AddLine(line);
            lineRanges.Add(block.CodePointToCharacterIndex(line.Start)..block.CodePointToCharacterIndex(line.End));
        }
    }

    /// <summary>The text of each line, without the joiners that kept phrases together.</summary>
    public IEnumerable<string> Lines => lineRanges.Select(range => PhraseBreaks.Unjoin(text[range]).TrimEnd());

    public float Width { get; private set; }

    public float Height => LineCount * LineSpacing * fontSize;

    public int LineCount => lines.Count;

    /// <summary>
    /// The places between the letters of one plain line: the index into the text, and the distance from the line's left end.
    /// </summary>
    public static List<(int Index, float X)> CaretStops(string text, float size, bool bold)
    {
        if (text.Length == 0)
            return [(0, 0)];
        TextBlock block = Lay([new TextSpan(text)], size, bold, 1);
        float left = block.Lines[0].Runs.Where(IsInked).Select(run => run.XCoord).DefaultIfEmpty().Min();
        return [.. block.CaretIndicies.Select(stop =>
            (block.CodePointToCharacterIndex(stop), block.GetCaretInfo(new CaretPosition(stop)).CaretXCoord - left))];
    }

    /// <param name="top">The y of the first line's upper edge.</param>
    public void Draw(Painter painter, Rect box, float top, TextAlign align, Color color)
    {
        foreach ((SKTextBlob glyphs, int line, Color? own) in runs)
        {
            (float left, float width) = lines[line];
            float x = box.X + (box.Width - width) * (int)align / 2 - left;
            float baseline = top - fontSize * (LineSpacing * (line + 0.5f) + CapHeight / 2);
            painter.DrawGlyphs(
                glyphs, new Vector2(x, baseline), own is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color);
        }
    }

    /// <summary>Draws the text a little lower than <see cref="Draw"/> would, to lie under it.</summary>
    public void DrawShadow(Painter painter, Rect box, float top, TextAlign align, Color color)
    {
        const float Drop = 0.055f;
        if (color.A > 0)
            Draw(painter, box with { X = box.X + fontSize * Drop / 2 }, top - fontSize * Drop, align, color);
    }

    public void Dispose()
    {
        foreach ((SKTextBlob glyphs, _, _) in runs)
            glyphs.Dispose();
        runs.Clear();
    }

    private int? ForcedBadBreak(TextBlock block)
    {
        foreach (TextLine line in block.Lines.Skip(1))
        {
            int start = block.CodePointToCharacterIndex(line.Start);
            if (!PhraseBreaks.MayStartLine(text, start) && PhraseBreaks.EarlierBreak(text, start) is int earlier)
                return earlier;
        }

        return null;
    }

    private static List<TextSpan> InsertBreak(List<TextSpan> spans, int at)
    {
        for (int i = 0, offset = 0; i < spans.Count; offset += spans[i++].Text.Length)
        {
            if (at <= offset + spans[i].Text.Length)
            {
                spans[i] = spans[i] with { Text = spans[i].Text.Insert(at - offset, PhraseBreaks.ZeroWidthSpace.ToString()) };
                break;
            }
        }

        return spans;
    }

    private static bool IsInked(FontRun run) => run.RunKind != FontRunKind.TrailingWhitespace;

    private static TextBlock Lay(IEnumerable<TextSpan> spans, float size, bool bold, float scale)
    {
        TextBlock block = new() { FontMapper = Fonts.Mapper, BaseDirection = TextDirection.Auto, Alignment = TextAlignment.Left };
        foreach (TextSpan span in spans)
        {
            block.AddText(span.Text, new SpanStyle
            {
                FontSize = (span.Size ?? size) * scale,
                FontWeight = (int)(bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal),
                Color = span.Color,
            });
        }

        return block;
    }

    private void AddLine(TextLine line)
    {
        (float left, float right) = (float.MaxValue, float.MinValue);
        foreach (FontRun run in line.Runs.Where(run => IsInked(run) && run.Glyphs.Length > 0))
        {
            (left, right) = (Math.Min(left, run.XCoord), Math.Max(right, run.XCoord + run.Width));
            SKPoint[] positions = [.. run.GlyphPositions];
            foreach (ref SKPoint position in positions.AsSpan())
                position.Y -= line.YCoord + line.BaseLine;

            using SKFont font = new(run.Typeface, run.Style.FontSize)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };
            ReadOnlySpan<byte> glyphIds = MemoryMarshal.AsBytes(run.Glyphs.AsSpan());
            if (SKTextBlob.CreatePositioned(glyphIds, SKTextEncoding.GlyphId, font, positions) is { } glyphs)
                runs.Add((glyphs, lines.Count, (run.Style as SpanStyle)?.Color));
        }

        lines.Add(right > left ? (left, right - left) : (0, 0));
        Width = Math.Max(Width, lines[^1].Width);
    }

    private sealed class SpanStyle : Style
    {
        public Color? Color { get; init; }
    }
}
