/*
 * Checks that captions which belong together get one common font size, and that this size is right
 * from the start. The first test builds a bare page to show the rule in isolation, while the
 * others open the game's own windows. FittedFontSize is the measure throughout: it is the size
 * after fitting, which drops when a text is too wide for its caption.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.UiKit;

public class CaptionTests
{
    /// <summary>
    /// Only the first two captions share a group. "Abbrechen" is too wide for 240 at size 60, so it
    /// shrinks and takes "OK" with it, while "Spielen" keeps 60. Back in English the sizes must
    /// grow again.
    /// </summary>
    [Fact]
    public void CaptionsOfAGroupShareTheSmallestSizeInEachLanguage() => Journey.Run(game =>
    {
        Node page = game.Mount(Screen(
            Caption("cancel", 60).Width(240).SizedWith("pair"),
            Caption("ok", 60).Width(240).SizedWith("pair"),
            Caption("play", 60).Width(600),
            Caption("back").Hidden()));
        Assert.Equal([60, 60, 60], Sizes());

        LanguageManager.UseLanguage("German");
        // The caption was hidden while the language changed, and must show the German text once it
        // appears.
        page["back"].Active = true;
        Assert.Equal(["Abbrechen", "OK", "Spielen", "Zurück"], game.Texts("Screen"));
        // A range is enough, as the exact size depends on the width of the font's letters.
        Assert.InRange(Sizes()[0], 30, 55);
        Assert.Equal([Sizes()[0], Sizes()[0], 60], Sizes());

        LanguageManager.UseLanguage("English");
        Assert.Equal([60, 60, 60], Sizes());

        float[] Sizes() => [.. page.AllBelow<Label>().Take(3).Select(label => label.FittedFontSize)];
    });

    [Theory]
    [InlineData("German")]
    [InlineData("Thai")]
    [InlineData("Vietnamese")]
    public void TabCaptionsHaveTheirSizeFromTheFirstFrame(string language) => Journey.Run(game =>
    {
        // Stored before the launch, so the windows are built in this language and not switched to
        // it later.
        Prefs.SetString(LanguageManager.StoredLanguageKey, language);
        game.LaunchToHome();
        foreach ((Action open, string[] tabs) in ((Action, string[])[])
        [
            (() => game.Tap("RankToggle"), ["TabFilter/Global", "TabFilter/Region"]),
            (() => game.Open<ProfileWnd>(), ["TabFilter/Avatars", "TabFilter/Frames", "TabFilter/Banners"]),
        ])
        {
            open();
            game.Step();
            float[] first = Shown();

            // Every tab once on, and the first one again.
            foreach (string tab in tabs[1..].Append(tabs[0]))
                game.Tap(tab);
            game.Step();
            Assert.Equal(first, Shown());

            // A tab has several looks, of which exactly one may be active; Single fails otherwise.
            float[] Shown() => [.. tabs.Select(tab => game.Find(tab).Children.Single(look => look.Active)["Text"])
                .Select(caption => caption.Get<Label>().FittedFontSize)];
        }
    });

    [Fact]
    public void TheButtonsOfADialogAndTheTabsOfARowShrinkTogether() => Journey.Run(game =>
    {
        PlayerDataManager.Stars = 10;
        game.LaunchToHome();
        foreach ((Action open, string[] row) in ((Action, string[])[])
        [
            (() => game.Tap("RankToggle"), ["Toggles/Global/Off/Text", "Toggles/Region/On/Text"]),
            (() => game.Open<ProfileWnd>(),
                ["TabFilter/Avatars/On/Text", "TabFilter/Frames/Off/Text", "TabFilter/Banners/Off/Text"]),
            (() => game.Open<ExitWnd>(), ["ButtonYes/Text", "ButtonNo/Text"]),
            (() => game.Open<PauseWnd>(), ["ButtonResume/Text", "ButtonBack/Text"]),
        ])
        {
            open();
            game.Wait(0.5);

            // One caption of the row gets a text far too long for it.
            game.Find(row[^1]).Get<LocalizationText>().SetKey("daily_reward_hint");
            game.Step();
            float[] sizes = [.. row.Select(path => game.Find(path).Get<Label>().FittedFontSize)];
            // Equal sizes alone would also hold if nothing had shrunk, so the common size must be
            // below the normal button size too.
            Assert.True(sizes.Distinct().Count() == 1 && sizes[0] < TypeSize.Button,
                $"{string.Join(", ", row)}: {string.Join(", ", sizes)}");
        }
    });
}
