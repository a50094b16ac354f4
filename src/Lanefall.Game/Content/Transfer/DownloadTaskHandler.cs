using System.Net.Http.Headers;

namespace Lanefall.Game.Content;

/// <summary>
/// Stores one download. The body grows in a partial file, which a later request continues, and only a whole file gets the
/// final name. The request calls it on another thread, and fails on the <see cref="IOException"/>s that it throws.
/// </summary>
internal sealed class DownloadTaskHandler : IResponseSink, IDisposable
{
    private const int Ok = 200;
    private const int PartialContent = 206;

    private readonly string path;
    private FileStream? partial;
    private long totalSize;
    private long currentSize;

    /// <param name="listedSize">The size to expect when the server announces none, or 0.</param>
    public DownloadTaskHandler(string path, long listedSize)
    {
        this.path = path;
        totalSize = listedSize;
        currentSize = new FileInfo(PartialPath) is { Exists: true } file ? file.Length : 0;
        Range = $"bytes={currentSize}-";
    }

    /// <summary>The header that asks for what the partial file lacks.</summary>
    public string Range { get; }

    /// <summary>The whole file, once it is complete.</summary>
    public byte[] Data { get; private set; } = [];

    public float Progress => totalSize > 0 ? Math.Min(1, (float)currentSize / totalSize) : 0;

    private string PartialPath => path + ".temp";

    public void Begin(WebRequest request)
    {
        if (request.Status is not (Ok or PartialContent))
            throw new IOException($"The status {request.Status} carries no file");

        // A server that ignores the range sends the file from its start.
        string? rangeHeader = request.ResponseHeaders.GetValueOrDefault("Content-Range");
        ContentRangeHeaderValue.TryParse(rangeHeader, out ContentRangeHeaderValue? range);
        long start = request.Status == Ok ? 0 : range?.From ?? currentSize;
        if (start > currentSize)
            throw new IOException("The server sent another range than was asked for");

        totalSize = range?.Length ?? start + request.ContentLength ?? totalSize;
        GameLog.Debug("(ResmgrNative)Total File Size  {0}  {1} {0}", request.ContentLength, currentSize);

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        partial = new FileStream(PartialPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        partial.SetLength(start);
        partial.Position = currentSize = start;
    }

    public void Receive(ReadOnlySpan<byte> piece)
    {
        partial!.Write(piece);
        currentSize += piece.Length;
    }

    public void Complete()
    {
        partial!.Flush(flushToDisk: true);
        partial.Dispose();
        if (currentSize < totalSize)
            throw new IOException($"The transfer ended after {currentSize} of {totalSize} bytes");
        if (!FileUtility.SafeRenameFile(PartialPath, path) || FileUtility.LoadFile(path) is not { } data)
            throw new IOException("(DownTaskHandler) Download Failure " + PartialPath);
        Data = data;
    }

    /// <summary>Deletes the partial file, so that the next request starts from the beginning.</summary>
    public void CleanTemp() => FileUtility.SafeDeleteFile(PartialPath);

    public void Dispose() => partial?.Dispose();
}
