using NAudio.Midi;

namespace Lanefall.Game.Play;

/// <summary>
/// Reads the events of a Standard MIDI File. NAudio decodes each event; the walk is ours because NAudio's own
/// pairs notes in the wrong order and allocates whatever a length field asks for.
/// </summary>
public sealed class MidiReader : BinaryReader
{
    private const int SystemExclusive = 0xF0;
    private const int Escape = 0xF7;

    private MidiReader(byte[] bytes) : base(new MemoryStream(bytes, writable: false))
    {
    }

    private long Remaining => BaseStream.Length - BaseStream.Position;

    /// <summary>The ticks per quarter note and every track's events, with absolute ticks. Throws on a damaged file.</summary>
    public static (int Division, List<List<MidiEvent>> Tracks) ReadFile(byte[] bytes)
    {
        using var file = new MidiReader(bytes);
        using var header = file.ReadChunk("MThd"u8) ?? throw new InvalidDataException("Not a MIDI file");
        header.ReadBigEndian(2); // The format: all three are read alike.
        var trackCount = header.ReadBigEndian(2);
        var division = header.ReadBigEndian(2);
        if (division is 0 or > short.MaxValue)
            throw new InvalidDataException($"The division {division} is no number of ticks per quarter note");

        var tracks = new List<List<MidiEvent>>();
        while (tracks.Count < trackCount)
        {
            using var track = file.ReadChunk("MTrk"u8);
            if (track is not null)
                tracks.Add(track.ReadEvents());
        }
        return (division, tracks);
    }

    public override byte[] ReadBytes(int count) => count >= 0 && count <= Remaining
        ? base.ReadBytes(count)
        : throw new InvalidDataException("A length reaches beyond the end of the data");

    /// <summary>Steps over the next chunk and gives a reader of its content, or null when it is of another type.</summary>
    private MidiReader? ReadChunk(ReadOnlySpan<byte> type)
    {
        var matches = type.SequenceEqual(ReadBytes(4));
        var content = ReadBytes(ReadBigEndian(4));
        return matches ? new MidiReader(content) : null;
    }

    private int ReadBigEndian(int size) => ReadBytes(size).Aggregate(0, (value, next) => value << 8 | next);

    private List<MidiEvent> ReadEvents()
    {
        var events = new List<MidiEvent>();
        MidiEvent? runningStatus = null;
        long tick = 0;
        while (Remaining > 0)
        {
            var start = BaseStream.Position;
            tick += MidiEvent.ReadVarInt(this);
            if (ReadByte() is SystemExclusive or Escape)
            {
                ReadBytes(MidiEvent.ReadVarInt(this));
                continue;
            }

            BaseStream.Position = start;
            var next = MidiEvent.ReadNextEvent(this, runningStatus);
            if (MidiEvent.IsEndTrack(next))
                break;
            next.AbsoluteTime = tick;
            events.Add(next);
            if (next is not MetaEvent)
                runningStatus = next;
        }
        return events;
    }
}
