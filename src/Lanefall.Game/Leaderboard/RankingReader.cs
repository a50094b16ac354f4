using System.Text.Json;

namespace Lanefall.Game.Leaderboard;

/// <summary>
/// Reads a ranking as it arrives, a piece at a time, and keeps its first <see cref="MostRows"/> readable records. Only the
/// record being read is held, so an answer costs what is kept of it, however long it is. Records beyond the kept ones are
/// passed over, but the whole answer must still be one JSON array.
/// </summary>
public sealed class RankingReader(int mostRows = RankingReader.MostRows) : IResponseSink
{
    /// <summary>The most rows that a ranking shows.</summary>
    public const int MostRows = 10_000;

    /// <summary>How deeply a record may nest within the list. A deeper one is skipped, not read.</summary>
    public const int RecordDepth = 64;

    private const int FirstBufferBytes = 64 * 1024;

    /// <summary>A token still unfinished after this many bytes is scanned again only once as many again have come.</summary>
    private const int PatientBytes = 64 * 1024;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly List<UserData> rows = [];
    private byte[] buffer = new byte[FirstBufferBytes];
    private int length, scanned, retryAt;
    private JsonReaderState state = new(new JsonReaderOptions { MaxDepth = int.MaxValue });
    private bool markChecked, begun, ended, broken;

    /// <summary>Where the record being kept starts in the buffer, or -1 while none is.</summary>
    private int recordStart = -1;

    /// <summary>The records in the answer's order; null unless the whole answer was a JSON array.</summary>
    public UserData[]? Rows { get; private set; }

    /// <summary>The elements of the list that were no readable record, among those read.</summary>
    public int Skipped { get; private set; }

    /// <summary>The elements of the list that came after the kept rows, and were not read.</summary>
    public long PassedOver { get; private set; }

    /// <summary>Reads a whole answer at once.</summary>
    public static RankingReader Read(ReadOnlySpan<byte> answer, int mostRows = MostRows)
    {
        RankingReader reader = new(mostRows);
        reader.Receive(answer);
        reader.Complete();
        return reader;
    }

    public void Begin(WebRequest request)
    {
    }

    public void Receive(ReadOnlySpan<byte> piece)
    {
        if (broken) return;

        if (length + piece.Length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + piece.Length));
        piece.CopyTo(buffer.AsSpan(length));
        length += piece.Length;
        if (length >= retryAt) Scan(isFinal: false);
    }

    public void Complete()
    {
        if (!broken) Scan(isFinal: true);
        Rows = broken || !ended ? null : [.. rows];
        buffer = [];
    }

    private void Scan(bool isFinal)
    {
        if (!markChecked && !SkipByteOrderMark(isFinal)) return;

        var reader = new Utf8JsonReader(buffer.AsSpan(scanned, length - scanned), isFinal, state);
        try
        {
            while (!broken && reader.Read()) Take(ref reader);
        }
        catch (JsonException)
        {
            broken = true;
            return;
        }

        scanned += (int)reader.BytesConsumed;
        state = reader.CurrentState;
        Compact();

        // Scanning a long string from its start with every piece would take time that grows with its square.
        int unfinished = length - scanned;
        retryAt = unfinished > PatientBytes ? length + unfinished : 0;
    }

    /// <summary>Handles one token of the answer.</summary>
    private void Take(ref Utf8JsonReader reader)
    {
        if (!begun)
        {
            broken = reader.TokenType != JsonTokenType.StartArray;
            begun = true;
            return;
        }

        int depth = reader.CurrentDepth;
        if (depth == 0)
        {
            ended = true;
            return;
        }

        if (depth > RecordDepth) recordStart = -1;
        if (depth > 1) return;

        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                if (rows.Count < mostRows && reader.TokenType == JsonTokenType.StartObject)
                    recordStart = scanned + (int)reader.TokenStartIndex;
                break;
            case JsonTokenType.EndObject or JsonTokenType.EndArray:
                int end = scanned + (int)reader.BytesConsumed;
                Count(recordStart < 0 ? null : RecordReader.Read(buffer.AsSpan(recordStart, end - recordStart)));
                recordStart = -1;
                break;
            default:
                Count(null);
                break;
        }
    }

    private void Count(UserData? row)
    {
        if (rows.Count == mostRows) PassedOver++;
        else if (row is null) Skipped++;
        else rows.Add(row);
    }

    /// <summary>Drops what has been read, but for the record being kept.</summary>
    private void Compact()
    {
        int keep = recordStart >= 0 ? recordStart : scanned;
        if (keep == 0) return;

        buffer.AsSpan(keep, length - keep).CopyTo(buffer);
        (length, scanned) = (length - keep, scanned - keep);
        if (recordStart >= 0) recordStart = 0;
    }

    /// <summary>False while too little has come to tell whether the answer begins with a byte order mark.</summary>
    private bool SkipByteOrderMark(bool isFinal)
    {
        int seen = Math.Min(length, ByteOrderMark.Length);
        bool marked = buffer.AsSpan(0, seen).SequenceEqual(ByteOrderMark.AsSpan(0, seen));
        if (marked && seen < ByteOrderMark.Length && !isFinal) return false;

        if (marked && seen == ByteOrderMark.Length) scanned = seen;
        return markChecked = true;
    }
}
