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
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var length = LengthOfFile();
        if (length + lines.Length <= capBytes)
        {
            File.AppendAllBytes(path, lines);
            return;
        }

        // The newest half is kept, from its first whole line, and only that much of the file is read, however large it is.
        var from = length + lines.Length - capBytes / 2 - 1;
        var tail = new byte[Math.Max(0, length - from)];
        if (tail.Length > 0)
        {
            using var file = RegularFile.Open(path);
            file.Position = from;
            file.ReadExactly(tail);
        }

        byte[] all = [.. tail, .. lines.AsSpan((int)Math.Max(0, from - length))];

        // The new lines are whole even where the file ended in the middle of one.
        var afterNewline = Array.IndexOf(all, (byte)'\n') + 1;
        AtomicFile.Write(path, all.AsSpan(tail.Length > 0 ? Math.Min(afterNewline, tail.Length) : afterNewline));
    }

    /// <summary>The file's length; 0 when there is none, or when something else stood in its place and was set aside.</summary>
    private long LengthOfFile()
    {
        try
        {
            return Math.Max(0, RegularFile.LengthOf(path));
        }
        catch (DamagedFileException error)
        {
            if (!RegularFile.SetAside(path, error.Message)) throw;
            return 0;
        }
    }
}
