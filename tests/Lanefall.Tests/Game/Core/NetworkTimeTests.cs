using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Lanefall.Tests.Core;

public class NetworkTimeTests
{
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheFirstSoundAnswerCorrectsTheClockForAnHour() => Journey.Run(game =>
    {
        using TimeServer tooShort = new(() => Reply(Clock.UtcNow)[..47]), zero = new(() => new byte[48]);
        using TimeServer good = new(() => Reply(Clock.UtcNow.AddDays(-1))), spare = new(() => Reply(Clock.UtcNow));
        Settings.Override("timeServers", new[] { "not a host", tooShort.Address, zero.Address, good.Address, spare.Address });

        Assert.Equal(Clock.Now, TimeCorrection.GetCorrectedTime());
        game.Until(() => TimeCorrection.GetCorrectedTime() != Clock.Now);
        Assert.Equal(Clock.Now.AddDays(-1), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
        Assert.Equal([0x1B, .. new byte[47]], Assert.Single(good.Requests));
        Assert.Empty(spare.Requests);

        game.Time.Jump(TimeSpan.FromMinutes(59));
        TimeCorrection.GetCorrectedTime();
        game.Wait(1);
        Assert.Single(good.Requests);
        game.Time.Jump(TimeSpan.FromMinutes(1));
        TimeCorrection.GetCorrectedTime();
        game.Until(() => good.Requests.Count == 2);
    });

    [Fact]
    public void AClockThatIsSetBackIsMeasuredAgainAtOnce() => Journey.Run(game =>
    {
        DateTime truth = Clock.UtcNow;
        using TimeServer server = new(() => Reply(truth));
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
        using TimeServer silent = new(() => null);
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
        using TimeServer server = new(() => Reply(Clock.UtcNow.AddDays(1)));
        Settings.Override("timeServers", new[] { server.Address });
        TimeCorrection.GetCorrectedTime();
        game.Pause();
        game.Step(600);
        game.Resume();
        game.Until(() => TimeCorrection.GetCorrectedTime() != Clock.Now);
        Assert.Equal(Clock.Now.AddDays(1), TimeCorrection.GetCorrectedTime(), TimeSpan.FromSeconds(3));
    });

    [Fact]
    public void TheTimestampsFractionCounts() =>
        Assert.Equal(Era.AddSeconds(3_758_096_384.5), NtpClient.ReadTransmitTime([.. new byte[40], 0xE0, 0, 0, 0, 0x80, 0, 0, 0]));

    private static byte[] Reply(DateTime time)
    {
        byte[] reply = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(time - Era).TotalSeconds);
        return reply;
    }

    private sealed class TimeServer : IDisposable
    {
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

        public TimeServer(Func<byte[]?> reply) => Task.Run(async () =>
        {
            while (true)
            {
                UdpReceiveResult request = await socket.ReceiveAsync();
                Requests.Enqueue(request.Buffer);
                if (reply() is { } bytes)
                    await socket.SendAsync(bytes, request.RemoteEndPoint);
            }
        });

        public string Address => $"{socket.Client.LocalEndPoint}";

        public ConcurrentQueue<byte[]> Requests { get; } = [];

        public void Dispose() => socket.Dispose();
    }
}
