/*
 * Checks how text is parsed and laid out: nested markup, shrinking and cutting to a box, Arabic
 * joining and direction, and line breaks in Chinese and Japanese. Parsing is tested on its own.
 * The other tests set up a Label in a running game and read its measurements or lines, and the
 * Arabic one also examines the pixels of a drawn picture.
 */
using SkiaSharp;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.Engine;

public class TextTests
{
    /// <summary>
    /// A span is written as its text, an @, its size and its colour, so "c@9FF0000FF" is size 9 in
    /// the red taken over from the outer tag. In the last case nothing is a valid tag, and the text
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData("<size=30>X</size>200", "X@30|200@")]
    [InlineData("a<color=#f00>b<size=9>c</size></color>d", "a@|b@FF0000FF|c@9FF0000FF|d@")]
    [InlineData("1 < 2 </size><size=big><b>", "1 < 2 </size><size=big><b>@")]
    public void TagsNestAndWhatIsNoTagStays(string text, string spans) =>
        Assert.Equal(spans, string.Join('|', Markup.Parse(text).Select(span => $"{span.Text}@{span.Size}{span.Color?.ToHex()}")));

    [Fact]
    public void ATextShrinksBeforeItIsCutAndNeverLeavesItsBox() => Journey.Run(game =>
    {
        Label label = Text("Text", 54).Size(300, 80).Get<Label>();
        foreach (bool wraps in (bool[])[false, true])
        {
            (label.Wraps, label.Text) = (wraps, "Settings and more");
            // The short text fits by shrinking alone; the long one below reaches the smallest
            // size, 26, and is then cut. Widths may exceed the box by 1 for rounding.
            Assert.True(label is { FittedFontSize: > 26 and < 54, IsCut: false, TextSize.X: <= 301 });
            label.Text = string.Concat(Enumerable.Repeat("far too long ", 9));
            Assert.True(label is { FittedFontSize: 26, IsCut: true, TextSize: { X: <= 301, Y: <= 80 } });
        }
    });

    [Fact]
    public void ArabicIsJoinedAndRunsFromTheRight() => Journey.Run(game =>
    {
        Node text = Text("Text", 120).Rich().SetText("<color=#f00>مرحبا</color> <color=#00f>بك</color>");
        Stage.Keep(Canvas.Create("Canvas", 0).With(text));
        // U+200C keeps neighbouring letters from joining, so the same four letters are measured
        // joined and apart; the joined forms are much narrower.
        Assert.True(text.Get<Label>().MeasureWidth("بببب") < 0.7f * text.Get<Label>().MeasureWidth("ب\u200Cب\u200Cب\u200Cب"));

        using SKBitmap picture = game.Draw().Copy();
        // The mean column of the pixels in exactly this colour; the index modulo the width is the
        // column.
        double MiddleOf(SKColor ink) =>
            picture.Pixels.Index().Where(pixel => pixel.Item == ink).Average(pixel => pixel.Index % picture.Width);
        // The red word comes first in the string and so must stand on the right.
        Assert.True(MiddleOf(SKColors.Red) > MiddleOf(SKColors.Blue));
    });

    /// <summary>
    /// A phrase too long for a line is broken between letters: at size 32, six letters take 192 of
    /// 200 units. A full stop does not start a line, so it takes the letter before it along.
    /// </summary>
    [Theory]
    [InlineData("ja", "接続に失敗しました。後でもう一度お試しください。", 300, "接続に|失敗しました。|後でもう一度|お試しください。")]
    [InlineData("ja", "オーナメントでギフトを開けよう。", 250, "オーナメントで|ギフトを|開けよう。")]
    [InlineData("ja", "曲のハートをタップすると、ここに追加されます。", 320, "曲のハートを|タップすると、ここに|追加されます。")]
    [InlineData("zh-Hans", "无法保存进度。磁盘已满，或数据文件夹为只读。", 300, "无法保存进度。|磁盘已满，|或数据文件夹为只|读。")]
    [InlineData("zh-Hant", "活動結束時，前 30 名可獲得專屬獎勵。", 300, "活動結束時，|前 30 名可獲得專屬|獎勵。")]
    [InlineData("ja", "ありがとうございましたありがとうございました", 200, "ありがとうご|ざいましたあ|りがとうござ|いました")]
    public void EastAsianLinesBreakBetweenPhrases(string language, string text, float width, string lines) => Journey.Run(game =>
    {
        Fonts.Language = language;
        try
        {
            // The smallest size equals the set size, so the label has to wrap and cannot shrink.
            Label label = Text("Text", 32).Size(width, 1000).Get<Label>();
            (label.Wraps, label.MinFontSize, label.Text) = (true, 32, text);
            Assert.Equal(lines, string.Join('|', label.Lines));
        }
        finally
        {
            // The language is shared by later tests and is put back even after a failure.
            Fonts.Language = "en";
        }
    });
}
