using System.Buffers;

namespace Lanefall.Engine.Web;

// The half of a request that runs off the main thread.
public sealed partial class WebRequest
{
    private const int PieceSize = 64 * 1024;

    /// <summary>A body that is gathered in memory may not grow beyond this, whatever a server sends.</summary>
    private const int LargestBodyInMemory = 64 * 1024 * 1024;

    private static readonly Lazy<HttpMessageHandler> Network = new(() => new SocketsHttpHandler { UseCookies = false });

    private async Task<(byte[] Data, string? Error)> TransferAsync()
    {
        try
        {
            if (Path.IsPathFullyQualified(Url))
                return (await ReadFileAsync(Url), null);
            if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https" or "file"))
                return ([], Url.Length == 0 ? "No address" : "Malformed address");
            return address.IsFile ? (await ReadFileAsync(address.LocalPath), null) : await AskServerAsync(address);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or ArgumentException || error.IsFileError())
        {
            return ([], error.Message);
        }
    }

    private async Task<byte[]> ReadFileAsync(string path)
    {
        await using FileStream file = File.OpenRead(path);
        (Status, ContentLength) = (200, file.Length);
        return await ReadBodyAsync(file);
    }

    private async Task<(byte[] Data, string? Error)> AskServerAsync(Uri address)
    {
        using HttpRequestMessage request = new(Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = Body is null ? null : new ByteArrayContent(Body);
        foreach ((string name, string value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using HttpMessageInvoker invoker = new(Handler ?? Network.Value, disposeHandler: false);
        using HttpResponseMessage response = await invoker.SendAsync(request, cancellation.Token);
        (Status, ContentLength) = ((int)response.StatusCode, response.Content.Headers.ContentLength);
        foreach ((string name, IEnumerable<string> values) in response.Headers.Concat(response.Content.Headers))
            ResponseHeaders[name] = string.Join(", ", values);
        if (!response.IsSuccessStatusCode)
            return ([], $"HTTP/1.1 {Status} {response.ReasonPhrase}");
        return (await ReadBodyAsync(await response.Content.ReadAsStreamAsync(cancellation.Token)), null);
    }

    private async Task<byte[]> ReadBodyAsync(Stream body)
    {
        using MemoryStream gathered = new(Sink is null ? (int)Math.Min(ContentLength ?? 0, LargestBodyInMemory) : 0);
        using IMemoryOwner<byte> buffer = MemoryPool<byte>.Shared.Rent(PieceSize);
        Deliver(() => Sink?.Begin(this));
        while (await body.ReadAsync(buffer.Memory, cancellation.Token) is > 0 and int count)
        {
            if (Sink is not null)
                Deliver(() => Sink.Receive(buffer.Memory.Span[..count]));
            else if (gathered.Length + count <= LargestBodyInMemory)
                gathered.Write(buffer.Memory.Span[..count]);
            else
                throw new IOException("The answer is too long");
            ReceivedBytes += count;
            Background.NoteProgress();
        }

        Deliver(() => Sink?.Complete());
        return gathered.Length == gathered.Capacity ? gathered.GetBuffer() : gathered.ToArray();
    }

    private void Deliver(Action toSink)
    {
        lock (delivering)
        {
            if (IsDone)
                throw new OperationCanceledException();
            toSink();
        }
    }
}
