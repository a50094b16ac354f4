using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Lanefall.Tests.Core;

public class NetworkTimeTests
{
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void OnlyASoundAnswerToTheRequestCorrectsTheClockForAnHour() => Journey.Run(game =>
    {
        // Each would put the clock a year ahead, past the event's end.
        DateTime forged = Clock.UtcNow.AddYears(1);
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
        string[] servers = ["not a host", .. bad.Select(server => server.Address), good.Address, spare.Address];
        Settings.Override("timeServers", servers);

        Assert.Equal(Clock.Now, TimeCorrection.GetCorrectedTime());
        game.Until(() => TimeCorrection.GetCorrectedTime() != Clock.Now);
        Assert.Equal(Clock.Now.AddDays(-1), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
        Assert.All(bad, server => Assert.Single(server.Requests));
        Assert.Empty(spare.Requests);

        game.Time.Jump(TimeSpan.FromMinutes(59));
        TimeCorrection.GetCorrectedTime();
        game.Wait(1);
        Assert.Single(good.Requests);
        game.Time.Jump(TimeSpan.FromMinutes(1));
        TimeCorrection.GetCorrectedTime();
        game.Until(() => good.Requests.Count == 2);

        // A client's request whose transmit timestamp is the time, made unguessable by its fraction.
        byte[][] requests = [.. good.Requests];
        Assert.All(requests, request => Assert.Equal([0x1B, .. new byte[39]], request[..40]));
        Assert.All(requests, request => Assert.Equal(
            Clock.UtcNow, Era.AddSeconds(BinaryPrimitives.ReadUInt32BigEndian(request.AsSpan(40))), TimeSpan.FromHours(2)));
        Assert.NotEqual(requests[0][44..], requests[1][44..]);
        foreach (TimeServer server in bad)
            server.Dispose();
    });

    [Fact]
    public void AClockThatIsSetBackIsMeasuredAgainAtOnce() => Journey.Run(game =>
    {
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

    [Fact]
    public void TheTimestampsFractionCounts() => Assert.Equal(
        Era.AddSeconds(3_758_096_384.5), NtpClient.ReadTransmitTime([.. new byte[40], 0xE0, 0, 0, 0, 0x80, 0, 0, 0]));

    /// <summary>A server's reply to a request, at stratum 2 unless told otherwise.</summary>
    /// <param name="header">Leap indicator, version and mode: by default no warning, version 3, server mode.</param>
    private static byte[] Reply(
        byte[] request, DateTime time, byte header = 0x1C, byte stratum = 2, ReadOnlySpan<byte> referenceId = default)
    {
        byte[] reply = new byte[48];
        (reply[0], reply[1]) = (header, stratum);
        referenceId.CopyTo(reply.AsSpan(12));
        request.AsSpan(40, 8).CopyTo(reply.AsSpan(24));
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(time - Era).TotalSeconds);
        return reply;
    }

    private sealed class TimeServer : IDisposable
    {
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

        public TimeServer(Func<byte[], byte[]?> reply) => Task.Run(async () =>
        {
            while (true)
            {
                UdpReceiveResult request = await socket.ReceiveAsync();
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
