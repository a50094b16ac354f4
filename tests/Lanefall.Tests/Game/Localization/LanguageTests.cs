/*
 * Tests how the language is chosen and how its texts are looked up and formatted. AddTexts
 * supplies a small table at the path the manager loads from. After that, a language may come from
 * the stored choice, the device's culture or a call to UseLanguage, and one without a column falls
 * back to English.
 */
using System.Globalization;
using static Lanefall.Game.Localization.LanguageManager;

namespace Lanefall.Tests.Localization;

public class LanguageTests
{
    /// <summary>
    /// Spelled out here and not taken from LanguageManager, so that renaming the key, which would
    /// lose the players' stored choice, fails these tests.
    /// </summary>
    private const string StoredKey = "UsedLanguage_DataName";

    [Fact]
    public void ALookupBeforeTheTableHasLoadedChangesNothing() => Journey.Run(game =>
    {
        Prefs.SetString(StoredKey, "German");
        // With no table yet, the lookup returns the key itself and reports English, but must not
        // store that over the player's German. Once the table is there, the stored choice takes
        // effect.
        Assert.Equal(("play", "English"), (GetString("play"), usedLanguage));
        Assert.Equal("German", Prefs.GetString(StoredKey));

        AddTexts(game);
        Assert.Equal(("Spielen", "German"), (GetString("play"), usedLanguage));
    });

    [Fact]
    public void ALanguageIsChosenByNameOrCodeAndFallsBackToEnglish() => Journey.Run(game =>
    {
        AddTexts(game);
        // No choice is stored, so the device decides, and Austrian German finds the German column.
        Device.Culture = new CultureInfo("de-AT");
        Assert.Equal("German", usedLanguage);

        List<string> heard = [];
        LanguageChanged += name => heard.Add("did " + name);
        LanguageWillChange += name => heard.Add("will " + name);
        (string Asked, string Used, string Text)[] cases =
        [
            ("zh-hans", "ChineseSimplified", "开始"), ("Chinese", "Chinese", "开始"), ("NL", "English", "Play"),
            ("Hebrew", "English", "Play"), ("Thai", "English", "Play"), ("de", "German", "Spielen"),
        ];
        // Codes match in any case. Chinese has no column of its own, yet keeps its name and reads
        // the simplified text. Both events are raised even when the language stays the same, as
        // from "NL" to "Hebrew", which both end in English.
        foreach ((string asked, string used, string text) in cases)
        {
            heard.Clear();
            UseLanguage(asked);
            Assert.Equal((used, used, text, false), (usedLanguage, Prefs.GetString(StoredKey), GetString("play"), rightToLeft));
            Assert.Equal(["will " + used, "did " + used], heard);
        }
    });

    [Fact]
    public void TextsAreFormattedAndStayInLogicalOrder() => Journey.Run(game =>
    {
        AddTexts(game);
        UseLanguage("SA");
        Assert.Equal("\u200Fالعب", UILocalization.Name("play"));
        // Neither this key nor the next has an Arabic text, so both use the English one. The value
        // "x" has no placeholder and is added at the end after a space.
        Assert.Equal("Hello-World", GetString("shout", TextFormatting.ForceTileCase));
        Assert.Equal("Level-5 x", GetString("level", ["{0}"], ["5", "x"]));
        UseLanguage("English");
        Assert.Equal("\u200EPlay", UILocalization.Name("play"));
        // A missing key comes back unchanged, not in capitals, and is reported as one defect.
        Assert.Equal("no_such", GetString("no_such", forceUppercase: true));
        Assert.Single(game.TakeDefects());
    });

    /// <summary>
    /// Taiwan implies the traditional script though the name gives none, while plain "zh" stays
    /// undecided as Chinese. The empty name is the invariant culture, which has no language.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("id-ID", "Indonesian")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-Hans-CN", "ChineseSimplified")]
    [InlineData("zh", "Chinese")]
    [InlineData("", "Unknown")]
    public void TheDevicesCultureNamesAColumn(string culture, string language) =>
        Assert.Equal(language, LanguageOf(new CultureInfo(culture)));

    private static void AddTexts(Driver game) => game.AddTable(TablePath, "Key English German ChineseSimplified Arabic",
        "play Play Spielen 开始 العب", "shout hello-WORLD", "level Level-{0}");
}
