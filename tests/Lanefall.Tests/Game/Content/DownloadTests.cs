using static Lanefall.Tests.Content.ContentRig;

namespace Lanefall.Tests.Content;

public class DownloadTests
{
    [Fact]
    public void ANewFileResumesAfterACutAndARestartAndIsThenKept()
    {
        using Journey journey = new();
        journey.Visit(game =>
        {
            using ContentRig content = new ContentRig(game).Start();
            content.Server.Tamper = (_, answer) => answer with { Sent = 1000 };
            Assert.Null(content.LoadChart());
            Assert.False(File.Exists(CachedChart));
        });
        journey.Visit(game =>
        {
            using ContentRig content = new ContentRig(game).Start(checkRemote: false);
            Assert.Equal(NewChartBytes, content.LoadChart());
            Assert.Equal([1000], content.Ranges);
            Assert.False(File.Exists(CachedChart + ".temp"));
        });
        journey.Visit(game =>
        {
            using ContentRig content = new ContentRig(game).Start(checkRemote: false);
            Assert.Equal(NewChartBytes, content.LoadChart());
            Assert.Empty(content.Server.Requests);
        });
    }

    [Fact]
    public void AServerThatIgnoresTheRangeStartsTheFileAgain() => Journey.Run(game =>
    {
        using ContentRig content = WithPartialFile(game);
        content.Server.Tamper = (_, _) => new ServedAnswer(200, Encryption.Encrypt(NewChartBytes, CipherKey));
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Fact]
    public void ABadAnswerIsAFailureThatLeavesThePartialFileSound() => Journey.Run(game =>
    {
        using ContentRig content = WithPartialFile(game);
        Func<ServedAnswer, ServedAnswer>[] faults =
        [
            _ => new(400, [1, 2]),
            _ => new(404, [1, 2]),
            _ => new(204, []),
            _ => new(206, [1, 2], "Content-Range: bytes 5000-5001/5002"),
            answer => answer with { Body = answer.Body[..10], Sent = 10 },
            answer => answer with { Headers = [], AnnouncesLength = false, Sent = 10 },
        ];
        foreach (Func<ServedAnswer, ServedAnswer> fault in faults)
        {
            content.Server.Tamper = (_, answer) => fault(answer);
            Assert.Null(content.LoadChart());
            Assert.False(File.Exists(CachedChart) || ResourceManager.Instance.CheckFileExist(NewChart));
        }

        content.Server.Tamper = null;
        Assert.Equal(NewChartBytes, content.LoadChart());
        Assert.Equal(1020, content.Ranges.Last());
    });

    [Fact]
    public void APartialFileThatIsTooLongIsDroppedAfterA416() => Journey.Run(game =>
    {
        using ContentRig content = WithPartialFile(game);
        File.AppendAllBytes(CachedChart + ".temp", new byte[300_000]);
        Assert.Null(content.LoadChart());
        Assert.Equal(NewChartBytes, content.LoadChart());
        Assert.Equal([0, 301_000, 0], content.Ranges);
    });

    [Fact]
    public void AStallBeforeOrAfterTheFirstByteIsTriedThreeTimesInFifteenSeconds() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        int answers = 0;
        content.Server.Tamper = (_, answer) => answers++ == 1 ? null : answer with { Sent = 100, Stalls = true };
        double start = Clock.RealTime;
        Assert.Null(content.LoadChart());
        Assert.InRange(Clock.RealTime - start, 15, 30);
        Assert.Equal([0, 100, 100], content.Ranges);

        content.Server.Tamper = null;
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Fact]
    public void ADriveThatCannotBeAskedRefusesTheDownloadAndStillAnswers() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        Directory.Move(App.DataFolder, App.DataFolder + ".away");
        Assert.Null(content.LoadChart());
        Directory.Move(App.DataFolder + ".away", App.DataFolder);
        Assert.Empty(content.Ranges);
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Fact]
    public void TwoCallersShareOneDownloadAndBothGetTheContent() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        List<(int Caller, int? Length)> answers = [];
        float progress = 0;
        ResourceManager.Instance.LoadNote(NewChart, bytes => answers.Add((1, bytes?.Length)));
        ResourceManager.Instance.LoadNote(NewChart, bytes => answers.Add((2, bytes?.Length)), value => progress = value);
        ResmgrNative.Instance.LoadAssetByteAsync(
            "resources", ContentPath.HashWholeName(NewChart), bytes => answers.Add((3, bytes?.Length)));

        game.Await(ResourceManager.Instance.WaitforFinish);
        Assert.Equal([(1, 200_000), (2, 200_000), (3, 200_016)], answers);
        Assert.Equal((1, 1), (progress, content.Ranges.Count()));
    });

    [Fact]
    public void FiveRequestsRunAtOnceAndOneIsHandedOverPerFrame() => Journey.Run(game =>
    {
        DownTaskQueue queue = new() { taskMaxCount = 5 };
        HashSet<int> frames = [];
        for (int i = 0; i < 10; i++)
            queue.Load(new DownTask(Path.Combine(App.DataFolder, $"{i}"), "") { onload = _ => frames.Add(Clock.FrameCount) });
        bool idle = false;
        int most = 0;
        queue.WaitForTaskFinish(() => idle = true);
        game.Until(() =>
        {
            queue.Update(0);
            most = Math.Max(most, queue.runnerCount);
            return idle;
        });
        Assert.Equal((10, 5), (frames.Count, most));
    });

    private static ContentRig WithPartialFile(Driver game)
    {
        ContentRig content = new ContentRig(game).Start();
        content.Server.Tamper = (_, answer) => answer with { Sent = 1000 };
        Assert.Null(content.LoadChart());
        content.Server.Tamper = null;
        return content;
    }
}
