using NAudio.Midi;

namespace Lanefall.Game.Play;

/// <summary>
/// Walks the chunks and events of a Standard MIDI File, trusting no length that reaches beyond the data. The game's
/// import reads notes and tempo from the walk itself, without an object for each event; the tools have every event
/// decoded by NAudio, whose own walk pairs notes in the wrong order and allocates whatever a length field asks for.
/// </summary>
public static class MidiReader
{
    private const int SystemExclusive = 0xF0;
    private const int Escape = 0xF7;
    private const int Meta = 0xFF;
    private const int EndOfTrack = 0x2F;
    private const int HeaderBytes = 6;
    private const int ChunkHeaderBytes = 8;
    private const int LongestVarInt = 4;

    /// <summary>The ticks per quarter note and every track's events, with absolute ticks. Throws on a damaged file.</summary>
    public static (int Division, List<List<MidiEvent>> Tracks) ReadFile(byte[] bytes)
    {
        var (division, chunks) = ReadChunks(bytes);
        var tracks = new List<List<MidiEvent>>(chunks.Count);
        foreach (var (offset, length) in chunks)
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, offset, length, writable: false));
            var events = new List<MidiEvent>();
            MidiEvent? runningStatus = null;
            for (var walk = new TrackWalk(bytes.AsSpan(offset, length)); walk.MoveNext();)
            {
                if (walk.Status is SystemExclusive or Escape)
                    continue;
                reader.BaseStream.Position = walk.Start;
                var next = MidiEvent.ReadNextEvent(reader, runningStatus);
                next.AbsoluteTime = walk.Tick;
                events.Add(next);
                if (next is not MetaEvent)
                    runningStatus = next;
            }
            tracks.Add(events);
        }
        return (division, tracks);
    }

    /// <summary>The ticks per quarter note, and where each track's events lie in the file. Throws on a damaged file.</summary>
    internal static (int Division, List<(int Offset, int Length)> Tracks) ReadChunks(ReadOnlySpan<byte> bytes)
    {
        var position = 0;
        if (!NextChunk(bytes, ref position, "MThd"u8, out var header) || header.Length < HeaderBytes)
            throw new InvalidDataException("Not a MIDI file");

        var trackCount = header[2] << 8 | header[3];
        var division = header[4] << 8 | header[5];
        if (division is 0 or > short.MaxValue)
            throw new InvalidDataException($"The division {division} is no number of ticks per quarter note");

        var tracks = new List<(int Offset, int Length)>(Math.Min(trackCount, bytes.Length / ChunkHeaderBytes));
        while (tracks.Count < trackCount)
        {
            if (NextChunk(bytes, ref position, "MTrk"u8, out var track))
                tracks.Add((position - track.Length, track.Length));
        }
        return (division, tracks);
    }

    /// <summary>Steps over the next chunk, and gives its content when it is of the type asked for.</summary>
    private static bool NextChunk(
        ReadOnlySpan<byte> bytes, ref int position, ReadOnlySpan<byte> type, out ReadOnlySpan<byte> content)
    {
        var chunkType = Take(bytes, ref position, 4);
        var lengthField = Take(bytes, ref position, 4);
        var length = (uint)(lengthField[0] << 24 | lengthField[1] << 16 | lengthField[2] << 8 | lengthField[3]);
        content = Take(bytes, ref position, length);
        return chunkType.SequenceEqual(type);
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> bytes, scoped ref int position, long count)
    {
        if (count > bytes.Length - position)
            throw new InvalidDataException("A length reaches beyond the end of the data");
        var taken = bytes.Slice(position, (int)count);
        position += (int)count;
        return taken;
    }

    /// <summary>
    /// The events of one track in order, up to its end. A running status carries over meta and system-exclusive events.
    /// </summary>
    internal ref struct TrackWalk(ReadOnlySpan<byte> track)
    {
        private readonly ReadOnlySpan<byte> track = track;
        private int position;
        private int runningStatus;

        /// <summary>Counted from the start of the track.</summary>
        public long Tick { get; private set; }

        /// <summary>Where the event begins in the track, with its delta time.</summary>
        public int Start { get; private set; }

        /// <summary>
        /// A channel message's status byte (with the running status applied), <c>0xFF</c> for a meta event, or <c>0xF0</c>
        /// and <c>0xF7</c> for system-exclusive data.
        /// </summary>
        public int Status { get; private set; }

        public int MetaType { get; private set; }

        /// <summary>A channel message's data bytes, or the content of a meta or system-exclusive event.</summary>
        public ReadOnlySpan<byte> Data { get; private set; }

        public bool MoveNext()
        {
            if (position >= track.Length)
                return false;

            Start = position;
            Tick += ReadVarInt();
            int status = Take(track, ref position, 1)[0];
            if (status < 0x80)
            {
                status = runningStatus != 0 ? runningStatus : throw new InvalidDataException("Data without a status");
                position--;
            }

            (Status, MetaType) = (status, 0);
            switch (status)
            {
                case Meta:
                    MetaType = Take(track, ref position, 1)[0];
                    Data = Take(track, ref position, ReadVarInt());
                    return MetaType != EndOfTrack;
                case SystemExclusive or Escape:
                    Data = Take(track, ref position, ReadVarInt());
                    return true;
                case > SystemExclusive:
                    throw new InvalidDataException($"The status {status:X2} has no place in a file");
                default:
                    Data = Take(track, ref position, (status & 0xF0) is 0xC0 or 0xD0 ? 1 : 2);
                    foreach (var value in Data)
                    {
                        if (value >= 0x80)
                            throw new InvalidDataException($"A data byte {value:X2} follows the status {status:X2}");
                    }
                    runningStatus = status;
                    return true;
            }
        }

        private int ReadVarInt()
        {
            var value = 0;
            for (var size = 1; size <= LongestVarInt; size++)
            {
                int next = Take(track, ref position, 1)[0];
                value = value << 7 | next & 0x7F;
                if (next < 0x80)
                    return value;
            }
            throw new InvalidDataException("A number is longer than four bytes");
        }
    }
}
