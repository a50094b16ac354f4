/*
 * Checks how web requests end, using loopback HTTP servers that serve a temporary folder and can
 * be made to misbehave through Tamper. The requests are sent from a driven game and finish while
 * the driver waits; then their text, error and log lines are read. The servers answer in real
 * time, so two of the tests also measure how much real time the simulated waiting took.
 */
namespace Lanefall.Tests.Engine;

public class WebRequestTests
{
    [Fact]
    public void EveryRequestEndsWithItsBodyOrAReason() => Journey.Run(game =>
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder["a"], "whole body");
        using LoopbackHttpServer server = new(folder.Path), elsewhere = new(folder.Path);
        // Three addresses for the same file: one on the first server, one that differs in port and
        // one that differs in scheme. A redirect to the first is followed, while the other two
        // must be refused.
        string sameOrigin = $"{server.Address}/android/a", otherPort = $"{elsewhere.Address}/android/a";
        string otherScheme = sameOrigin.Replace("http:", "https:");
        // Chosen by the last part of the path; other requests get the server's own answer.
        // "stalls" stops after two bytes and "drips" keeps sending slowly, so a timeout must cover
        // the whole answer and not just silence. "huge" does not announce its length, so its limit
        // has to be enforced while reading, whereas "announced" states 6000 bytes against a limit
        // of 5000.
        server.Tamper = (request, answer) => request.Path.Split('/')[^1] switch
        {
            "stalls" => new ServedAnswer(200, "whole body"u8.ToArray()) { Sent = 2, Stalls = true },
            "drips" => new ServedAnswer(200, new byte[1000]) { Drip = TimeSpan.FromMilliseconds(40) },
            "huge" => new ServedAnswer(200, new byte[100]) { AnnouncesLength = false, Padding = 10_000_000 },
            "announced" => new ServedAnswer(200, new byte[6000]),
            "here" => new ServedAnswer(302, [], $"Location: {sameOrigin}"),
            "port" => new ServedAnswer(302, [], $"Location: {otherPort.Replace("http://", "http://player:hunter2@")}"),
            "scheme" => new ServedAnswer(307, [], $"Location: {otherScheme}"),
            "loop" => new ServedAnswer(302, [], "Location: loop"),
            _ => answer,
        };

        (WebRequest Request, string Outcome, bool TimesOut)[] cases =
        [
            (new($"{server.Address}/android/a"), "whole body", false),
            (new($"{server.Address}/android/a") { Headers = { ["Range"] = "bytes=6-" } }, "body", false),
            (new($"{server.Address}/android/b"), "HTTP/1.1 404", false),
            (new($"{server.Address}/android/stalls"), "Request timeout", true),
            (new($"{server.Address}/android/drips"), "Request timeout: ", true),
            (new($"{server.Address}/android/huge") { MaxBytes = 5000 }, "The answer is longer than 5000 bytes", false),
            (new($"{server.Address}/android/announced") { MaxBytes = 5000 }, "The answer is longer than 5000 bytes", false),
            (new($"{server.Address}/android/here"), "whole body", false),
            (new($"{server.Address}/android/port"), $"Refused a redirect to {elsewhere.Address}", false),
            (new($"{server.Address}/android/scheme"), $"Refused a redirect to {otherScheme[..^"/android/a".Length]}", false),
            (new($"{server.Address}/android/loop"), "Too many redirects", false),
            (new(new Uri(folder["a"]).AbsoluteUri), "whole body", false),
            (new(folder["b"]), "Could not find", false),
            (new(""), "No address", false),
            (new("ftp://localhost/a"), "Malformed address", false),
        ];
        int answers = 0;
        long started = TimeProvider.System.GetTimestamp();
        // The requests run side by side, and each callback adds one, so the count also shows a
        // request that ends twice or not at all.
        foreach ((WebRequest request, _, _) in cases)
            request.Send(_ => answers++);
        // One second before the timeout, just the cases marked TimesOut may still be open. Two
        // seconds later these must have ended too.
        game.Wait(WebRequest.Timeout - 1);
        Assert.True(cases.Count(each => !each.TimesOut) == answers,
            string.Join("\n", cases.Select(each => $"{each.Request.Url} {each.Request.IsDone} {each.Request.Error}")));
        game.Wait(2);
        Assert.Equal(cases.Length, answers);
        // The error is compared if there is one, otherwise the body. Only the beginning has to
        // match, since some messages go on with details.
        Assert.All(cases, each => Assert.StartsWith(each.Outcome, each.Request.Error ?? each.Request.Text));

        // A drip must not hold the simulated clock for as long as it lasts, nor let it run ahead of real time.
        Assert.InRange(TimeProvider.System.GetElapsedTime(started).TotalSeconds, WebRequest.Timeout, 2 * WebRequest.Timeout);
        // The refused redirect must not have reached the other server at all.
        Assert.Empty(elsewhere.Requests);
    });

    /// <summary>While a server keeps its headers waiting, the simulated clock keeps to real time, as for a body.</summary>
    [Fact]
    public void AServerSlowToAnswerIsWaitedForInRealTime() => Journey.Run(game =>
    {
        using TemporaryFolder folder = new();
        using LoopbackHttpServer server = new(folder.Path);
        server.Tamper = (request, _) =>
        {
            // Null leaves the request without an answer, while the other path is answered after
            // five real seconds.
            if (request.Path == "/silent") return null;
            Thread.Sleep(TimeSpan.FromSeconds(5));
            return new ServedAnswer(200, "late"u8.ToArray());
        };
        long started = TimeProvider.System.GetTimestamp();
        WebRequest late = new WebRequest(server.Address + "/late").Send();
        WebRequest silent = new WebRequest(server.Address + "/silent").Send();
        game.Until(() => late.IsDone);
        // The late answer must arrive while the silent request is still open. If the simulated
        // clock ran ahead during the wait, both would time out first.
        Assert.Equal(("late", false), (late.Text, silent.IsDone));
        game.Until(() => silent.IsDone);
        Assert.Equal("Request timeout", silent.Error);
        // Both requests wait at the same time, so the whole takes at least one timeout but less
        // than two.
        Assert.InRange(TimeProvider.System.GetElapsedTime(started).TotalSeconds, WebRequest.Timeout, 2 * WebRequest.Timeout);
    });

    [Fact]
    public void AFailureOverTheNetworkLeavesOneLineWithTheAddressAndNoSecret() => Journey.Run(game =>
    {
        using TemporaryFolder folder = new();
        using LoopbackHttpServer server = new(folder.Path);
        // The address carries a user name, a password and a query. The expected log line has just
        // the server, the path and the status.
        string address = server.Address.Replace("http://", "http://player:hunter2@") + "/android/missing?key=hunter2";
        // Lines are gathered with their severity, so that the test can demand exactly one entry
        // and that it is an error.
        List<(LogSeverity Severity, string Line)> lines = [];
        Log.Written += (severity, line) => lines.Add((severity, line));
        WebRequest request = new WebRequest(address).Send();
        game.Until(() => request.IsDone);

        // Errors are what reaches the console at the default level.
        Assert.Equal((LogSeverity.Error, $"{server.Address}/android/missing: HTTP/1.1 404 NotFound"), Assert.Single(lines));
        // The driver's own log is searched as well, so the secret must not turn up there either.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("hunter2"));
    });
}
