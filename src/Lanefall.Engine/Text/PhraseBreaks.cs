using System.Text;

namespace Lanefall.Engine.Text;

/// <summary>
/// Where Japanese and Chinese lines may end. The general line-breaking rules allow a break between any two of their
/// characters, which splits words ("もう一|度"). Instead a break is allowed only at a phrase's edge, found without a
/// dictionary: at spaces (but not one between a number and the word it counts) and explicit zero-width spaces, which texts
/// may carry as hints; after closing and before opening punctuation; where a Latin word meets the East Asian script; in
/// Japanese where a run of hiragana (particles and endings) gives way to a new word in kanji, katakana or Latin letters (an
/// honorific お/ご stays with the kanji after it); and in Chinese after the particle 的. Never before small kana, a long vowel
/// mark, an iteration mark or closing punctuation, nor after opening punctuation. Every other place between two East Asian
/// characters gets a word joiner, which the line breaker honours and which draws as nothing. A phrase wider than its line is
/// still broken where it overflows, and then a letter earlier if that would start a line with a closing mark.
/// </summary>
public static class PhraseBreaks
{
    public const char WordJoiner = '\u2060';

    public const char ZeroWidthSpace = '\u200B';

    private enum Kind
    {
        Other,
        Letter,
        Space,
        Open,
        Close,
        Glue,
        Hiragana,
        Katakana,
        Ideograph,
    }

    /// <summary>Whether lines in this language are broken at phrases by <see cref="Join"/>.</summary>
    public static bool Applies(string language) => language == "ja" || language.StartsWith("zh", StringComparison.Ordinal);

    /// <summary>The text with a word joiner at every place between East Asian characters where a line may not end.</summary>
    public static string Join(string text, string language)
    {
        bool japanese = language == "ja";
        StringBuilder joined = new(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && !char.IsLowSurrogate(text[i]) && !Allowed(text, i, japanese))
                joined.Append(WordJoiner);
            joined.Append(text[i]);
        }

        return joined.ToString();
    }

    /// <summary>The text without the marks that <see cref="Join"/> and <see cref="ShapedText"/> put in.</summary>
    public static string Unjoin(string text) => text.Replace(WordJoiner.ToString(), "").Replace(ZeroWidthSpace.ToString(), "");

    /// <summary>
    /// Whether a line may start at <paramref name="at"/> without breaking the punctuation rules, whatever the phrases.
    /// </summary>
    internal static bool MayStartLine(string text, int at)
    {
        while (at < text.Length && text[at] == WordJoiner)
            at++;
        int before = at - 1;
        while (before >= 0 && (text[before] == WordJoiner || char.IsLowSurrogate(text[before])))
            before--;
        return at >= text.Length || before < 0
            || (KindOf(text, at) is not (Kind.Close or Kind.Glue) && KindOf(text, before) is not Kind.Open);
    }

    /// <summary>
    /// The nearest place before <paramref name="at"/> where a line may start, past the first letter of its line.
    /// </summary>
    internal static int? EarlierBreak(string text, int at)
    {
        for (int i = at - 1; i > 0 && text[i] is not (' ' or ZeroWidthSpace); i--)
        {
            if (text[i] != WordJoiner && !char.IsLowSurrogate(text[i]) && MayStartLine(text, i))
                return i;
        }

        return null;
    }

    /// <summary>Whether a line may end before <paramref name="at"/> (or a joiner is not ours to add there).</summary>
    private static bool Allowed(string text, int at, bool japanese)
    {
        int before = char.IsLowSurrogate(text[at - 1]) && at >= 2 ? at - 2 : at - 1;
        (Kind a, Kind b) = (KindOf(text, before), KindOf(text, at));
        if (a is Kind.Space || b is Kind.Space)
            return !HugsNumber(text, a is Kind.Space ? before : at);
        if (!IsEastAsian(a) && !IsEastAsian(b))
            return true;
        if (b is Kind.Close or Kind.Glue || a is Kind.Open)
            return false;
        if (a is Kind.Close || b is Kind.Open
            || (a, b) is (Kind.Letter, Kind.Ideograph or Kind.Katakana) or (Kind.Ideograph or Kind.Katakana, Kind.Letter))
        {
            return true;
        }

        if (!japanese)
            return text[before] == '的' && b is Kind.Ideograph;
        if (IsHonorific(text, at))
            return true;
        if (IsHonorific(text, before))
            return false;
        return a is Kind.Hiragana && b is Kind.Ideograph or Kind.Katakana or Kind.Letter;
    }

    /// <summary>
    /// Whether the space at <paramref name="space"/> stands between a number and the East Asian word it counts.
    /// </summary>
    private static bool HugsNumber(string text, int space)
    {
        if (space == 0 || space + 1 >= text.Length || text[space] != ' ')
            return false;
        (char before, char after) = (text[space - 1], text[space + 1]);
        return (char.IsAsciiDigit(before) && IsEastAsian(KindOf(text, space + 1)))
            || (IsEastAsian(KindOf(text, space - 1)) && char.IsAsciiDigit(after));
    }

    private static bool IsHonorific(string text, int at) =>
        text[at] is 'お' or 'ご' && at + 1 < text.Length && KindOf(text, at + 1) is Kind.Ideograph;

    private static bool IsEastAsian(Kind kind) => kind >= Kind.Open;

    private static Kind KindOf(string text, int at)
    {
        char c = text[at];
        if (char.IsHighSurrogate(c))
            return Kind.Ideograph;
        return c switch
        {
            _ when c == ZeroWidthSpace || char.IsWhiteSpace(c) => Kind.Space,
            '「' or '『' or '（' or '【' or '〔' or '［' or '｛' or '〈' or '《' or '“' or '‘' => Kind.Open,
            '」' or '』' or '）' or '】' or '〕' or '］' or '｝' or '〉' or '》' or '”' or '’' or '、' or '。' or '，' or '．' or '！' or '？'
                or '：' or '；' or '・' or '…' or '‥' or '〜' or '～' or '％' => Kind.Close,
            'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ' or 'ゕ' or 'ゖ' or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ'
                or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ' or 'ー' or '々' or 'ゝ' or 'ゞ' or 'ヽ' or 'ヾ' or '\u3099' or '\u309A'
                or (>= '\u31F0' and <= '\u31FF') => Kind.Glue,
            >= '\u3041' and <= '\u309F' => Kind.Hiragana,
            (>= '\u30A0' and <= '\u30FF') or (>= '\uFF66' and <= '\uFF9F') => Kind.Katakana,
            (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or '〇' =>
                Kind.Ideograph,
            _ when char.IsLetter(c) => Kind.Letter,
            _ => Kind.Other,
        };
    }
}
