/*
 * Drives one LiteNetLib connection by hand: messages move only while the owner calls Pump. The
 * constructor pumps until the relay has accepted, after which the owner queues messages with Send
 * and keeps pumping. Sent and Received only grow, and RelayBench paces its load by them.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Ashgate.Playtest.Benches.Relay;

/// <summary>A client with no threads of its own, so that a few threads can drive hundreds.</summary>
internal sealed class LoadClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly LiteNetManager network;
    private readonly LiteNetPeer relay;
    private long lastPumped = Stopwatch.GetTimestamp();

    public LoadClient(int port, ReadOnlySpan<byte> hail)
    {
        var listener = new EventBasedLiteNetListener();
        listener.NetworkReceiveEvent += (_, _, _) => Received++;
        network = new LiteNetManager(listener) { AutoRecycle = true, IPv6Enabled = false };
        network.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        relay = network.Connect(new IPEndPoint(IPAddress.Loopback, port), hail);
        PumpUntil(() => IsConnected);
    }

    public long Sent { get; private set; }

    public long Received { get; private set; }

    public bool IsConnected => relay.ConnectionState == ConnectionState.Connected;

    public void Send(ReadOnlySpan<byte> message)
    {
        relay.Send(message, DeliveryMethod.ReliableOrdered);
        Sent++;
    }

    public void Pump()
    {
        long now = Stopwatch.GetTimestamp();
        // In manual mode the library is told how much time has passed, here the time since the
        // last pump.
        network.ManualUpdate((float)Stopwatch.GetElapsedTime(lastPumped, now).TotalMilliseconds);
        lastPumped = now;
        // Raises the waiting receive events on the calling thread, so this is where Received
        // grows.
        network.PollEvents();
    }

    public void PumpUntil(Func<bool> condition)
    {
        // Pumps before it tests, since the connection and its messages advance only through the
        // pump.
        bool Turn()
        {
            Pump();
            return condition();
        }

        if (!SpinWait.SpinUntil(Turn, Patience))
        {
            throw new TimeoutException("The relay did not answer.");
        }
    }

    public void Dispose() => network.Stop();
}
