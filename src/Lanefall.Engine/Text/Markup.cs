/*
 * Turns tagged text into spans with one stack for sizes and one for colours, whose tops are the
 * look in force. Parse walks the matches, and each tag that Apply accepts ends the span before it.
 * The stacks are independent, so the two kinds of tag may overlap.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lanefall.Engine.Text;

/// <summary>A stretch of text in one look. What it leaves open is the label's own.</summary>
public readonly record struct TextSpan(string Text, float? Size = null, Color? Color = null);

/// <summary>
/// Reads the tags <c>&lt;size=30&gt;</c> and <c>&lt;color=#FFC94D&gt;</c>. Whatever else looks like a tag is text.
/// </summary>
public static partial class Markup
{
    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        // The bottom null is the label's own look. Apply leaves it in place, so a stray closing
        // tag is refused and stays text.
        Stack<float?> sizes = new([null]);
        Stack<Color?> colors = new([null]);
        int start = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            // Built before Apply changes the stacks: in "a<size=30>b", "a" keeps null and "b" gets
            // 30.
            TextSpan before = new(text[start..tag.Index], sizes.Peek(), colors.Peek());
            if (!Apply(tag.Groups["name"].Value, tag.Groups["value"].Value, sizes, colors))
                continue;
            spans.Add(before);
            start = tag.Index + tag.Length;
        }

        spans.Add(new TextSpan(text[start..], sizes.Peek(), colors.Peek()));
        spans.RemoveAll(span => span.Text.Length == 0);
        return spans;
    }

    private static bool Apply(string name, string value, Stack<float?> sizes, Stack<Color?> colors)
    {
        if (name == "size" && float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0)
            sizes.Push(size);
        else if (name == "color" && Color.TryParse(value, out Color color))
            colors.Push(color);
        else if (name == "/size" && sizes.Count > 1)
            sizes.Pop();
        else if (name == "/color" && colors.Count > 1)
            colors.Pop();
        else
            return false;
        return true;
    }

    [GeneratedRegex("<(?<name>/?(size|color))(=(?<value>[^<>]+))?>")]
    private static partial Regex Tags();
}
