using System.Text;

namespace Lanefall.Engine.Web;

/// <summary>
/// One request to an http, https or file address, or to an absolute path. It runs in the background and becomes
/// <see cref="IsDone"/> on the main thread. An empty address fails in the next frame, without any traffic.
/// </summary>
public sealed partial class WebRequest(string url)
{
    /// <summary>Seconds without progress after which a request fails.</summary>
    public const float Timeout = 20;

    private static readonly List<WebRequest> InFlight = [];

    private readonly CancellationTokenSource cancellation = new();
    private readonly Lock delivering = new();
    private Action<WebRequest>? done;
    private long bytesAtLastPoll = -1;
    private double lastProgress;

    public string Url { get; } = url;

    /// <summary>A request with a body is a POST, one without is a GET.</summary>
    public byte[]? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    public IResponseSink? Sink { get; set; }

    /// <summary>Answers in place of the network.</summary>
    public HttpMessageHandler? Handler { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, such as "HTTP/1.1 404 Not Found"; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>The HTTP status, 200 for a file, or 0 while there is no answer.</summary>
    public int Status { get; private set; }

    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The length of the body as announced, if it was.</summary>
    public long? ContentLength { get; private set; }

    public long ReceivedBytes { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Progress => Succeeded ? 1 : ContentLength is > 0 and long length ? (float)ReceivedBytes / length : 0;

    /// <summary>The body of a request that succeeded and has no <see cref="Sink"/>; otherwise empty.</summary>
    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <param name="onDone">Runs on the main thread, in a later frame, unless the request is aborted.</param>
    public WebRequest Send(Action<WebRequest>? onDone = null)
    {
        done = onDone;
        lastProgress = Clock.RealTime;
        InFlight.Add(this);
        Background.Run(TransferAsync, outcome => Finish(outcome.Data, outcome.Error));
        return this;
    }

    public void Abort()
    {
        done = null;
        Finish([], "Request aborted");
    }

    internal static void PollAll()
    {
        for (int i = InFlight.Count - 1; i >= 0; i = Math.Min(i, InFlight.Count) - 1)
            InFlight[i].CheckProgress();
    }

    private void CheckProgress()
    {
        if (ReceivedBytes != bytesAtLastPoll)
            (bytesAtLastPoll, lastProgress) = (ReceivedBytes, Clock.RealTime);
        else if (Clock.RealTime - lastProgress >= Timeout)
            Finish([], "Request timeout");
    }

    private void Finish(byte[] data, string? error)
    {
        if (IsDone)
            return;
        lock (delivering)
            (IsDone, Data, Error) = (true, data, error);
        cancellation.Cancel();
        InFlight.Remove(this);
        if (done is not null)
            Log.Guard(this, done);
    }
}
