/*
 * Checks that the game's clock is corrected by NTP without holding up a caller, and that unsound
 * answers are ignored. GetCorrectedTime returns at once with what is known and starts a query when
 * one is due, so tests call it, let frames pass and look again. Settings names the servers to ask,
 * here TimeServer objects on loopback whose replies are mostly built by Reply. Further tests check
 * how NtpClient chooses among the 136-year eras of a timestamp.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Lanefall.Tests.Core;

public class NetworkTimeTests
{
    /// <summary>
    /// NTP counts seconds in 32 bits, so the count starts again after this many.
    /// </summary>
    private const double EraSeconds = 1L << 32;

    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void OnlyASoundAnswerToTheRequestCorrectsTheClockForAnHour() => Journey.Run(game =>
    {
        // Each would put the clock a year ahead, past the event's end.
        DateTime forged = Clock.UtcNow.AddYears(1);
        // The remaining faults are, in order: a byte short, an echo of the request's timestamp
        // wrong by one bit, client mode (0x1B), stratum 16, a leap indicator of 3 (0xDC), both of
        // which mean an unsynchronised server, and a transmit time of zero.
        Func<byte[], byte[]?>[] unsound =
        [
            request => Reply(request, forged)[..47],
            _ => Reply(new byte[48], forged, header: 0, stratum: 0), // Any 48 bytes with a time in them.
            request => Reply([.. request[..47], (byte)(request[47] ^ 1)], forged),
            request => Reply(request, forged, stratum: 0, referenceId: "RATE"u8), // A kiss-o'-death.
            request => Reply(request, forged, header: 0x1B),
            request => Reply(request, forged, stratum: 16),
            request => Reply(request, forged, header: 0xDC),
            request => Reply(request, Era),
        ];
        TimeServer[] bad = [.. unsound.Select(reply => new TimeServer(reply))];
        using TimeServer good = new(request => Reply(request, Clock.UtcNow.AddDays(-1)));
        using TimeServer spare = new(request => Reply(request, Clock.UtcNow));
        // Servers are tried in this order until one is believed. The good one is a day behind and
        // the spare is right, so the correction shows whose answer was taken.
        string[] servers = ["not a host", .. bad.Select(server => server.Address), good.Address, spare.Address];
        Settings.Override("timeServers", servers);

        // The first call can only start the query, so it returns the clock as it is.
        Assert.Equal(Clock.Now, TimeCorrection.GetCorrectedTime());
        game.Until(() => TimeCorrection.GetCorrectedTime() != Clock.Now);
        Assert.Equal(Clock.Now.AddDays(-1), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
        Assert.All(bad, server => Assert.Single(server.Requests));
        Assert.Empty(spare.Requests);

        // A correction holds for an hour: at 59 minutes nothing is sent, and one more minute
        // brings the second request.
        game.Time.Jump(TimeSpan.FromMinutes(59));
        TimeCorrection.GetCorrectedTime();
        game.Wait(1);
        Assert.Single(good.Requests);
        game.Time.Jump(TimeSpan.FromMinutes(1));
        TimeCorrection.GetCorrectedTime();
        game.Until(() => good.Requests.Count == 2);

        // A client's request whose transmit timestamp is the time, made unguessable by its fraction.
        byte[][] requests = [.. good.Requests];
        // 0x1B is version 3 in client mode. Everything else before the transmit timestamp at byte
        // 40 is zero.
        Assert.All(requests, request => Assert.Equal([0x1B, .. new byte[39]], request[..40]));
        // The first request was sent before the clock jumped an hour, hence the wide tolerance.
        Assert.All(requests, request => Assert.Equal(
            Clock.UtcNow, Era.AddSeconds(ReadSeconds(request)), TimeSpan.FromHours(2)));
        Assert.NotEqual(requests[0][44..], requests[1][44..]);
        foreach (TimeServer server in bad)
            server.Dispose();
    });

    [Fact]
    public void AClockThatIsSetBackIsMeasuredAgainAtOnce() => Journey.Run(game =>
    {
        // The server keeps giving this fixed time, so the first query finds nothing to correct,
        // and the second must add back the day that the clock loses.
        DateTime truth = Clock.UtcNow;
        using TimeServer server = new(request => Reply(request, truth));
        Settings.Override("timeServers", new[] { server.Address });
        TimeCorrection.GetCorrectedTime();
        game.Until(() => server.Requests.Count == 1);
        game.Wait(1);

        game.Time.Jump(TimeSpan.FromDays(-1));
        TimeCorrection.GetCorrectedTime();
        game.Until(() => TimeCorrection.GetCorrectedTime() > Clock.Now.AddHours(1));
        Assert.Equal(truth.ToLocalTime(), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
        Assert.Equal(2, server.Requests.Count);
    });

    [Fact]
    public void ASilentServerHoldsUpNoCallerAndIsAskedOnce() => Journey.Run(game =>
    {
        using TimeServer silent = new(_ => null);
        Settings.Override("timeServers", new[] { silent.Address });

        // Bare frames, since the driver's own steps wait for the network. A blocking query would take three seconds.
        long start = TimeProvider.System.GetTimestamp();
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(Clock.Now, TimeCorrection.GetCorrectedTime());
            App.Frame();
        }

        Assert.InRange(TimeProvider.System.GetElapsedTime(start).TotalSeconds, 0, 2.9);
        // Long enough for the query to be given up, which must not lead to another one straight
        // away.
        game.Wait(10);
        Assert.Equal(Clock.Now, TimeCorrection.GetCorrectedTime());
        Assert.Single(silent.Requests);
    });

    [Fact]
    public void AnAnswerThatWaitedThroughAPauseIsNotBelieved() => Journey.Run(game =>
    {
        using TimeServer server = new(request => Reply(request, Clock.UtcNow.AddDays(1)));
        Settings.Override("timeServers", new[] { server.Address });
        TimeCorrection.GetCorrectedTime();
        game.Pause();
        game.Step(600);
        game.Resume();
        game.Until(() => TimeCorrection.GetCorrectedTime() != Clock.Now);
        Assert.Equal(Clock.Now.AddDays(1), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
    });

    /// <summary>
    /// 0xE0000000 is 3,758,096,384 seconds, and the fraction 0x80000000 is half of 2^32, so half a
    /// second. The clock in 2019 selects the first era.
    /// </summary>
    [Fact]
    public void TheTimestampsFractionCounts() => Assert.Equal(
        Era.AddSeconds(3_758_096_384.5),
        NtpClient.ReadTransmitTime([.. new byte[40], 0xE0, 0, 0, 0, 0x80, 0, 0, 0], Era.AddYears(119)));

    /// <summary>The seconds wrap on 7 February 2036 at 06:28:16; a timestamp is read in the era nearest the clock.</summary>
    [Theory]
    [InlineData("2026-12-29T21:00:00", 4_007_566_800u, 0u, "2026-12-29T21:00:00")]
    [InlineData("2036-02-07T06:28:15", 4_294_967_295u, 0u, "2036-02-07T06:28:15")]
    [InlineData("2036-02-07T06:28:15", 0u, 0x8000_0000u, "2036-02-07T06:28:16.5")]
    [InlineData("2036-02-07T06:28:17", 1u, 0u, "2036-02-07T06:28:17")]
    [InlineData("2036-02-07T06:28:17", 4_294_967_290u, 0u, "2036-02-07T06:28:10")]
    [InlineData("2040-03-01T00:00:00", 128_194_304u, 0u, "2040-03-01T00:00:00")]
    [InlineData("2039-12-31T00:00:00", 128_194_304u, 0u, "2040-03-01T00:00:00")]
    [InlineData("1970-01-01T00:00:00", 4_007_566_800u, 0u, "2026-12-29T21:00:00")]
    [InlineData("2171-01-01T00:00:00", 4_007_566_800u, 0u, "2163-02-05T03:28:16")]
    [InlineData("9999-12-31T00:00:00", 1u, 0u, "9793-12-02T15:19:29")]
    public void ATimestampIsReadInTheEraNearestTheClock(string clock, uint seconds, uint fraction, string read)
    {
        byte[] reply = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction);
        // Reads and keeps the texts as UTC, whatever the time zone of the machine.
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        Assert.Equal(
            DateTime.Parse(read, CultureInfo.InvariantCulture, Utc),
            NtpClient.ReadTransmitTime(reply, DateTime.Parse(clock, CultureInfo.InvariantCulture, Utc)));
    }

    [Fact]
    public void AClockAfter2036IsCorrectedByAServerOfItsEra()
    {
        using Journey journey = new() { Now = new DateTime(2037, 1, 15, 12, 0, 0) };
        journey.Visit(game =>
        {
            using TimeServer server = new(request => Reply(request, Clock.UtcNow.AddDays(-1)));
            Settings.Override("timeServers", new[] { server.Address });
            TimeCorrection.GetCorrectedTime();
            game.Until(() => TimeCorrection.GetCorrectedTime() != Clock.Now);
            Assert.Equal(Clock.Now.AddDays(-1), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
            // The request holds just the low 32 bits of the seconds, so the era that has passed is
            // added back.
            double asked = ReadSeconds(server.Requests.Single()) + EraSeconds;
            Assert.Equal(Clock.UtcNow, Era.AddSeconds(asked), TimeSpan.FromHours(2));
        });
    }

    /// <summary>A server's reply to a request, at stratum 2 unless told otherwise.</summary>
    /// <param name="header">Leap indicator, version and mode: by default no warning, version 3, server mode.</param>
    private static byte[] Reply(
        byte[] request, DateTime time, byte header = 0x1C, byte stratum = 2, ReadOnlySpan<byte> referenceId = default)
    {
        byte[] reply = new byte[48];
        (reply[0], reply[1]) = (header, stratum);
        referenceId.CopyTo(reply.AsSpan(12));
        // The request's transmit timestamp returns as the originate timestamp, by which the client
        // knows an answer to its own request.
        request.AsSpan(40, 8).CopyTo(reply.AsSpan(24));
        // The cast through long makes the seconds wrap after 2036, where a direct cast from double
        // to uint would have no defined result. The fraction is dropped, so a reply is up to a
        // second early.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(long)(time - Era).TotalSeconds);
        return reply;
    }

    private static uint ReadSeconds(byte[] packet) => BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(40));

    /// <summary>
    /// Answers each datagram with what the given function returns, or not at all for null. It runs
    /// on pool threads, hence the concurrent queue, until Dispose closes the socket and the pending
    /// receive fails.
    /// </summary>
    private sealed class TimeServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Address then reports.
        /// </summary>
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

        public TimeServer(Func<byte[], byte[]?> reply) => Task.Run(async () =>
        {
            while (true)
            {
                UdpReceiveResult request = await socket.ReceiveAsync();
                // Recorded before the reply is made, so that unanswered requests count too.
                Requests.Enqueue(request.Buffer);
                if (reply(request.Buffer) is { } bytes)
                    await socket.SendAsync(bytes, request.RemoteEndPoint);
            }
        });

        public string Address => $"{socket.Client.LocalEndPoint}";

        public ConcurrentQueue<byte[]> Requests { get; } = [];

        public void Dispose() => socket.Dispose();
    }
}
