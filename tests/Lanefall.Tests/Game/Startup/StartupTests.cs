/*
 * Checks what a launch leads to, depending on what earlier launches left behind. One test follows
 * a single player through four visits on one data folder, moving the clock between them. The other
 * serves a country answer from a local server and counts how often it is requested.
 */
namespace Lanefall.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void ANewPlayerGoesStraightIntoTheFirstSongUntilOneIsFinished()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            game.Launch();
            game.UntilSongIsReady();
            Assert.Equal((1001, true), (LevelManager.Instance.playSongId, game.IsVisible("Guide/Hand")));
            Assert.Equal(["app_start", "app_enter"], Journals.App().Names("app_"));
            // A tap away from the start note must leave the song waiting; only the note itself
            // starts it.
            game.TapAt(new Vector2(950, 800));
            Assert.Equal(GameState.Initialized, GamePlay.Instance.CurrentGameStage);
            game.Tap("StartNote");
            Assert.Equal((GameState.Playing, false), (GamePlay.Instance.CurrentGameStage, game.IsVisible("Guide/Hand")));
        });
        // The first visit started the song without finishing it, so this launch goes into the song
        // again, now without the guiding hand. The bot's full score is what makes later launches
        // end at home.
        journey.Visit(game =>
        {
            game.Launch();
            game.UntilSongIsReady();
            Assert.False(game.IsVisible("Guide/Hand"));
            Script.Play(game, ["bot"], TextWriter.Null);
            Assert.Equal(GameScore.MaxScore, SongDataManager.Instance.GetItem(1001)!.ScoreNum);
        });

        for (int launch = 0; launch < 2; launch++)
        {
            journey.Now += TimeSpan.FromDays(3);
            // These are the third and fourth launches, so the session number is 3 and then 4. The
            // day2_open count stays at 1, which shows that the second of them does not report it
            // again.
            Assert.Equal((3 + launch, 1), journey.Visit(game =>
            {
                game.Launch();
                game.Until<DailyRewardWnd>();
                Assert.Equal((true, false), (HomeWnd.Exist, LevelManager.Instance.isLevelLoaded));
                return Tuple.Create(
                    GameDataManager.SessionNum, Journals.Attribution().Names(Event_Attribution_Type.day2_open).Count);
            }).ToValueTuple());
        }
    }

    /// <summary>
    /// A usable answer is stored in capitals and ends the asking, so the second Start sends nothing
    /// and the count stays at 1. A number in place of text, or a page that is not JSON, stores
    /// nothing and leads to a second request.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"us"}""", "US", 1)]
    [InlineData("""{"country":7}""", "", 2)]
    [InlineData("<html>", "", 2)]
    public void TheCountryIsAskedForUntilItIsKnown(string answer, string stored, int requests) => Journey.Run(game =>
    {
        File.WriteAllText(Path.Combine(App.DataFolder, "geolocation"), answer);
        using LoopbackHttpServer server = new(App.DataFolder);
        // Must come before the launch, which sends the first request.
        Settings.Override("geolocationServer", server.Address + "/android");
        game.Launch();
        game.Wait(0.5);
        CountryLookup.Start();
        game.Wait(0.5);
        Assert.Equal((stored, requests), (GameDataManager.CountryCode, server.Requests.Count));
    });
}
