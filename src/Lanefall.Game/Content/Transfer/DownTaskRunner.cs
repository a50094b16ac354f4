namespace Lanefall.Game.Content;

/// <summary>
/// One request in flight. When no data comes for five seconds it is sent again, and the third time it is given up. A
/// download that went on from a partial file and was then refused is sent again from the start.
/// </summary>
internal sealed class DownTaskRunner
{
    private const float StallSeconds = 5;
    private const int Tries = 3;
    private const int RangeNotSatisfiable = 416;

    private WebRequest www;
    private DownloadTaskHandler? handler;
    private int triesLeft = Tries;
    private long bytesSeen;
    private float stalledFor;
    private SpeedMeter meter;

    public DownTaskRunner(DownTask task)
    {
        Task = task;
        www = Send();
    }

    public DownTask Task { get; }

    public bool GaveUp => triesLeft == 0;

    public float Progress => www.Succeeded ? 1 : handler?.Progress ?? www.Progress;

    public float Speed => meter.Speed;

    /// <summary>Watches for a stall. True when the request is over, done or given up.</summary>
    public bool Update(float deltaTime)
    {
        if (www.IsDone)
            return !StartAgainAfterRefusal();

        long received = www.ReceivedBytes;
        stalledFor = received == bytesSeen ? stalledFor + deltaTime : 0;
        meter.Add(received - bytesSeen, deltaTime);
        bytesSeen = received;
        if (stalledFor <= StallSeconds)
            return false;

        if (--triesLeft == 0)
        {
            www.Abort($"Request timeout: no data for {StallSeconds} s, {Tries} times");
            handler?.Dispose();
            return true;
        }

        Abort();
        (stalledFor, bytesSeen) = (0, 0);
        www = Send();
        return false;
    }

    public void Abort()
    {
        www.Abort();
        handler?.Dispose();
    }

    /// <summary>Tidies up after a request that is done or given up, and tells how it ended.</summary>
    public TransferResult Finish()
    {
        handler?.Dispose();
        if (www.Status == RangeNotSatisfiable)
            handler?.CleanTemp();
        return www.Error is { } error ? TransferResult.Failed(Task.url, error) : new(Task.url, handler?.Data ?? www.Data, null);
    }

    // A spliced file proves nothing against the server's: its whole file may well be the listed one.
    private bool StartAgainAfterRefusal()
    {
        if (handler is not { Refused: true, ResumedFrom: > 0 } || --triesLeft == 0)
            return false;
        (stalledFor, bytesSeen) = (0, 0);
        www = Send();
        return true;
    }

    private WebRequest Send()
    {
        handler = Task.cacheFile is null ? null : new DownloadTaskHandler(Task.cacheFile, Task.listedSize, Task.listedHash);
        WebRequest request = new(Task.url) { Sink = handler, MaxBytes = Task.maxBytes };
        if (handler is not null)
        {
            request.Headers["Range"] = handler.Range;
            if (handler.IfRange is { } validator)
                request.Headers["If-Range"] = validator;
        }

        return request.Send();
    }
}
