using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Lanefall.Game.Core;

/// <summary>Asks for the time with the simple network time protocol, off the main thread.</summary>
public static class NtpClient
{
    private const int DefaultPort = 123;
    private const int PacketBytes = 48;
    private const int OriginTimestampOffset = 24;
    private const int TransmitTimestampOffset = 40;
    private const int TimestampBytes = 8;

    /// <summary>No leap warning, version 3, client mode.</summary>
    private const byte ClientHeader = 0x1B;

    private const int ServerMode = 4;

    /// <summary>The leap indicator of a server whose own clock is not set.</summary>
    private const int Unsynchronised = 3;

    /// <summary>Stratum 0 is a refusal (a kiss-o'-death), and 16 a server that is not synchronised.</summary>
    private const int LowestStratum = 1, HighestStratum = 15;

    /// <summary>The seconds of one era of the timestamp, which counts them in 32 bits from 1900.</summary>
    private const long EraSeconds = 1L << 32;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The last era whose every timestamp is a date-time.</summary>
    private static readonly long LastEra = (long)((DateTime.MaxValue - Era).TotalSeconds / EraSeconds) - 1;

    /// <summary>
    /// Tries the servers in turn. Hands over the first answer as universal time, or null when all of them fail.
    /// </summary>
    /// <param name="servers">Each is host[:port].</param>
    public static void GetNetworkTime(IReadOnlyList<string> servers, Action<DateTime?> answered)
    {
        Ask(0);

        void Ask(int index)
        {
            if (index == servers.Count)
            {
                answered(null);
                return;
            }

            if (!Uri.TryCreate("udp://" + servers[index], UriKind.Absolute, out Uri? server))
            {
                Ask(index + 1);
                return;
            }

            byte[] request = Request(Clock.UtcNow);
            long askedAt = Clock.Provider.GetTimestamp();
            Udp.Ask(server.IdnHost, server.Port > 0 ? server.Port : DefaultPort, request, Timeout, reply =>
            {
                if (reply is null || ReadReply(request, reply, Clock.UtcNow) is not { } time)
                    Ask(index + 1);
                // An answer that waited through a pause of the application is no longer the time.
                else if (Clock.Provider.GetElapsedTime(askedAt) > 2 * Timeout)
                    Ask(index);
                else
                    answered(time);
            });
        }
    }

    /// <summary>
    /// A client's request. Its transmit timestamp is the time with a random fraction, which the server's reply must
    /// echo, so that no one who has not seen the request can answer it.
    /// </summary>
    public static byte[] Request(DateTime utcNow)
    {
        byte[] request = new byte[PacketBytes];
        request[0] = ClientHeader;
        Span<byte> transmit = request.AsSpan(TransmitTimestampOffset, TimestampBytes);
        BinaryPrimitives.WriteUInt32BigEndian(transmit, (uint)(long)(utcNow - Era).TotalSeconds);
        RandomNumberGenerator.Fill(transmit[sizeof(uint)..]);
        return request;
    }

    /// <summary>
    /// When the server sent its reply, in universal time. Null for anything but a synchronised server's answer to this
    /// very request: a short reply, another mode, a refusal, an unset clock, a timestamp of zero or another origin.
    /// </summary>
    /// <param name="nearUtc">The device's clock, which picks the era of the timestamp.</param>
    public static DateTime? ReadReply(ReadOnlySpan<byte> request, ReadOnlySpan<byte> reply, DateTime nearUtc)
    {
        if (reply.Length < PacketBytes || request.Length < PacketBytes)
            return null;

        int leap = reply[0] >> 6, mode = reply[0] & 0b111, stratum = reply[1];
        ReadOnlySpan<byte> origin = reply.Slice(OriginTimestampOffset, TimestampBytes);
        bool answersRequest = origin.SequenceEqual(request.Slice(TransmitTimestampOffset, TimestampBytes));
        bool isSound = mode == ServerMode && leap != Unsynchronised && stratum is >= LowestStratum and <= HighestStratum;
        return isSound && answersRequest ? ReadTransmitTime(reply, nearUtc) : null;
    }

    /// <summary>
    /// The transmit timestamp of a reply, in universal time, in the era that puts it nearest to a clock: the seconds wrap
    /// every 136 years, first on 7 February 2036. Null for a short reply and for a timestamp of zero, which means none.
    /// </summary>
    public static DateTime? ReadTransmitTime(ReadOnlySpan<byte> reply, DateTime nearUtc)
    {
        if (reply.Length < PacketBytes)
            return null;

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimestampOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimestampOffset + sizeof(uint))..]);
        if (seconds == 0 && fraction == 0)
            return null;

        double eras = Math.Round(((nearUtc - Era).TotalSeconds - seconds) / EraSeconds);
        long era = Math.Clamp((long)eras, 0, LastEra);
        return Era + TimeSpan.FromMilliseconds((era * EraSeconds + seconds) * 1000 + (fraction * 1000 >> 32));
    }
}
