/*
 * Puts one UDP question and takes one answer. Ask hands AskAsync to the background, where a single
 * deadline spans connecting, sending and receiving together, and a socket error, a timeout or a
 * bad argument all end as null.
 */
using System.Net.Sockets;

namespace Lanefall.Engine.Web;

public static class Udp
{
    /// <summary>Sends one datagram and hands the answer over on the main thread: null when none came in time.</summary>
    public static void Ask(string host, int port, byte[] question, TimeSpan timeout, Action<byte[]?> answered) =>
        Background.Run(() => AskAsync(host, port, question, timeout), answered);

    private static async Task<byte[]?> AskAsync(string host, int port, byte[] question, TimeSpan timeout)
    {
        try
        {
            using CancellationTokenSource deadline = new(timeout);
            using Socket socket = new(SocketType.Dgram, ProtocolType.Udp);
            // Connecting a datagram socket sends nothing; it fixes the peer, so that datagrams
            // from other senders are not taken for the answer.
            await socket.ConnectAsync(host, port, deadline.Token);
            await socket.SendAsync(question, deadline.Token);
            byte[] answer = new byte[1024];
            return answer[..await socket.ReceiveAsync(answer, deadline.Token)];
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }
}
