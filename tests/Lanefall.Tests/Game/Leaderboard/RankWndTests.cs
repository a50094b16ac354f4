using System.Collections.Concurrent;
using System.Text;
using Lanefall.Dev.Gallery;

namespace Lanefall.Tests.Leaderboard;

public class RankWndTests
{
    /// <summary>
    /// Each case names the trouble, the rows that should remain and the language key of the notice;
    /// zero rows means that the error page must show.
    /// </summary>
    [Theory]
    [InlineData("upload refused", 0, "rank_net_error")]
    [InlineData("read refused", 0, "rank_net_error")]
    [InlineData("no JSON", 0, "rank_unreadable")]
    [InlineData("silent upload", 0, "rank_net_error")]
    [InlineData("silent read", 0, "rank_net_error")]
    [InlineData("dripping read", 0, "rank_net_error")]
    [InlineData("null row", 2, null)]
    [InlineData("unreadable rows", 3, null)]
    [InlineData("10,000 rows", 10_000, null)]
    [InlineData("a deep record", 2, null)]
    [InlineData("over the cap", 0, "rank_unreadable")]
    [InlineData("announced over the cap", 0, "rank_unreadable")]
    public void BothRankingsStayUsableWhateverTheServerDoes(string trouble, int rows, string? notice) => Journey.Run(game =>
    {
        static ServedAnswer Json(string text) => new(200, Encoding.UTF8.GetBytes(text));
        static string Rows(int count) => $"[{string.Join(',', Enumerable.Repeat("""{"UserName":"Ann"}""", count))}]";
        using LoopbackHttpServer server = new(App.DataFolder);
        // A trouble strikes either the upload or the reads. Requests that match no arm, including
        // the uploads in the read cases, get the last answer, which is no JSON, so an upload's
        // reply text must not matter.
        server.Tamper = (request, _) => (trouble, IsUpload: request.Path == "/set_data") switch
        {
            ("upload refused", true) or ("read refused", false) => new ServedAnswer(500, []),
            ("silent upload", true) or ("silent read", false) => null,
            ("dripping read", false) => Json(Rows(60)) with { Drip = TimeSpan.FromMilliseconds(50) },
            ("null row", false) => Json("""[{"UserName":"Ann"},null,{"UserName":null,"UserHead":"nonsense","Region":"../x"}]"""),
            ("unreadable rows", false) => Json("""
                [{"UserName":"Ann"},{"TotalScore":99999999999},{"UserName":5},{"UserName":"\ud800"},"x",
                 {"UserName":"Bo","Region":7},{"UserName":"Cy"},{"GoldMetal":1.5},{"UserName":"Di"}]
                """),
            ("10,000 rows", false) => Json(Rows(10_000)),
            ("a deep record", false) => Json($"[{{}},{{\"Deep\":{new string('[', 100_000)}{new string(']', 100_000)}}},{{}}]"),
            ("over the cap", false) => Json("[") with { AnnouncesLength = false, Padding = WebRequest.LargestBody },
            ("announced over the cap", false) =>
                new(200, [], $"Content-Length: {WebRequest.LargestBody + 1}") { AnnouncesLength = false, Stalls = true },
            _ => Json("<html>"),
        };
        Settings.Override("leaderboardServer", server.Address);
        (PlayerDataManager.Stars, ActivityInfoWnd.IsFirstOpen) = (10, 1);
        game.LaunchToHome();

        game.Tap("RankToggle");
        AssertUsable("RankWnd");
        game.Tap("LevelToggle");
        game.Wait(0.5);
        game.Tap("ActivityBanner/btnEnter");
        AssertUsable("ActivityWnd");
        // Only the failed cases go on to check that a refresh recovers.
        if (rows > 0) return;

        // The server is healthy from here on, so the refresh button alone must clear the error
        // page and bring rows.
        server.Tamper = (_, _) => Json("""[{"UserName":"Back again"}]""");
        game.Tap("ActivityWnd/ButtonFresh");
        game.Wait(0.2);
        Assert.False(game.IsVisible("ActivityWnd/PageNetError"));
        Assert.Equal("Back again", game.Text("MainList/NameText"));

        void AssertUsable(string window)
        {
            // Long enough for the silent and dripping cases to run into the game's own time limit.
            game.Wait(20.5);
            Assert.Equal([window], game.VisibleWindows);
            Assert.True(UiInput.Enabled);
            Assert.False(game.IsVisible($"{window}/LoadingIcon"));
            Assert.Equal(rows == 0, game.IsVisible($"{window}/PageNetError"));
            if (notice is not null)
                Assert.Equal(LanguageManager.GetString(notice), game.Text($"{window}/PageNetError/Notice/Text"));
            RecyclingList list = game.Find($"{window}/List").Get<RecyclingList>();
            Assert.Equal(rows, list.Source?.Count ?? 0);
            // Cells are reused, so even 10,000 rows may create no more than a dozen children.
            Assert.InRange(list.Content.Children.Count, 0, 12);
        }
    });

    [Fact]
    public void TheWayBackLeavesTheWaitForASlowServerAndALateAnswerStaysAway() => Journey.Run(game =>
    {
        using LoopbackHttpServer server = new(App.DataFolder);
        using ManualResetEventSlim answer = new();
        // The server holds every request until the event is set, so the loading icon stays up for
        // as long as the test wants.
        server.Tamper = (_, _) =>
        {
            answer.Wait();
            return new ServedAnswer(200, "[]"u8.ToArray());
        };
        Settings.Override("leaderboardServer", server.Address);
        PlayerDataManager.Stars = 10;
        game.LaunchToHome();
        game.Tap("RankToggle");
        game.Wait(2);
        Assert.True(game.IsVisible("EmptyForLoadingWnd/LoadingIcon"));

        // Escape gives up the wait, which leaves the window open with its error page and the input
        // back on.
        game.Press(Key.Escape);
        Assert.Equal(["RankWnd"], game.VisibleWindows);
        Assert.True(game.IsVisible("RankWnd/PageNetError") && UiInput.Enabled);
        answer.Set();
        // Time for the released answer to arrive. Being a valid empty ranking, it would replace
        // the error page if it were still accepted.
        game.Wait(2);
        Assert.Equal(["RankWnd"], game.VisibleWindows);
        Assert.True(game.IsVisible("RankWnd/PageNetError"));
        Assert.False(game.IsVisible("EmptyForLoadingWnd/LoadingIcon"));
    });

    [Fact]
    public void TenStarsOpenTheRankingAndShowingItAgainFollowsTheFilter() => Journey.Run(game =>
    {
        (PlayerDataManager.Stars, PlayerData.Instance.Region) = (9, "JP");
        game.LaunchToHome();
        Tap(game, "RankToggle");
        Assert.Equal("10", game.Text("PageNone/StarNum"));
        // A locked player must not be uploaded, so the local service has written no file.
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "leaderboard.json")));

        // Nobody ranked, and no stars to join: the one card says it on every tab, with no second notice under it.
        float lockedHeight = game.Find("PageNone").WorldRect.Height;
        Tap(game, "TabFilter/Global");
        Assert.Equal((false, lockedHeight), (game.IsVisible("RankWnd/Empty"), game.Find("PageNone").WorldRect.Height));
        Tap(game, "TabFilter/Region");

        // Others ranked, and still no stars to join: the card alone, whatever the tab and the order.
        StandInLeaderboard.AddRivals(36);
        string[][] ways =
        [
            ["TabFilter/Global"], ["TabFilter/Region"],
            ["BtnSort", "SortItem_1/BtnItemSelect"], ["BtnSort", "SortItem_0/BtnItemSelect"],
        ];
        foreach (string[] taps in ways)
        {
            Tap(game, taps);
            Assert.True(game.IsVisible("PageNone") && !game.IsVisible("RankWnd/UserRow") && !game.IsVisible("SelfUserView"),
                string.Join(", ", taps));
        }

        PlayerDataManager.Stars = 10;
        // Leaving and coming back opens the window anew with the filter as it was. Four rivals in
        // the player's region are ahead, hence rank 5.
        Tap(game, "LevelToggle", "RankToggle");
        Assert.False(game.IsVisible("PageNone"));
        Assert.Equal(("さくら", "5"), (TopName(game), game.Text("SelfUserView/RankNum")));

        Tap(game, "TabFilter/Global", "LevelToggle", "RankToggle");
        // The 36 rivals all rank above the player worldwide, which makes 37.
        Assert.Equal(("Allegra", "37"), (TopName(game), game.Text("SelfUserView/RankNum")));
        Label tagged = Rows(game)[4]["NameText"].Get<Label>();
        // A name that looks like markup has to appear as plain text, and be cut when it is too
        // long.
        Assert.True(tagged is { Rich: false, IsCut: true } && tagged.Text.StartsWith("<size=90>"));

        PlayerData.Instance.GoldMetal = 99;
        // Reopening uploads the new gold count before reading, so under this order the player
        // comes first.
        Tap(game, "BtnSort", "SortItem_1/BtnItemSelect", "LevelToggle", "RankToggle");
        Assert.Equal((PlayerData.Instance.UserName, "99"), (TopName(game), game.Text("SelfUserView/Metal_0")));
    });

    [Fact]
    public void TheRowsAreAlwaysThoseOfTheChosenFilter() => Journey.Run(game =>
    {
        PlayerDataManager.Stars = 10;
        game.LaunchToHome();
        Tap(game, "RankToggle");
        HeldService service = new();
        Sdks.Leaderboard = service;
        // Sets the toggle directly rather than by a tap, so the filter changes even while a read
        // is waiting.
        void Choose(string filter) => game.Find($"TabFilter/{filter}").Get<Toggle>().IsOn = true;

        Choose("Global");
        game.Step();
        Choose("Region");
        // Request 0 is the Global read and 1 the Region read. The newer one is answered first, and
        // the older answer must then be dropped, because its filter is no longer chosen.
        service.Answer(game, 1, """[{"UserName":"Neighbour"}]""");
        service.Answer(game, 0, """[{"UserName":"Late stranger"}]""");
        Assert.Equal("Neighbour", TopName(game));

        // Tapping the chosen tab reads again. When that fails, the rows on screen still belong to
        // this filter and stay.
        game.Tap("TabFilter/Region");
        service.Answer(game, 2, "failure");
        Assert.Equal("Neighbour", TopName(game));

        game.Tap("TabFilter/Global");
        // Here the rows on screen belong to Region, so after the failure they must not remain
        // under Global.
        service.Answer(game, 3, "failure");
        Assert.False(game.IsVisible("RankWnd/UserRow"));
        Assert.True(game.IsVisible("RankWnd/PageNetError"));
    });

    [Fact]
    public void AnUploadThatIsAnsweredLateDoesNotBlockAnotherPage() => Journey.Run(game =>
    {
        HeldService service = OpenHeldRanking(game);
        // The window goes away while the upload, request 0, is still unanswered.
        RankWnd.Instance.Hide();
        service.Answer(game, 0, "");
        Assert.Equal((false, true), (EmptyForLoadingWnd.Exist, UiInput.Enabled));
    });

    [Fact]
    public void AReadThatBeganWithTheInputOffLeavesItOff() => Journey.Run(game =>
    {
        HeldService service = OpenHeldRanking(game);
        service.Answer(game, 0, "");
        // Request 0 was the upload and this is the read that follows it; afterwards the input is
        // on again.
        service.Answer(game, 1, """[{"UserName":"Ann"}]""");
        Assert.Equal((true, "Ann"), (UiInput.Enabled, TopName(game)));

        // Something else has the input off while the filter changes.
        GlobalFunc.SetTouchEventEnable(false);
        game.Find("TabFilter/Global").Get<Toggle>().IsOn = true;
        service.Answer(game, 2, """[{"UserName":"Bo"}]""");
        // The read restores the input to what it found, so it must not turn on what another part
        // of the game turned off.
        Assert.Equal((false, false, "Bo"), (UiInput.Enabled, EmptyForLoadingWnd.Exist, TopName(game)));
    });

    /// <summary>Opens the ranking of a player who qualifies, with a service that answers when it is told to.</summary>
    private static HeldService OpenHeldRanking(Driver game)
    {
        // The service is installed only after home has opened, so request 0 is the upload made by
        // opening the ranking.
        PlayerDataManager.Stars = 10;
        game.LaunchToHome();
        HeldService service = new();
        Sdks.Leaderboard = service;
        Tap(game, "RankToggle");
        return service;
    }

    private static void Tap(Driver game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Tap(control);
            game.Wait(0.6);
        }
    }

    private static Node[] Rows(Driver game) =>
        [.. game.Find("RankWnd/List").Get<RecyclingList>().VisibleCells.Select(row => row.Cell)];

    /// <summary>
    /// Needs at least one visible row, so call it only when the list is known to be filled.
    /// </summary>
    private static string TopName(Driver game) => Rows(game)[0]["NameText"].Get<Label>().Text;

    /// <summary>Answers each request when it is told to.</summary>
    private sealed class HeldService : HttpMessageHandler
    {
        /// <summary>
        /// Requests are never removed, so a request's number is its place in order of arrival, from
        /// zero.
        /// </summary>
        private readonly ConcurrentQueue<TaskCompletionSource<HttpResponseMessage>> requests = [];

        /// <summary>
        /// Waits for the request, completes it, then waits until the game has logged the outcome
        /// and runs one more frame so that the window reflects it. A request can be answered only
        /// once, since SetResult throws the second time.
        /// </summary>
        public void Answer(Driver game, int request, string reply)
        {
            game.Until(() => requests.Count > request, "the request arrives");
            requests.ElementAt(request).SetResult(new HttpResponseMessage { Content = new StringContent(reply) });
            int answered = Answered(game);
            game.Until(() => Answered(game) > answered, "the answer arrives");
            game.Step();
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The cancellation token is not observed, so a request the game has abandoned can
            // still be answered late.
            TaskCompletionSource<HttpResponseMessage> answer = new();
            requests.Enqueue(answer);
            return answer.Task;
        }

        /// <summary>
        /// The log is the only sign that a reply was handled, so Answer depends on these two
        /// prefixes.
        /// </summary>
        private static int Answered(Driver game) =>
            game.LogLines.Count(line => line.StartsWith("Data submitted") || line.StartsWith("Error fetching"));
    }
}
