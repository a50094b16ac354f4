using System.Collections.Concurrent;
using System.Text;
using Lanefall.Dev.Gallery;

namespace Lanefall.Tests.Leaderboard;

public class RankWndTests
{
    [Theory]
    [InlineData("upload refused", 0)]
    [InlineData("read refused", 0)]
    [InlineData("no JSON", 0)]
    [InlineData("silent upload", 0)]
    [InlineData("silent read", 0)]
    [InlineData("null row", 2)]
    [InlineData("10,000 rows", 10_000)]
    public void BothRankingsStayUsableWhateverTheServerDoes(string trouble, int rows) => Journey.Run(game =>
    {
        static ServedAnswer Json(string text) => new(200, Encoding.UTF8.GetBytes(text));
        using LoopbackHttpServer server = new(App.DataFolder);
        server.Tamper = (request, _) => (trouble, IsUpload: request.Path == "/set_data") switch
        {
            ("upload refused", true) or ("read refused", false) => new ServedAnswer(500, []),
            ("silent upload", true) or ("silent read", false) => null,
            ("null row", false) => Json("""[{"UserName":"Ann"},null,{"UserName":null,"UserHead":"nonsense","Region":"../x"}]"""),
            ("10,000 rows", false) => Json($"[{string.Join(',', Enumerable.Repeat("""{"UserName":"Ann"}""", 10_000))}]"),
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
        if (rows > 0) return;

        server.Tamper = (_, _) => Json("""[{"UserName":"Back again"}]""");
        game.Tap("ActivityWnd/ButtonFresh");
        game.Wait(0.2);
        Assert.False(game.IsVisible("ActivityWnd/PageNetError"));
        Assert.Equal("Back again", game.Text("MainList/NameText"));

        void AssertUsable(string window)
        {
            game.Wait(20.5);
            Assert.Equal([window], game.VisibleWindows);
            Assert.True(UiInput.Enabled);
            Assert.False(game.IsVisible($"{window}/LoadingIcon"));
            Assert.Equal(rows == 0, game.IsVisible($"{window}/PageNetError"));
            RecyclingList list = game.Find($"{window}/List").Get<RecyclingList>();
            Assert.Equal(rows, list.Source?.Count ?? 0);
            Assert.InRange(list.Content.Children.Count, 0, 12);
        }
    });

    [Fact]
    public void TenStarsOpenTheRankingAndShowingItAgainFollowsTheFilter() => Journey.Run(game =>
    {
        (PlayerDataManager.Stars, PlayerData.Instance.Region) = (9, "JP");
        game.LaunchToHome();
        Tap(game, "RankToggle");
        Assert.Equal("10", game.Text("PageNone/StarNum"));
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "leaderboard.json")));

        // Nobody ranked, and no stars to join: the one card says it on every tab, with no second notice under it.
        float lockedHeight = game.Find("PageNone").WorldRect.Height;
        Tap(game, "TabFilter/Global");
        Assert.Equal((false, lockedHeight), (game.IsVisible("RankWnd/Empty"), game.Find("PageNone").WorldRect.Height));
        Tap(game, "TabFilter/Region");

        StandInLeaderboard.AddRivals(36);
        PlayerDataManager.Stars = 10;
        Tap(game, "LevelToggle", "RankToggle");
        Assert.False(game.IsVisible("PageNone"));
        Assert.Equal(("さくら", "5"), (TopName(game), game.Text("SelfUserView/RankNum")));

        Tap(game, "TabFilter/Global", "LevelToggle", "RankToggle");
        Assert.Equal(("Allegra", "37"), (TopName(game), game.Text("SelfUserView/RankNum")));
        Label tagged = Rows(game)[4]["NameText"].Get<Label>();
        Assert.True(tagged is { Rich: false, IsCut: true } && tagged.Text.StartsWith("<size=90>"));

        PlayerData.Instance.GoldMetal = 99;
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
        void Choose(string filter) => game.Find($"TabFilter/{filter}").Get<Toggle>().IsOn = true;

        Choose("Global");
        game.Step();
        Choose("Region");
        service.Answer(game, 1, """[{"UserName":"Neighbour"}]""");
        service.Answer(game, 0, """[{"UserName":"Late stranger"}]""");
        Assert.Equal("Neighbour", TopName(game));

        game.Tap("TabFilter/Region");
        service.Answer(game, 2, "failure");
        Assert.Equal("Neighbour", TopName(game));

        game.Tap("TabFilter/Global");
        service.Answer(game, 3, "failure");
        Assert.False(game.IsVisible("RankWnd/UserRow"));
        Assert.True(game.IsVisible("RankWnd/PageNetError"));
    });

    [Fact]
    public void AnUploadThatIsAnsweredLateDoesNotBlockAnotherPage() => Journey.Run(game =>
    {
        PlayerDataManager.Stars = 10;
        game.LaunchToHome();
        HeldService service = new();
        Sdks.Leaderboard = service;
        Tap(game, "RankToggle");
        RankWnd.Instance.Hide();
        service.Answer(game, 0, "");
        Assert.Equal((false, true), (EmptyForLoadingWnd.Exist, UiInput.Enabled));
    });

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

    private static string TopName(Driver game) => Rows(game)[0]["NameText"].Get<Label>().Text;

    /// <summary>Answers each request when it is told to.</summary>
    private sealed class HeldService : HttpMessageHandler
    {
        private readonly ConcurrentQueue<TaskCompletionSource<HttpResponseMessage>> requests = [];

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
            TaskCompletionSource<HttpResponseMessage> answer = new();
            requests.Enqueue(answer);
            return answer.Task;
        }

        private static int Answered(Driver game) =>
            game.LogLines.Count(line => line.StartsWith("Data submitted") || line.StartsWith("Error fetching"));
    }
}
