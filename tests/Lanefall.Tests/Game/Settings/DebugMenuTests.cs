/*
 * Tests the hidden debug menu: the two taps-to-open doors, the code that unlocks it, its entries,
 * and the overlays it opens. OpenMenu goes from launch to an unlocked menu, and Use presses one
 * entry and returns the help line, which is compared together with the state that the entry
 * changed. GoInAndOut checks one door both ways. FrameStatistics is tested directly, without a
 * running game.
 */
namespace Lanefall.Tests.SettingsPage;

public class DebugMenuTests
{
    [Fact]
    public void BothDoorsOpenAtTheTenthTapAndLeadBack() => Journey.Run(game =>
    {
        game.LaunchToHome();
        GoInAndOut(game, "DebugButton", nameof(HomeWnd));
        game.OpenSettings();
        // Nine taps are left hanging before the page is closed. If they still counted, the first
        // of the nine in GoInAndOut would open the menu too early.
        game.Knock("SettingWnd/Version", taps: 9);
        game.Tap("BtnClose");
        game.OpenSettings();
        GoInAndOut(game, "SettingWnd/Version", nameof(SettingWnd));
        GoInAndOut(game, "SettingWnd/Version", nameof(SettingWnd));
        // The same button that led back to home above must lead back to the settings when used
        // from there.
        GoInAndOut(game, "DebugButton", nameof(SettingWnd));
    });

    /// <summary>
    /// A null setting leaves the configured code alone, and a null right means that no input may
    /// unlock the menu.
    /// </summary>
    [Theory]
    [InlineData(null, "plonk", "", "Plonk", "plonk ")]
    [InlineData("sesame", "sesame", "plonk")]
    [InlineData("", null, "", "plonk")]
    public void OnlyTheExactCodeUnlocks(string? setting, string? right, params string[] wrong) => Journey.Run(game =>
    {
        if (setting is not null)
            Settings.Override("debugCode", setting);
        game.LaunchBare();
        game.Open<DebugWnd>();
        // The right code goes last, because the menu is unlocked from then on and wrong codes
        // could no longer be told apart.
        foreach (string code in right is null ? wrong : [.. wrong, right])
        {
            game.Fill("DebugWnd/InputField", code);
            game.Tap("OrderBtn");
            Assert.Equal(code == right, game.IsVisible("DebugWnd/AutoMove"));
        }
    });

    [Fact]
    public void EachEntryDoesItsWork() => Journey.Run(game =>
    {
        OpenMenu(game);
        // Tuple parts are evaluated from left to right, so the entry is pressed before the state
        // beside it is read. Swapping them would compare the old state.
        Assert.Equal(("自动跑开了", true), (Use(game, "AutoMove"), GameDataManager.IsAutoPlayOn));
        Assert.Equal(("设置 DebugTest  True", true), (Use(game, "DebugTest"), GSetting.IsTest));
        Assert.Equal(("设置 DebugTestMode  1", 1), (Use(game, "DebugTestMode"), GSetting.IsTestMode));
        Assert.Equal(("设置 DebugTestMode  0", 0), (Use(game, "DebugTestMode"), GSetting.IsTestMode));
        Assert.Equal(("设置 DebugLog Level Debug", 1), (Use(game, "PrintLog"), Prefs.GetInt("log_level_int")));
        Assert.Equal(("设置 DebugLog Level Error", 4), (Use(game, "PrintLog"), Prefs.GetInt("log_level_int")));
        Assert.Equal(("加250钻", 250), (Use(game, "AddCoinx", "250"), PlayerDataManager.Coins));
        // Text that is no number adds 0 and leaves 250.
        Assert.Equal(("加0钻", 250), (Use(game, "AddCoinx", "many"), PlayerDataManager.Coins));
        // 250 - 300 would be -50, but the total stops at 0.
        Assert.Equal(("加-300钻", 0), (Use(game, "AddCoinx", "-300"), PlayerDataManager.Coins));
        Assert.Equal(("加7星", 7), (Use(game, "AddCrownx", "7"), PlayerDataManager.Crowns));
        Assert.Equal(("震动时长90", 90), (Use(game, "Vibrate", "90"), GSetting.VibrateTime));
        // Unreadable input keeps the 90 set just before.
        Assert.Equal("震动时长90", Use(game, "Vibrate", "x"));
        Assert.Equal(($"切换渠道:{App.Version}_C", true), (Use(game, "ChangeChannel", "c"), GameDataManager.IsABTestName("C")));

        Assert.Equal("歌曲已全部解锁", Use(game, "UnlockAllSong"));
        Assert.All(SongDataManager.Instance.GetAllItem(), song => Assert.Equal(1, song.IsUnLock));
        // The key was written by AutoMove at the start, so its absence shows that the stored data
        // is gone.
        Assert.Equal(("数据清了", false), (Use(game, "ClearData"), Prefs.HasKey("IsAutoPlay")));
        game.Wait(3.1);
        Assert.Equal(0, game.Find("HelpGroup").Alpha);
        game.Tap("AdDebug/Button");
        Assert.True(game.IsVisible("AdDebugger"));
    });

    [Fact]
    public void TheGameStillStartsInSongTestMode()
    {
        using Journey journey = new();
        // Only stores the mode, without launching. In the next visit the switch answers 0, which
        // shows that the game came up with the mode at 1.
        journey.Visit(_ => { GSetting.IsTestMode = 1; });
        journey.Visit(game =>
        {
            OpenMenu(game);
            Assert.Equal("设置 DebugTestMode  0", Use(game, "DebugTestMode"));
        });
    }

    [Fact]
    public void ThereIsOneOfEachOverlayAtMost() => Journey.Run(game =>
    {
        OpenMenu(game);
        game.Tap("ShowFrameRate/Button");
        Assert.StartsWith("FPS: 60.0", game.Text(nameof(DebugFps)));
        game.Tap("ShowFrameRate/Button");
        Assert.False(game.IsVisible(nameof(DebugFps)));

        LanguageManager.UseLanguage("Arabic");
        // Two taps must leave a single panel: one press of Close further down has to remove it
        // entirely.
        game.Knock("ChangeLanguage/Button", taps: 2);
        game.Tap("SwitchDown");
        Assert.Equal(("Turkish", "Turkish"), (LanguageManager.usedLanguage, game.Text("ShowText")));
        game.Tap("SwitchUp");
        Assert.Equal("Arabic", LanguageManager.usedLanguage);

        Vector2 start = game.Find(nameof(DebugLanguage)).WorldPosition;
        game.Drag(start, start + new Vector2(0, -600));
        Assert.Equal(start.Y - 600, game.Find(nameof(DebugLanguage)).WorldPosition.Y, 1f);
        game.Tap("DebugLanguage/Close");
        Assert.False(game.IsVisible(nameof(DebugLanguage)));
    });

    [Fact]
    public void ASlowFrameLeavesTheRatesAfterASecondAndTheLongestTimeLater()
    {
        // One frame of 0.25 s runs at 4 a second and 63 frames of 1/64 s at 64. The average is
        // that of the rates, (63 × 64 + 4) / 64 = 63.06, not frames over time.
        FrameStatistics statistics = new();
        statistics.Add(0.25f, now: 0);
        for (int frame = 1; frame < 64; frame++)
            statistics.Add(1 / 64f, frame / 64.0);
        Assert.Equal(
            "FPS: 64.0\nCOUNTED FPS: 64\nAVERAGE FPS: 63.1\nMIN FPS: 4.0\nMAX FPS: 64.0\nmaxUpdTime = 250.0",
            statistics.Report());
        // At second 1 the slow frame from second 0 drops out, so the minimum rises to 64, while
        // the longest time keeps its 250 ms.
        statistics.Add(1 / 64f, now: 1);
        Assert.EndsWith("MIN FPS: 64.0\nMAX FPS: 64.0\nmaxUpdTime = 250.0", statistics.Report());
    }

    private static void GoInAndOut(Driver game, string door, string page)
    {
        // Nine taps must not be enough; the tap after them is the tenth.
        game.Knock(door, taps: 9);
        Assert.False(DebugWnd.Exist);
        game.Tap(door);
        game.Until<DebugWnd>();
        game.Press(Key.Escape);
        Assert.Equal([page], game.VisibleWindows);
    }

    private static void OpenMenu(Driver game)
    {
        game.LaunchToHome();
        game.Knock("DebugButton");
        game.UnlockDebugMenu();
    }

    /// <summary>Presses an entry, and gives the help line.</summary>
    private static string Use(Driver game, string entry, string? input = null)
    {
        if (input is not null)
            game.Fill($"DebugWnd/{entry}/Input", input);
        game.Tap($"DebugWnd/{entry}/Button");
        return game.Text("HelpGroup");
    }
}
