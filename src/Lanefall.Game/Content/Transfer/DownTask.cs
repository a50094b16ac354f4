namespace Lanefall.Game.Content;

/// <summary>How a transfer ended: with its bytes, or with an error and no bytes.</summary>
public sealed record TransferResult(string Url, byte[] Data, string? Error)
{
    public string Text => VersionFile.Decode(Data);

    public static TransferResult Failed(string url, string error) => new(url, [], error);
}

/// <summary>One request of the queue, with everyone who waits for it.</summary>
/// <param name="url">A web address or a full path.</param>
/// <param name="path">The same file relative to its content folder, for the log.</param>
public sealed class DownTask(string url, string path)
{
    public string url { get; } = url;

    public string path { get; } = path;

    /// <summary>Where a download is stored. A request without one is only held in memory.</summary>
    public string? cacheFile { get; init; }

    /// <summary>
    /// The size that the version file gives, or 0 for a file that none names. A download of another size is refused.
    /// </summary>
    public long listedSize { get; init; }

    /// <summary>The hash that the version file gives, or empty. A download with another hash is refused.</summary>
    public string listedHash { get; init; } = "";

    /// <summary>The longest body that is taken.</summary>
    public long maxBytes { get; init; } = WebRequest.LargestBody;

    /// <summary>Whether a server is asked, rather than a file of this machine read.</summary>
    public bool IsRemote => url.StartsWith("http", StringComparison.OrdinalIgnoreCase);

    public Action<TransferResult>? onload { get; set; }

    public Action<float>? onProgress { get; set; }
}
