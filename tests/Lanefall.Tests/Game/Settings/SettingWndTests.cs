/*
 * Tests the settings page through what a player sees and hears: switches, theme and language rows,
 * links, and the key gesture that resets the stored data. Sound is judged by listening to the
 * output, with IsHeard for a single tap, and restarts are played as a second visit in the same
 * Journey. Switches reads the toggles in page order, which puts vibration last. TextsOfEachPage
 * walks through the tabs, so that texts left behind in an old language are found.
 */
namespace Lanefall.Tests.SettingsPage;

public class SettingWndTests
{
    /// <summary>
    /// Music counts as playing only above this level; a tap needs just any sound.
    /// </summary>
    private const float Audible = 0.01f;

    [Fact]
    public void SwitchesActAtOnceAndSurviveARestart()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.LaunchToHome();
            game.OpenSettings();
            Assert.Equal([true, true, true], Switches());
            Assert.True(game.Listen(2) > Audible);

            game.Tap("SettingWnd/Music/Switch");
            game.Wait(0.5);
            Assert.Equal(0, game.Listen(1));
            Assert.True(IsHeard(game, "Vibrate"));
            // The tap that turns the sound off is itself still heard; the next one is silent.
            Assert.True(IsHeard(game, "Sound/Switch"));
            Assert.False(IsHeard(game, "AboutUs"));
            Assert.Equal([false, false, false], Switches());
        });
        journey.Visit(game =>
        {
            game.LaunchToHome();
            game.OpenSettings();
            Assert.Equal([false, false, false], Switches());
            Assert.False(GameDataManager.Vibrate);
            Assert.Equal(0, game.Listen(2));

            // The other way round, the tap that turns the sound on is silent, and the next one is
            // heard.
            Assert.False(IsHeard(game, "Sound"));
            Assert.True(IsHeard(game, "AboutUs"));
            game.Tap("SettingWnd/Music");
            game.Wait(1);
            Assert.True(game.Listen(2) > Audible);
            Assert.Equal([true, true, false], Switches());
        });
    }

    [Fact]
    public void RowsLeadOnAndClosingLeadsHome() => Journey.Run(game =>
    {
        // Points the policy page at the local machine; the host only has to record which page was
        // opened.
        Settings.Override("policyServer", "http://127.0.0.1:1");
        game.LaunchToHome();
        game.OpenSettings();
        Assert.Equal(App.Version, game.Text("SettingWnd/Version/Value"));
        // Default stands at both ends, since the row goes through the six themes and then starts
        // over.
        foreach (string name in "Default EDM Pop Sky Blue Light Default".Split())
        {
            game.Tap("SettingWnd/Theme");
            Assert.Equal((name, name), (game.Text("SettingWnd/Theme/Value"), GameDataManager.Theme));
        }

        // In another language the row names them in it, and goes on from where it was.
        LanguageManager.UseLanguage("German");
        Assert.Equal("Standard", game.Text("SettingWnd/Theme/Value"));
        // Default was the last theme chosen, so EDM comes next. The shown name is translated,
        // while the stored one stays as it is.
        foreach ((string name, string shown) in ((string, string)[])[("EDM", "EDM"), ("Pop", "Pop"), ("Sky", "Himmel")])
        {
            game.Tap("SettingWnd/Theme");
            Assert.Equal((shown, name), (game.Text("SettingWnd/Theme/Value"), GameDataManager.Theme));
        }

        game.Tap("SettingWnd/Privacy");
        Assert.Equal("/privacy", Assert.Single(game.Host.OpenedPages).AbsolutePath);
        game.Tap("SettingWnd/Rateus");
        game.Until<RateUsWnd>().Close();

        game.Press(Key.Escape);
        Assert.Equal([nameof(HomeWnd)], game.VisibleWindows);
        game.OpenSettings();
        Assert.Equal([nameof(SettingWnd)], game.VisibleWindows);
    });

    [Fact]
    public void AClosedPageNoLongerFollowsTheLanguage() => Journey.Run(game =>
    {
        game.LaunchBare();
        SettingWnd page = game.Open<SettingWnd>();
        // Fetched while the page is open, so that its text can still be read after closing.
        Label value = game.Find("SettingWnd/Languages/Value").Get<Label>();
        page.Close();

        // The page would hand the stored switch to the sound manager.
        SoundManager.Instance.sfx_on = false;
        LanguageManager.UseLanguage("German");
        // A page that still listened would have changed its label from English and switched the
        // sound back on.
        Assert.Equal(("English", false), (value.Text, SoundManager.Instance.sfx_on));
    });

    [Fact]
    public void EachLanguageShowsAtOnceAndOnEveryPageAndIsKept()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.LaunchToHome();
            game.OpenSettings();
            game.Tap("SettingWnd/Languages");
            game.Until<LanguageWnd>();
            foreach ((string language, string nativeName) in
                LanguageManager.languageNames.Zip(LanguageManager.languageNativeNames))
            {
                game.Tap($"ItemRoot/{language}");
                Assert.Equal(language, LanguageManager.usedLanguage);
                // Exactly one row may be selected, so the former choice must have been cleared.
                Assert.Equal(nativeName,
                    Assert.Single(game.Find("ItemRoot").AllBelow<UILanguageItem>(), item => item.Selected).Data);
                Assert.Equal(nativeName, game.Text("SettingWnd/Languages/Value"));
                Assert.Equal(LanguageManager.GetString("settings_language"), game.Text("LanguageWnd/Title"));
            }

            // Each is named as its speakers name it.
            Assert.Equal("Tiếng Việt", game.Text("ItemRoot/Vietnamese"));

            // The pages stay open behind the settings, with the texts that they were last seen with.
            game.Tap("ItemRoot/Russian");
            game.Press(Key.Escape);
            // Each page must really have shown Russian once; otherwise the German check below
            // could pass on pages that never held old texts.
            Assert.All(TextsOfEachPage(game), texts => Assert.Contains(texts, IsRussian));
            game.Tap("SettingWnd/Languages");
            game.Until<LanguageWnd>();
            game.Tap("ItemRoot/German");
            game.Press(Key.Escape);
            Assert.All(TextsOfEachPage(game), texts => Assert.DoesNotContain(texts, IsRussian));
        });
        journey.Visit(game =>
        {
            game.LaunchToHome();
            Assert.Equal("Optionen", game.Text("SettingsToggle"));
        });
    }

    /// <summary>
    /// The gesture needs all lane keys held without a break for longer than 3 s and at most 3.7 s.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResetGestureNeedsItsSettingAndAnUnbrokenHold(bool allowed) => Journey.Run(game =>
    {
        if (allowed)
            Settings.Override("allowPreferenceReset", true);
        game.LaunchBare();
        (PlayerDataManager.Coins, GameDataManager.Vibrate) = (70, false);
        game.Open<SettingWnd>();
        // 3 s and 1 s add up to 4 s but are broken in between, and the 4 s hold after them lacks a
        // lane. Neither may open the question.
        game.HoldLaneKeys(3);
        game.HoldLaneKeys(1);
        game.HoldLaneKeys(4, lanes: 3);
        Assert.False(game.IsVisible("SettingsDebug/Popup"));
        game.HoldLaneKeys(3.7);
        Assert.Equal(allowed, game.IsVisible("SettingsDebug/Popup"));
        if (!allowed)
            return;

        game.Tap("SettingsDebug/ButtonNo");
        Assert.Equal(70, PlayerDataManager.Coins);
        game.HoldLaneKeys(3.7);
        game.Tap("SettingsDebug/ButtonOk");
        // The 70 coins are gone, and the vibration turned off above is back on in the check that
        // follows.
        Assert.Equal((0, true), (PlayerDataManager.Coins, game.IsVisible("PrefsCleared")));
        Assert.Equal([true, true, true], Switches());
        game.Wait(3.1);
        Assert.False(game.IsVisible("PrefsCleared"));
    });

    private static bool[] Switches() => [.. SettingWnd.Instance.WndObject!.AllBelow<UISwitcher>().Select(toggle => toggle.IsOn)];

    private static bool IsHeard(Driver game, string row)
    {
        // Lets earlier sounds die away, so that only this tap is measured. The music must be off,
        // or it would be heard as well.
        game.Wait(0.5);
        game.Tap($"SettingWnd/{row}");
        return game.Listen(0.2) > 0;
    }

    /// <summary>
    /// The range holds the basic Cyrillic letters, without Ё and ё, which lie outside it. One such
    /// letter is enough.
    /// </summary>
    private static bool IsRussian(string text) => text.Any(letter => letter is >= 'А' and <= 'я');

    /// <summary>
    /// Settings come last on purpose: the language test goes on by tapping a row of that page.
    /// </summary>
    private static List<List<string>> TextsOfEachPage(Driver game) =>
    [
        .. "LevelToggle RankToggle SearchToggle SettingsToggle".Split().Select(tab =>
        {
            game.Tap(tab);
            game.Wait(0.2);
            return game.Texts(nameof(UIRoot) + "/" + WindowManager.ActiveWindow!.PrefabName);
        }),
    ];
}
