using System.Collections.Concurrent;
using System.Text;

namespace Lanefall.Services.Analytics;

/// <summary>A file of lines that never grows past a size: when it is full, its older half goes. Any thread may use it.</summary>
public sealed class CappedFile(string path, int capBytes)
{
    private readonly ConcurrentQueue<string> pending = new();
    private readonly Lock writing = new();
    private bool hasFailed;

    public bool HasPending => !pending.IsEmpty;

    /// <summary>Queues a line for the next <see cref="Flush"/>.</summary>
    public void Add(string line) => pending.Enqueue(line);

    /// <summary>Writes the queued lines, in order. Lines that cannot be written are lost, and the first loss is logged.</summary>
    public void Flush()
    {
        lock (writing)
        {
            var text = new StringBuilder();
            while (pending.TryDequeue(out var line)) text.Append(line).Append('\n');
            if (text.Length == 0) return;

            try
            {
                Write(Encoding.UTF8.GetBytes(text.ToString()));
            }
            catch (Exception error) when (error.IsFileError())
            {
                if (!hasFailed) Log.Warn($"{path} cannot be written: {error.Message}");
                hasFailed = true;
            }
        }
    }

    private void Write(byte[] lines)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if ((file.Exists ? file.Length : 0) + lines.Length <= capBytes)
        {
            File.AppendAllBytes(path, lines);
            return;
        }

        byte[] all = [.. file.Exists ? File.ReadAllBytes(path) : [], .. lines];
        int firstKept = Array.IndexOf(all, (byte)'\n', all.Length - capBytes / 2 - 1) + 1;
        AtomicFile.Write(path, all[firstKept..]);
    }
}
