using System.Text;

namespace Lanefall.Engine.Web;

/// <summary>
/// One request to an http, https or file address, or to an absolute path. It runs in the background and becomes
/// <see cref="IsDone"/> on the main thread. An empty address fails in the next frame, without any traffic.
/// </summary>
/// <remarks>
/// Every request ends. It fails when in <see cref="Timeout"/> seconds less than the rest of its body or
/// <see cref="SlowestBytesPerSecond"/> arrives, silence included; when its body would grow past <see cref="MaxBytes"/>; and
/// when a server redirects it to another scheme, host or port. A failure over the network leaves one line in the log.
/// </remarks>
public sealed partial class WebRequest(string url)
{
    /// <summary>Seconds in which a request must show progress: a body of its own, or of the slowest rate allowed.</summary>
    public const float Timeout = 20;

    /// <summary>
    /// A body that comes more slowly than this, on average over <see cref="Timeout"/>, fails like a silent one.
    /// </summary>
    public const long SlowestBytesPerSecond = 1024;

    /// <summary>The largest body that any request takes, unless it sets a bound of its own.</summary>
    public const long LargestBody = 64 * 1024 * 1024;

    private const long BytesPerTimeout = (long)(Timeout * SlowestBytesPerSecond);

    private static readonly List<WebRequest> InFlight = [];

    private readonly CancellationTokenSource cancellation = new();
    private readonly Lock delivering = new();
    private Action<WebRequest>? done;
    private long bytesAtCheckpoint;
    private double checkpointTime;

    public string Url { get; } = url;

    /// <summary>A request with a body is a POST, one without is a GET.</summary>
    public byte[]? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    public IResponseSink? Sink { get; set; }

    /// <summary>Answers in place of the network.</summary>
    public HttpMessageHandler? Handler { get; init; }

    /// <summary>The most bytes that the body may have. A longer one, announced or not, fails the request.</summary>
    public long MaxBytes { get; init; } = LargestBody;

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, such as "HTTP/1.1 404 Not Found"; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>The request failed because its body would have grown past <see cref="MaxBytes"/>.</summary>
    public bool WasTooLong { get; private set; }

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

    /// <summary>The address as it may be shown or logged: without a user, a password or a query.</summary>
    public string SafeUrl => Uri.TryCreate(Url, UriKind.Absolute, out Uri? address) && !address.IsFile
        ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : Url;

    /// <param name="onDone">Runs on the main thread, in a later frame, unless the request is aborted.</param>
    public WebRequest Send(Action<WebRequest>? onDone = null)
    {
        done = onDone;
        checkpointTime = Clock.RealTime;
        InFlight.Add(this);
        Background.Run(TransferAsync, outcome => Finish(outcome.Data, outcome.Error));
        return this;
    }

    /// <summary>Ends the request without calling back.</summary>
    /// <param name="failure">Why it is given up, for the log; none for a request that is no longer wanted.</param>
    public void Abort(string? failure = null)
    {
        done = null;
        Finish([], failure ?? "Request aborted", logged: failure is not null);
    }

    internal static void PollAll()
    {
        for (int i = InFlight.Count - 1; i >= 0; i = Math.Min(i, InFlight.Count) - 1)
            InFlight[i].CheckProgress();
    }

    private string Shortfall(long received) => $"{received - bytesAtCheckpoint} bytes in {Timeout} s";

    private void CheckProgress()
    {
        long received = ReceivedBytes;
        if (received - bytesAtCheckpoint >= BytesPerTimeout)
            (bytesAtCheckpoint, checkpointTime) = (received, Clock.RealTime);
        else if (Clock.RealTime - checkpointTime >= Timeout)
            Finish([], received == bytesAtCheckpoint ? "Request timeout" : $"Request timeout: {Shortfall(received)}");
    }

    private void Finish(byte[] data, string? error, bool logged = true)
    {
        if (IsDone)
            return;
        lock (delivering)
            (IsDone, Data, Error) = (true, data, error);
        cancellation.Cancel();
        InFlight.Remove(this);
        if (error is not null && logged && Url.StartsWith("http", StringComparison.OrdinalIgnoreCase))
            Log.Error($"{SafeUrl}: {error}");
        if (done is not null)
            Log.Guard(this, done);
    }
}
