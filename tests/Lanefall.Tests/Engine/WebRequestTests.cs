namespace Lanefall.Tests.Engine;

public class WebRequestTests
{
    [Fact]
    public void EveryRequestEndsWithItsBodyOrAReason() => Journey.Run(game =>
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["a"], "whole body");
        File.WriteAllText(folder["stalls"], "whole body");
        using LoopbackHttpServer server = new(folder.Path);
        server.Tamper = (request, answer) => request.Path.EndsWith("stalls") ? answer with { Sent = 2, Stalls = true } : answer;

        (WebRequest Request, string Outcome)[] cases =
        [
            (new($"{server.Address}/android/a"), "whole body"),
            (new($"{server.Address}/android/a") { Headers = { ["Range"] = "bytes=6-" } }, "body"),
            (new($"{server.Address}/android/b"), "HTTP/1.1 404"),
            (new($"{server.Address}/android/stalls"), "Request timeout"),
            (new(new Uri(folder["a"]).AbsoluteUri), "whole body"),
            (new(folder["b"]), "Could not find"),
            (new(""), "No address"),
            (new("ftp://localhost/a"), "Malformed address"),
        ];
        int answers = 0;
        foreach ((WebRequest request, _) in cases)
            request.Send(_ => answers++);
        game.Wait(WebRequest.Timeout - 1);
        Assert.Equal(cases.Length - 1, answers);
        game.Wait(2);
        Assert.Equal(cases.Length, answers);
        Assert.All(cases, each => Assert.StartsWith(each.Outcome, each.Request.Error ?? each.Request.Text));
    });
}
