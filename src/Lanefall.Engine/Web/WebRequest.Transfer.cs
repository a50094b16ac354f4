/*
 * Carries a request from its address to its body. TransferAsync chooses between a file and a
 * server, AskServerAsync follows redirects within one origin, and both ways end in ReadBodyAsync,
 * which gathers the body or passes it to the sink. Expected failures return as a text beside empty
 * data, which Send hands to Finish. Finish in turn cancels the shared token, which stops the reads
 * and WatchPaceAsync, and sets IsDone under the lock that Deliver takes.
 */
using System.Buffers;
using System.Net;

namespace Lanefall.Engine.Web;

// The half of a request that runs off the main thread.
public sealed partial class WebRequest
{
    private const int PieceSize = 64 * 1024;
    private const int MostRedirects = 5;

    /// <summary>
    /// An answer that comes more slowly than this in real time, headers or body, stops holding a simulated clock after
    /// <see cref="HoldSeconds"/>, so that its time-out can come. Any server on this machine is far faster.
    /// </summary>
    private const long HeldBytesPerSecond = 64 * 1024;

    private const double HoldSeconds = 1;

    private static readonly TimeSpan PaceCheck = TimeSpan.FromSeconds(HoldSeconds / 4);

    /// <summary>
    /// Shared by requests without a Handler, so that connections can be reused. Automatic redirects
    /// are off because AskServerAsync has to judge each target itself.
    /// </summary>
    private static readonly Lazy<HttpMessageHandler> Network =
        new(() => new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false });

    private async Task<(byte[] Data, string? Error)> TransferAsync(Background.Hold hold)
    {
        _ = WatchPaceAsync(hold);
        try
        {
            // Tested before the address is parsed, so that a plain path is taken literally, with
            // any percent sign or # in it.
            if (Path.IsPathFullyQualified(Url))
                return (await ReadFileAsync(Url, hold), null);
            if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https" or "file"))
                return ([], Url.Length == 0 ? "No address" : "Malformed address");
            return address.IsFile ? (await ReadFileAsync(address.LocalPath, hold), null) : await AskServerAsync(address, hold);
        }
        catch (Exception error) when (
            error is HttpRequestException or OperationCanceledException or ArgumentException || error.IsFileError())
        {
            return ([], error.Message);
        }
    }

    private async Task<byte[]> ReadFileAsync(string path, Background.Hold hold)
    {
        await using FileStream file = RegularFile.Open(path);
        (Status, ContentLength) = (200, file.Length);
        return await ReadBodyAsync(file, hold);
    }

    private async Task<(byte[] Data, string? Error)> AskServerAsync(Uri origin, Background.Hold hold)
    {
        using HttpMessageInvoker invoker = new(Handler ?? Network.Value, disposeHandler: false);
        (Uri address, HttpMethod method, byte[]? body) = (origin, Body is null ? HttpMethod.Get : HttpMethod.Post, Body);
        for (int redirects = 0; ; redirects++)
        {
            using HttpRequestMessage request = Describe(address, method, body);
            using HttpResponseMessage response = await invoker.SendAsync(request, cancellation.Token);
            (Status, ContentLength) = ((int)response.StatusCode, response.Content.Headers.ContentLength);
            // Each redirect brings headers too; only those of the latest answer are kept.
            ResponseHeaders.Clear();
            foreach ((string name, IEnumerable<string> values) in response.Headers.Concat(response.Content.Headers))
                ResponseHeaders[name] = string.Join(", ", values);

            if (RedirectTarget(response, address) is { } target)
            {
                // Compared with the first address, not the previous hop. Going from http to https
                // on the same host is refused as well, since the scheme differs.
                if (!IsSameOrigin(target, origin))
                {
                    // Leaves the target's path and query out of the error, which Finish may log.
                    string refused = target.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);
                    return ([], "Refused a redirect to " + refused);
                }

                // Counts redirects already followed: five are, and a sixth redirecting answer
                // fails, so at most six requests go out.
                if (redirects == MostRedirects)
                    return ([], "Too many redirects");
                // 307 and 308 repeat the method and the body; after 301, 302 or 303 a POST goes on
                // as a GET without one.
                if (Status is not (307 or 308))
                    (method, body) = (HttpMethod.Get, null);
                address = target;
                continue;
            }

            if (!response.IsSuccessStatusCode)
                return ([], $"HTTP/1.1 {Status} {response.ReasonPhrase}");
            return (await ReadBodyAsync(await response.Content.ReadAsStreamAsync(cancellation.Token), hold), null);
        }
    }

    private HttpRequestMessage Describe(Uri address, HttpMethod method, byte[]? body)
    {
        HttpRequestMessage request = new(method, address) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach ((string name, string value) in Headers)
        {
            // The request's own collection turns down content headers such as Content-Type, which
            // then go to the body; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    /// <summary>
    /// A relative location is resolved against the address just asked. A redirect status without a
    /// location gives null, and so fails as an unsuccessful status.
    /// </summary>
    private static Uri? RedirectTarget(HttpResponseMessage response, Uri address) =>
        response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(address, location)
            : null;

    /// <summary>
    /// StrongPort fills in the scheme's default, so https with port 443 written out equals https
    /// without a port.
    /// </summary>
    private static bool IsSameOrigin(Uri target, Uri origin) =>
        Uri.Compare(target, origin, UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort,
            UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) == 0;

    private async Task<byte[]> ReadBodyAsync(Stream body, Background.Hold hold)
    {
        // A sink hears of everything first, so that it can refuse, and tidy up, on its own terms.
        Deliver(() => Sink?.Begin(this));
        // Refuses an announced excess before reading. An unknown length is null, which compares as
        // false, and is left to the count in the loop.
        if (ContentLength > MaxBytes)
            throw Overflow();
        using MemoryStream gathered = new(Sink is null ? (int)Math.Min(ContentLength ?? 0, MaxBytes) : 0);
        using IMemoryOwner<byte> buffer = MemoryPool<byte>.Shared.Rent(PieceSize);
        while (await body.ReadAsync(buffer.Memory, cancellation.Token) is > 0 and int count)
        {
            // The next read overwrites the buffer, so a sink must use or copy the piece before
            // Receive returns.
            if (Sink is not null)
                Deliver(() => Sink.Receive(buffer.Memory.Span[..count]));
            else
                gathered.Write(buffer.Memory.Span[..count]);
            ReceivedBytes += count;
            // The piece that crosses the bound has already reached the sink, which then gets no
            // Complete.
            if (ReceivedBytes > MaxBytes)
                throw Overflow();
            hold.NoteProgress();
        }

        Deliver(() => Sink?.Complete());
        // When exactly the announced bytes came, the stream's array is full and is returned
        // without a copy. Otherwise it may have spare room at its end, which ToArray cuts off.
        return gathered.Length == gathered.Capacity ? gathered.GetBuffer() : gathered.ToArray();
    }

    /// <summary>
    /// Lets go of the hold once the answer comes too slowly, whether the server keeps its headers or its body waiting, since
    /// a stalled read would not return to say so.
    /// </summary>
    private async Task WatchPaceAsync(Background.Hold hold)
    {
        long started = TimeProvider.System.GetTimestamp();
        try
        {
            while (hold.IsHeld)
            {
                await Task.Delay(PaceCheck, cancellation.Token);
                double seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
                // An average since the start, waiting for headers included: after 2 s, 131072
                // bytes must have come. Before the first second nothing is judged.
                if (seconds >= HoldSeconds && ReceivedBytes < seconds * HeldBytesPerSecond)
                    hold.Release();
            }
        }
        catch (OperationCanceledException)
        {
            // The request is over.
        }
    }

    private IOException Overflow()
    {
        WasTooLong = true;
        return new IOException($"The answer is longer than {MaxBytes} bytes");
    }

    private void Deliver(Action toSink)
    {
        // Finish takes the same lock to set IsDone, so an abort waits for a running sink call, and
        // no later one gets past the check.
        lock (delivering)
        {
            if (IsDone)
                throw new OperationCanceledException();
            toSink();
        }
    }
}
