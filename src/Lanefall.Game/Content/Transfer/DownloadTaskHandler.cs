using System.Net.Http.Headers;
using System.Security.Cryptography;

namespace Lanefall.Game.Content;

/// <summary>
/// Stores one download. The body grows in a partial file, which a later request continues only while the server's file is
/// the one it began, and only a whole file whose size and hash are the listed ones gets the final name. What is refused is
/// deleted. The request calls it on another thread, and fails on the <see cref="IOException"/>s that it throws.
/// </summary>
internal sealed class DownloadTaskHandler : IResponseSink, IDisposable
{
    private const int Ok = 200;
    private const int PartialContent = 206;

    /// <summary>The most that a server's name for its file may take, such as an ETag.</summary>
    private const int LongestValidator = 4096;

    private readonly string path;
    private readonly long listedSize;
    private readonly string listedHash;
    private readonly string? validator;
    private FileStream? partial;
    private long totalSize;
    private long currentSize;

    /// <param name="listedSize">The size that the file's list gives, or 0 for a file that no list names.</param>
    /// <param name="listedHash">The hash that the file's list gives, or empty.</param>
    public DownloadTaskHandler(string path, long listedSize, string listedHash)
    {
        (this.path, this.listedSize, this.listedHash, totalSize) = (path, listedSize, listedHash, listedSize);
        (validator, currentSize) = ReadPartial();

        // Without a way to tell whether the server's file is still the one that the part came from, it starts again.
        if (currentSize > 0 && validator is null && listedHash.Length == 0)
            currentSize = 0;
        ResumedFrom = currentSize;
    }

    /// <summary>The header that asks for what the partial file lacks.</summary>
    public string Range => $"bytes={ResumedFrom}-";

    /// <summary>
    /// The header that has a server send the whole file instead, when its file is not the one that the part is of.
    /// </summary>
    public string? IfRange => ResumedFrom > 0 ? validator : null;

    /// <summary>How many bytes were kept from earlier requests.</summary>
    public long ResumedFrom { get; }

    /// <summary>Whether the file was refused, and deleted, for not being the one that its list describes.</summary>
    public bool Refused { get; private set; }

    /// <summary>The whole file, once it is complete.</summary>
    public byte[] Data { get; private set; } = [];

    public float Progress => totalSize > 0 ? Math.Min(1, (float)currentSize / totalSize) : 0;

    private string PartialPath => path + ".temp";

    /// <summary>What the server called its file when the partial file began.</summary>
    private string ValidatorPath => path + ".temp.tag";

    public void Begin(WebRequest request)
    {
        if (request.Status is not (Ok or PartialContent))
            throw new IOException($"The status {request.Status} carries no file");

        // A server that ignores the range, or whose file has changed since, sends the file from its start.
        string? rangeHeader = request.ResponseHeaders.GetValueOrDefault("Content-Range");
        ContentRangeHeaderValue.TryParse(rangeHeader, out ContentRangeHeaderValue? range);
        long start = request.Status == Ok ? 0 : range?.From ?? ResumedFrom;
        if (start > ResumedFrom)
            throw new IOException("The server sent another range than was asked for");

        totalSize = range?.Length ?? start + request.ContentLength ?? totalSize;
        GameLog.Debug("(ResmgrNative)Total File Size  {0}  {1} {0}", request.ContentLength, currentSize);
        if (listedSize > 0 && totalSize != listedSize)
            Refuse($"The server's file has {totalSize} bytes, and its list {listedSize}");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (start == 0)
            RememberValidator(request);
        partial = new FileStream(PartialPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        partial.SetLength(start);
        partial.Position = currentSize = start;
    }

    public void Receive(ReadOnlySpan<byte> piece)
    {
        long most = totalSize > 0 ? totalSize : WebRequest.LargestBody;
        if (currentSize + piece.Length > most)
            Refuse($"The server sends more than the {most} bytes of the file");
        partial!.Write(piece);
        currentSize += piece.Length;
    }

    public void Complete()
    {
        partial!.Flush(flushToDisk: true);
        partial.Dispose();
        if (currentSize < totalSize)
            throw new IOException($"The transfer ended after {currentSize} of {totalSize} bytes");
        if (listedHash.Length > 0 && HashOfPartialFile() != listedHash)
            Refuse($"The file's hash is not the listed {listedHash}");
        FileUtility.SafeDeleteFile(ValidatorPath);
        if (!FileUtility.SafeRenameFile(PartialPath, path)
            || FileUtility.LoadFile(path, (int)WebRequest.LargestBody) is not { } data)
        {
            throw new IOException("(DownTaskHandler) Download Failure " + PartialPath);
        }

        Data = data;
    }

    /// <summary>Deletes the partial file, so that the next request starts from the beginning.</summary>
    public void CleanTemp()
    {
        partial?.Dispose();
        FileUtility.SafeDeleteFile(PartialPath);
        FileUtility.SafeDeleteFile(ValidatorPath);
    }

    public void Dispose() => partial?.Dispose();

    private void RememberValidator(WebRequest request)
    {
        // Only a strong tag can ask for a range; a date is as good as the server's clock.
        string? etag = request.ResponseHeaders.GetValueOrDefault("ETag");
        string? known = etag is not null && !etag.StartsWith("W/", StringComparison.Ordinal)
            ? etag
            : request.ResponseHeaders.GetValueOrDefault("Last-Modified");
        if (known is null)
            FileUtility.SafeDeleteFile(ValidatorPath);
        else
            FileUtility.SafeWriteAllText(ValidatorPath, known);
    }

    /// <summary>What an earlier request left: the server's name for its file, and the part. Anything odd there goes.</summary>
    private (string? Validator, long Length) ReadPartial()
    {
        try
        {
            string? tag = RegularFile.IsTaken(ValidatorPath) ? RegularFile.ReadAllText(ValidatorPath, LongestValidator) : null;
            return (tag, Math.Max(0, RegularFile.LengthOf(PartialPath)));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warn($"The download of {path} starts again: {error.Message}");
            CleanTemp();
            return (null, 0);
        }
    }

    private string HashOfPartialFile()
    {
        using FileStream file = RegularFile.Open(PartialPath);
        return Convert.ToBase64String(SHA1.HashData(file));
    }

    private void Refuse(string reason)
    {
        Refused = true;
        CleanTemp();
        throw new IOException(reason);
    }
}
