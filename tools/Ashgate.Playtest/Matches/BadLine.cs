using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Ashgate.Playtest.Matches;

/// <summary>A UDP proxy on loopback that delays and drops datagrams, in both directions.</summary>
public sealed class BadLine : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource closing = new();
    private readonly Channel<Parcel> inTransit = Channel.CreateUnbounded<Parcel>();
    private readonly IPEndPoint target;
    private readonly TimeSpan delay;
    private readonly double lossShare;
    private int dropped;

    /// <param name="targetPort">The loopback port to forward to.</param>
    /// <param name="delay">Added each way.</param>
    /// <param name="lossPercent">Lost each way.</param>
    public BadLine(int targetPort, TimeSpan delay, double lossPercent)
    {
        (target, this.delay, lossShare) = (new IPEndPoint(IPAddress.Loopback, targetPort), delay, lossPercent / 100);
        _ = Task.Run(AcceptAsync);
        _ = Task.Run(DeliverAsync);
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public int Dropped => dropped;

    public void Dispose()
    {
        closing.Cancel();
        front.Dispose();
    }

    /// <summary>Each client gets a socket of its own, by which the target tells it from the others.</summary>
    private async Task AcceptAsync()
    {
        Dictionary<IPEndPoint, UdpClient> backs = [];
        while (await ReceiveAsync(front) is { } datagram)
        {
            if (!backs.TryGetValue(datagram.RemoteEndPoint, out var back))
            {
                backs[datagram.RemoteEndPoint] = back = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
                _ = AnswerAsync(back, datagram.RemoteEndPoint);
            }

            Post(back, target, datagram.Buffer);
        }
    }

    private async Task AnswerAsync(UdpClient back, IPEndPoint client)
    {
        using (back)
        {
            while (await ReceiveAsync(back) is { } datagram)
                Post(front, client, datagram.Buffer);
        }
    }

    /// <summary>Null once the line is closed.</summary>
    private async Task<UdpReceiveResult?> ReceiveAsync(UdpClient socket)
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                return await socket.ReceiveAsync(closing.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // Some systems report here that an earlier datagram found nobody listening.
            }
        }

        return null;
    }

    private void Post(UdpClient socket, IPEndPoint to, byte[] bytes)
    {
        if (Random.Shared.NextDouble() < lossShare)
            Interlocked.Increment(ref dropped);
        else
            inTransit.Writer.TryWrite(new Parcel(socket, to, bytes, Task.Delay(delay)));
    }

    private async Task DeliverAsync()
    {
        await foreach (var parcel in inTransit.Reader.ReadAllAsync(closing.Token))
        {
            await parcel.Due;
            await parcel.Socket.SendAsync(parcel.Bytes, parcel.To, closing.Token);
        }
    }

    private sealed record Parcel(UdpClient Socket, IPEndPoint To, byte[] Bytes, Task Due);
}
