using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Tests.UiKit;

public class CaptionTests
{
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
        page["back"].Active = true;
        Assert.Equal(["Abbrechen", "OK", "Spielen", "Zurück"], game.Texts("Screen"));
        Assert.InRange(Sizes()[0], 30, 55);
        Assert.Equal([Sizes()[0], Sizes()[0], 60], Sizes());

        LanguageManager.UseLanguage("English");
        Assert.Equal([60, 60, 60], Sizes());

        float[] Sizes() => [.. page.AllBelow<Label>().Take(3).Select(label => label.FittedFontSize)];
    });
}
