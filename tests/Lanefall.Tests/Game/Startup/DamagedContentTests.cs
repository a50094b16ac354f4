/*
 * Harms one shipped content file, launches the game on it and checks how far the player still
 * gets. Prepare inflicts the harm and stores a known progress before the launch, and Progress
 * reads the same four values back for comparison. Three outcomes are told apart: harm to a table
 * the game needs ends the start-up with a message, a song that cannot be read sends the player
 * home with a hint, and lesser damage leaves the song playable to its end.
 */
namespace Lanefall.Tests.Startup;

/// <summary>The game with one shipped file harmed, and a player who has something to lose.</summary>
public sealed class DamagedContentTests
{
    private const int SongId = 1001;
    private const string SongTable = "Tables/SongData_260324a_EN.txt";

    /// <summary>
    /// Reads the live values at each call, so a tuple taken earlier keeps the old state and can be
    /// compared with a later one.
    /// </summary>
    private static (int, int, int, int) Progress => (
        PlayerDataManager.Coins, PlayerData.Instance.TotalScore, GameDataManager.currentMissionStage,
        GameDataManager.GetIntPerLevelPrefs(GameDataManager.PrefsType.Score, SongId));

    [Theory]
    [InlineData("allver_100.ver.txt", Harm.Missing)]
    [InlineData("config_100.ver.txt", Harm.Noise)]
    [InlineData(SongTable, Harm.Missing)]
    [InlineData(SongTable, Harm.Scratched)]
    [InlineData("Tables/MissionData.txt", Harm.Cut)]
    [InlineData("Tables/ThemeData.txt", Harm.Empty)]
    [InlineData(LanguageManager.TablePath, Harm.Noise)]
    public void WithoutATableThatItNeedsTheGameSaysSoAndLeavesTheProgressAlone(string file, Harm harm) => Journey.Run(game =>
    {
        var before = Prepare(file, harm);
        game.Launch();
        game.Until(() => game.IsVisible("Failure"), "the failure shows", seconds: 10);
        // The extra five seconds would expose a start-up that carries on behind the message and
        // replaces or changes it.
        game.Wait(5);
        Assert.Equal(
            ["Game files are missing or damaged. Please install the game again. Your progress is kept.", "Close"],
            game.Texts("Failure"));
        game.Tap("ButtonQuit");
        Assert.Equal((true, before), (App.QuitRequested, Progress));
    });

    [Fact]
    public void ACatalogueWithoutSongsEndsTheStartUpWithTheMessage() => Journey.Run(game =>
    {
        game.Launch();
        game.Until(() => game.IsVisible("SplashRoot/Loading"), "the content has loaded");
        // The table is replaced in memory once the content has loaded, so no file is harmed. The
        // text has a title line and a column line but no record, which TableParser turns into
        // null.
        ResourceManager.Instance.AddText(SongDataManager.RegionalTableName("", LanguageManager.usedLanguage), "Id\nSongId");
        game.Until(() => game.IsVisible("Failure"), "the failure shows", seconds: 10);
        game.Wait(5);
        Assert.Equal(
            ["Game files are missing or damaged. Please install the game again. Your progress is kept.", "Close"],
            game.Texts("Failure"));
        Assert.False(Stage.IsLoaded(LevelManager.MainSceneName));
    });

    [Theory]
    [InlineData("Notes/twinkle.bytes", Harm.Missing)]
    [InlineData("Notes/twinkle.bytes", Harm.Scratched)]
    [InlineData("Songs/twinkle.mp3", Harm.Blocked)]
    [InlineData("Songs/twinkle.mp3", Harm.Noise)]
    public void ASongThatCannotBeReadSaysSoAndTheOthersStillPlay(string file, Harm harm) => Journey.Run(game =>
    {
        var before = Prepare(file, harm);
        game.LaunchToHome();
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongId)!, Event_Param.free, Event_Pos.main);
        game.Until<HintBoxWnd>();
        Assert.Equal("This song's files are missing or damaged.", game.Text("HintBoxWnd"));
        // The hint has to lead back home by itself: the test taps nothing between the two windows.
        // The next song, 1002, must then still open, and neither entry may change the progress.
        game.Until<HomeWnd>();
        game.EnterSong(SongId + 1);
        Assert.Equal(before, Progress);
    });

    [Theory]
    [InlineData("Songs/twinkle.mp3", Harm.Cut)]
    [InlineData("Songs/twinkle.mp3", Harm.Scratched)]
    [InlineData("Images/twinkle.png", Harm.Missing)]
    [InlineData("Images/twinkle.png", Harm.Scratched)]
    [InlineData("LoadingTips.txt", Harm.Missing)]
    public void TheSongIsPlayedToItsEndWithWhatIsLeft(string file, Harm harm) => Journey.Run(game =>
    {
        Prepare(file, harm);
        game.LaunchToHome();
        game.Draw();
        game.EnterSong(SongId);
        Assert.Equal(3, game.PlaySong().Stars);
        game.Draw();
    });

    /// <summary>
    /// Prepare is left out here, because only a player without any progress is sent straight into
    /// the first song.
    /// </summary>
    [Fact]
    public void AFirstLaunchWhoseFirstSongCannotBeReadGoesHomeWithoutTheLoginReward() => Journey.Run(game =>
    {
        Harm.Missing.InflictOnContent("Notes/twinkle.bytes");
        game.Launch();
        game.Until<HomeWnd>();
        game.Wait(3);
        // The hint about the unreadable song may still be up after three seconds, so it is
        // filtered out. A reward window would fail the comparison.
        Assert.Equal([nameof(HomeWnd)], game.VisibleWindows.Where(name => name != nameof(HintBoxWnd)));
        Assert.True(DailyRewardWnd.CanShowReward());
    });

    private static (int, int, int, int) Prepare(string file, Harm harm)
    {
        harm.InflictOnContent(file);
        (PlayerDataManager.Coins, PlayerData.Instance.TotalScore, GameDataManager.currentMissionStage) = (250, 700, 2);
        // The song's score equals the total score of 700 set above, so the stored values agree
        // with each other.
        GameDataManager.SetIntPerLevelPrefs(GameDataManager.PrefsType.Score, SongId, 700);
        return Progress;
    }
}
