/*
 * Tests captions on a canvas: the size shared by a group, the switch of language, the joining of
 * words in wrapped text and the order of lines in Arabic. The journeys supply their own table,
 * keep a canvas on the stage and read the labels back. One draws a picture instead, because the
 * order of lines is visible just in pixels.
 */
using SkiaSharp;
using static Lanefall.Game.Localization.LanguageManager;
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.Localization;

public class LocalizedCaptionTests
{
    [Fact]
    public void CaptionsOfAGroupTakeTheSmallestSizeAgainAfterEachSwitch() => Journey.Run(game =>
    {
        game.AddTable(TablePath, "Key English German",
            "short Go Los", "long Settings_and_more_options Einstellungen", "middle Middle_text Sehr_sehr_lange_Beschriftung");
        UseLanguage("English");
        // The three captions have the same box and share the group "g", so the one that must
        // shrink furthest sets the size of all.
        Node[] captions = [.. new[] { "short", "long", "middle" }.Select(key => Caption(key, 60).Size(360, 90).SizedWith("g"))];
        Stage.Keep(Canvas.Create("Canvas", 0).With(captions));
        game.Step();
        Assert.Equal(Sizes("Go", "Settings_and_more_options", "Middle_text"), Shown(captions));

        // The widest text is now that of another caption, so the size must be worked out again and
        // not kept from English. No step is taken before the check: the switch itself must do it.
        UseLanguage("German");
        Assert.Equal(Sizes("Los", "Einstellungen", "Sehr_sehr_lange_Beschriftung"), Shown(captions));
    });

    [Fact]
    public void AHiddenCaptionTakesUpTheLanguageWhenItIsShown() => Journey.Run(game =>
    {
        game.AddTable(TablePath, "Key English German", "play Play Spielen");
        UseLanguage("English");
        Node caption = Caption("play");
        Stage.Keep(Canvas.Create("Canvas", 0).With(caption));
        game.Step();
        // A hidden caption keeps its old text through the switch and must catch up at the moment
        // it is shown, without waiting for a frame.
        caption.Active = false;
        UseLanguage("German");
        Assert.Equal("\u200EPlay", caption.Get<Label>().Text);

        caption.Active = true;
        Assert.Equal("\u200ESpielen", caption.Get<Label>().Text);
    });

    [Fact]
    public void AWrappedCaptionJoinsItsWordsBySingleSpacesUnlessItsLanguageBreaksAnywhere() => Journey.Run(game =>
    {
        game.AddTable(TablePath, "Key English Japanese", "gap Gap ギャップ");
        Node wrapped = Caption("gap").Wrapped(200), single = Caption("gap");
        Stage.Keep(Canvas.Create("Canvas", 0).With(wrapped, single));
        game.Step();
        (string Language, string Text, string Wrapped, string Single)[] cases =
        [
            ("English", "  Two  words   here ", "\u200ETwo words here", "\u200E  Two  words   here "),
            ("Japanese", "日本  語 ", "\u200E日本  語 ", "\u200E日本  語 "),
        ];
        foreach ((string language, string text, string inWrapped, string inSingle) in cases)
        {
            UseLanguage(language);
            // Replaces the table's text with one that has runs of spaces, which a row of the table
            // cannot hold. Refresh then makes both captions read it.
            UseDictionary(new() { ["gap"] = text });
            wrapped.Get<LocalizationText>().Refresh();
            single.Get<LocalizationText>().Refresh();
            Assert.Equal((inWrapped, inSingle), (wrapped.Get<Label>().Text, single.Get<Label>().Text));
        }
    });

    [Fact]
    public void WrappedArabicReadsFromTheTopLineDown() => Journey.Run(game =>
    {
        // The underscore keeps both words in one cell of the table, whose cells are separated by
        // spaces. It becomes a space before the text is shown.
        game.AddTable(TablePath, "Key English Arabic", "two Two <color=#f00>مرحبا</color>_<color=#00f>بكم</color>");
        UseLanguage("Arabic");
        Node text = Text("Text", 100).Rich().Wrapped(400);
        Label label = text.Get<Label>();
        // Wide enough for the longer word but not for both, so the text must break into two lines.
        text.Width(1.2f * Math.Max(label.MeasureWidth("مرحبا"), label.MeasureWidth("بكم")));
        label.Text = GetString("two").Replace('_', ' ');
        Stage.Keep(Canvas.Create("Canvas", 0).With(text));

        using SKBitmap picture = game.Draw().Copy();
        // Gives the average row of the pixels in exactly this colour, as a pixel's index divided
        // by the width is its row. Rows count downwards, so the smaller result is the higher line.
        // Average throws if the colour is missing, so a word that was not drawn fails the test
        // too.
        double RowOf(SKColor ink) =>
            picture.Pixels.Index().Where(pixel => pixel.Item == ink).Average(pixel => pixel.Index / picture.Width);
        Assert.True(RowOf(SKColors.Red) < RowOf(SKColors.Blue) - 60);
    });

    private static (string, float)[] Shown(Node[] captions) =>
        [.. captions.Select(caption => caption.Get<Label>()).Select(label => (label.Text.TrimStart('\u200E'), label.FontSize))];

    /// <summary>Each text at the size to which the widest of them must shrink.</summary>
    private static (string, float)[] Sizes(params string[] texts)
    {
        // The probe must have the same box and starting size as the captions under test, or the
        // sizes would not agree.
        Label probe = Text("Probe", 60).Size(360, 90).Get<Label>();
        float smallest = texts.Min(text =>
        {
            probe.Text = text;
            return probe.FittedFontSize;
        });
        // Makes sure that at least one text has to shrink, since a group left at 60 would prove
        // nothing.
        Assert.True(smallest < 60);
        return [.. texts.Select(text => (text, smallest))];
    }
}
