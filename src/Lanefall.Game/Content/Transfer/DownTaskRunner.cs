namespace Lanefall.Game.Content;

/// <summary>
/// One request in flight. When no data comes for five seconds it is sent again, and the third time it is given up.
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

    public bool IsDone => www.IsDone;

    public bool GaveUp => triesLeft == 0;

    public float Progress => www.Succeeded ? 1 : handler?.Progress ?? www.Progress;

    public float Speed => meter.Speed;

    /// <summary>Watches for a stall. True when the request has been given up.</summary>
    public bool Update(float deltaTime)
    {
        long received = www.ReceivedBytes;
        stalledFor = received == bytesSeen ? stalledFor + deltaTime : 0;
        meter.Add(received - bytesSeen, deltaTime);
        bytesSeen = received;
        if (stalledFor <= StallSeconds)
            return false;

        Abort();
        if (--triesLeft == 0)
            return true;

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

    private WebRequest Send()
    {
        handler = Task.cacheFile is null ? null : new DownloadTaskHandler(Task.cacheFile, Task.listedSize);
        WebRequest request = new(Task.url) { Sink = handler };
        if (handler is not null)
            request.Headers["Range"] = handler.Range;
        return request.Send();
    }
}
