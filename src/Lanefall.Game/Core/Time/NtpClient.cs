using System.Buffers.Binary;

namespace Lanefall.Game.Core;

/// <summary>Asks for the time with the simple network time protocol, off the main thread.</summary>
public static class NtpClient
{
    private const int DefaultPort = 123;
    private const int PacketBytes = 48;
    private const int TransmitTimestampOffset = 40;

    /// <summary>No leap warning, version 3, client mode.</summary>
    private const byte ClientHeader = 0x1B;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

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

            byte[] request = new byte[PacketBytes];
            request[0] = ClientHeader;
            long askedAt = Clock.Provider.GetTimestamp();
            Udp.Ask(server.IdnHost, server.Port > 0 ? server.Port : DefaultPort, request, Timeout, reply =>
            {
                if (ReadTransmitTime(reply) is not { } time)
                    Ask(index + 1);
                // An answer that waited through a pause of the application is no longer the time.
                else if (Clock.Provider.GetElapsedTime(askedAt) > 2 * Timeout)
                    Ask(index);
                else
                    answered(time);
            });
        }
    }

    /// <summary>When the server sent its reply, in universal time. Null for a short reply and for a timestamp of zero.</summary>
    public static DateTime? ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketBytes)
            return null;

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimestampOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimestampOffset + sizeof(uint))..]);
        return seconds == 0 ? null : Era + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
