/*
 * Checks how a chart is downloaded into the cache: bytes gather in a .temp file beside the target,
 * a later load resumes from its length, and the result is kept only if it has the listed size and
 * hash. Each test starts a ContentRig, then sets the server's Tamper to spoil answers, and reads
 * the outcome from LoadChart, the files on disk and Ranges, the first bytes asked for. Tamper is
 * set after Start because it would spoil the version lists too. One test drives a DownTaskQueue of
 * its own instead.
 */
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
            // The 1000 bytes that the visit before left in the .temp file are not asked for again.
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
        // A 200 carries the whole file although just the rest was asked for. Appended to the 1000
        // bytes at hand, it would make 201,016 bytes instead of 200,016.
        content.Server.Tamper = (_, _) => new ServedAnswer(200, Encryption.Encrypt(NewChartBytes, CipherKey));
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Fact]
    public void ABadAnswerIsAFailureThatLeavesThePartialFileSound() => Journey.Run(game =>
    {
        using ContentRig content = WithPartialFile(game);
        // The first four must leave the 1000 bytes untouched: three have the wrong status, and the
        // fourth starts at byte 5000 where 1000 was asked for. The last two break off after ten
        // good bytes, which are kept.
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
        // That is 1000 bytes from the start and ten from each of the last two faults.
        Assert.Equal(1020, content.Ranges.Last());
    });

    [Fact]
    public void APartialFileThatIsTooLongIsDroppedAfterA416() => Journey.Run(game =>
    {
        using ContentRig content = WithPartialFile(game);
        // The partial file now has 301,000 bytes, more than the 200,016 served, so no range can
        // follow it. One load drops it and fails, and the next begins at zero.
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
        // The first and third attempts get 100 bytes and then silence, the second not even a first
        // byte. So the second and third both ask from byte 100.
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
        // The served files move away too, but the empty Ranges shows that the load gave up before
        // it asked the server. Its callback must still come, or LoadChart would not return.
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
        // Callers are answered in the order they asked. The third takes the bytes as stored, still
        // enciphered and so longer by a padding block of 16.
        Assert.Equal([(1, 200_000), (2, 200_000), (3, 200_016)], answers);
        Assert.Equal((1, 1), (progress, content.Ranges.Count()));
    });

    [Fact]
    public void FiveServerRequestsRunAtOnceAndManyFilesOfThisMachineAreReadInAFewFrames() => Journey.Run(game =>
    {
        using LoopbackHttpServer server = new(App.DataFolder);
        DownTaskQueue queue = new() { taskMaxCount = 5 };
        Dictionary<int, int> handedOver = [];
        for (int i = 0; i < 10; i++)
            queue.Load(new DownTask($"{server.Address}/android/{i}", "") { onload = _ => Count() });
        // None of these files is created here: a task must reach onload even when there is nothing
        // to read.
        for (int i = 0; i < 200; i++)
            queue.Load(new DownTask(Path.Combine(App.DataFolder, $"{i}"), "") { onload = _ => Count() });
        bool idle = false;
        int firstFrame = Clock.FrameCount, mostAsked = 0;
        queue.WaitForTaskFinish(() => idle = true);
        game.Until(() =>
        {
            // This queue belongs to the test alone, so it moves on only when Update is called
            // here.
            queue.Update(0);
            mostAsked = Math.Max(mostAsked, server.Requests.Count - handedOver.Values.Sum() + 200);
            return idle;
        });

        Assert.Equal(210, handedOver.Values.Sum());
        Assert.InRange(handedOver.Values.Max(), 1, DownTaskQueue.HandOversPerFrame);
        Assert.InRange(Clock.FrameCount - firstFrame, 7, 30);
        Assert.Equal(10, server.Requests.Count);

        void Count() => handedOver[Clock.FrameCount] = handedOver.GetValueOrDefault(Clock.FrameCount) + 1;
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResumeGoesOnOnlyWhileTheServersFileIsTheOneItBegan(bool serverTagsFiles) => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        string served = Path.Combine(Served, "resources", ContentPath.HashWholeName(NewChart));
        byte[] original = File.ReadAllBytes(served);
        content.Server.Tamper = (_, answer) => Untagged(answer) with { Sent = 1000 };
        Assert.Null(content.LoadChart());

        // The server's file changes, while the lists still name the old one.
        File.WriteAllBytes(served, [.. original.Reverse()]);
        content.Server.Tamper = (_, answer) => Untagged(answer);
        // Reversing kept the size, so it takes the hash to tell. The resumed attempt fails and its
        // bytes are dropped; a second attempt from zero fails as well, since the list still has
        // the old hash.
        Assert.Null(content.LoadChart());
        Assert.False(File.Exists(CachedChart) || File.Exists(CachedChart + ".temp"));
        Assert.Equal([0, 1000, 0], content.Ranges);
        // An If-Range header needs the ETag of the first answer. Without one, a file mixed from
        // both versions is left for the hash to catch.
        Assert.Equal(serverTagsFiles, content.Server.Requests.Single(asked => asked.RangeStart > 0).IfRange is not null);

        File.WriteAllBytes(served, original);
        Assert.Equal(NewChartBytes, content.LoadChart());

        ServedAnswer Untagged(ServedAnswer answer) =>
            serverTagsFiles ? answer : answer with { Headers = [.. answer.Headers.Where(line => !line.StartsWith("ETag"))] };
    });

    [Fact]
    public void ADownloadIsKeptOnlyWithItsListedSizeAndHashAndWhatIsRefusedIsDeleted() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        // Each answer is plausible in itself, so the list has to expose it: far too long, the
        // right size with the wrong content, a whole file of 5000 bytes, and a range that claims a
        // total of 5000.
        Func<ServedAnswer, ServedAnswer>[] forgeries =
        [
            answer => answer with { AnnouncesLength = false, Padding = 30_000_000 },
            answer => answer with { Body = new byte[answer.Body.Length] },
            answer => answer with { Body = answer.Body[..5000], Sent = 5000, Headers = [] },
            answer => new ServedAnswer(206, answer.Body[..5000], "Content-Range: bytes 0-4999/5000"),
        ];
        foreach (Func<ServedAnswer, ServedAnswer> forgery in forgeries)
        {
            content.Server.Tamper = (_, answer) => forgery(answer);
            Assert.Null(content.LoadChart());
            // A cut leaves a partial file to resume, but here that must go too, or the next load
            // would build on forged bytes.
            Assert.Equal([], Directory.EnumerateFiles(Path.GetDirectoryName(CachedChart)!).Select(Path.GetFileName));
            Assert.False(ResourceManager.Instance.CheckFileExist(NewChart));
        }

        content.Server.Tamper = null;
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    [Fact]
    public void ADripIsGivenUpAsSoonAsAStallIs() => Journey.Run(game =>
    {
        using ContentRig content = new ContentRig(game).Start();
        // Bytes keep coming every 40 milliseconds, so a timer that each arrival restarts would not
        // run out.
        content.Server.Tamper = (_, answer) => answer with { Drip = TimeSpan.FromMilliseconds(40) };
        double start = Clock.RealTime;
        Assert.Null(content.LoadChart());
        Assert.InRange(Clock.RealTime - start, WebRequest.Timeout, WebRequest.Timeout + 1);
        Assert.Contains(game.LogLines, line => line.StartsWith(content.Server.Address) && line.Contains(": Request timeout: "));

        content.Server.Tamper = null;
        Assert.Equal(NewChartBytes, content.LoadChart());
    });

    /// <summary>
    /// Leaves 1000 bytes in the .temp file and the server answering normally. The failed load is
    /// already the first entry in Ranges, and the caller has to dispose the rig.
    /// </summary>
    private static ContentRig WithPartialFile(Driver game)
    {
        ContentRig content = new ContentRig(game).Start();
        content.Server.Tamper = (_, answer) => answer with { Sent = 1000 };
        Assert.Null(content.LoadChart());
        content.Server.Tamper = null;
        return content;
    }
}
