using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Lanefall.Tests.Support;

/// <summary>A request as it came over the wire.</summary>
/// <param name="RangeStart">The first byte asked for, when there is a Range header.</param>
/// <param name="IfRange">The tag that the range is asked for on, when there is one.</param>
public sealed record ServedRequest(string Path, int? RangeStart, string? IfRange = null);

/// <summary>An answer, which may lie about its length or never end.</summary>
public sealed record ServedAnswer(int Status, byte[] Body, params string[] Headers)
{
    /// <summary>How many bytes of the body are sent.</summary>
    public int Sent { get; init; } = Body.Length;

    public bool AnnouncesLength { get; init; } = true;

    /// <summary>Whether the connection stays open, and silent, after what is sent.</summary>
    public bool Stalls { get; init; }

    /// <summary>When set, the body goes out a byte at a time, with this pause before each.</summary>
    public TimeSpan? Drip { get; init; }

    /// <summary>Zeros sent after the body, whatever the announced length says.</summary>
    public long Padding { get; init; }
}

/// <summary>
/// A real HTTP server on loopback that serves a folder under /android/, with ranges, and misbehaves on request.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly string folder;

    public LoopbackHttpServer(string folder)
    {
        this.folder = folder;
        listener.Start();
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<ServedRequest> Requests { get; } = [];

    /// <summary>Each request in full, as UTF-8 text.</summary>
    public ConcurrentQueue<string> Transcript { get; } = [];

    /// <summary>Changes the correct answer. With null the request gets none at all.</summary>
    public Func<ServedRequest, ServedAnswer, ServedAnswer?>? Tamper { get; set; }

    public void Dispose()
    {
        listener.Dispose();
        foreach (TcpClient client in clients)
            client.Dispose();
    }

    private void Accept()
    {
        try
        {
            while (true)
            {
                TcpClient client = listener.AcceptTcpClient();
                clients.Add(client);
                new Thread(() => ServeUntilClosed(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    private void ServeUntilClosed(TcpClient client)
    {
        try
        {
            Serve(client);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
        {
            // The client went away.
        }
    }

    private void Serve(TcpClient client)
    {
        NetworkStream stream = client.GetStream();
        StreamReader reader = new(stream, Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        if (head.Count == 0)
            return;

        char[] body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            reader.ReadBlock(body);
        Transcript.Enqueue(string.Join("\r\n", head) + "\r\n\r\n" + Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));

        string? range = head.Find(line => line.StartsWith("Range: bytes="));
        string? ifRange = head.Find(line => line.StartsWith("If-Range: "))?["If-Range: ".Length..];
        ServedRequest request = new(head[0].Split(' ')[1], range is null ? null : int.Parse(range.Split('=', '-')[1]), ifRange);
        Requests.Enqueue(request);
        if ((Tamper is { } tamper ? tamper(request, Answer(request)) : Answer(request)) is not { } answer)
            return;

        string[] length = answer.AnnouncesLength ? [$"Content-Length: {answer.Body.Length}"] : [];
        string[] lines =
            [$"HTTP/1.1 {answer.Status} {(HttpStatusCode)answer.Status}", "Connection: close", .. length, .. answer.Headers];
        stream.Write(Encoding.ASCII.GetBytes(string.Join("\r\n", lines) + "\r\n\r\n"));
        if (answer.Drip is { } pause)
        {
            foreach (byte piece in answer.Body.AsSpan(0, answer.Sent).ToArray())
            {
                Thread.Sleep(pause);
                stream.Write([piece]);
            }
        }
        else
        {
            stream.Write(answer.Body.AsSpan(0, answer.Sent));
        }

        byte[] zeros = new byte[64 * 1024];
        for (long left = answer.Padding; left > 0; left -= zeros.Length)
            stream.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
        if (!answer.Stalls)
            client.Dispose();
    }

    /// <summary>The tag under which the server knows a file's present content.</summary>
    public static string TagOf(byte[] file) => $"\"{Convert.ToHexString(SHA1.HashData(file))[..16]}\"";

    private ServedAnswer Answer(ServedRequest request)
    {
        string path = Path.Combine(folder, request.Path.Replace("/android/", "").TrimStart('/'));
        if (!request.Path.StartsWith("/android/") || !File.Exists(path))
            return new ServedAnswer(404, "There is no such file."u8.ToArray());

        byte[] file = File.ReadAllBytes(path);
        string tag = TagOf(file);
        return request.RangeStart switch
        {
            null => new ServedAnswer(200, file, $"ETag: {tag}"),
            _ when request.IfRange is { } asked && asked != tag => new ServedAnswer(200, file, $"ETag: {tag}"),
            int start when start >= file.Length => new ServedAnswer(416, []),
            int start => new ServedAnswer(
                206, file[start..], $"Content-Range: bytes {start}-{file.Length - 1}/{file.Length}", $"ETag: {tag}"),
        };
    }
}
