using System.Collections.Concurrent;
using System.Net;
using System.Numerics;
using Ashgate.Protocol.Rooms;
using LiteNetLib;

namespace Ashgate.Server.Tests.Rooms;

/// <summary>A UDP client that sends whatever it is told to, as a hostile one would.</summary>
internal sealed class RawPeer : IDisposable
{
    private const int QuickStopMicroseconds = 5000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly BlockingCollection<byte[]> inbox = [];
    private readonly LiteNetManager network;
    private readonly LiteNetPeer server;

    /// <summary>Returns once the server has let the peer in or refused it.</summary>
    public RawPeer(int port, ReadOnlySpan<byte> hail)
    {
        var listener = new EventBasedLiteNetListener();
        listener.NetworkReceiveEvent += (_, reader, _) => inbox.Add(reader.GetRemainingBytes());
        network = new LiteNetManager(listener) { UnsyncedEvents = true, AutoRecycle = true, IPv6Enabled = false };
        network.ReceivePollingTime = QuickStopMicroseconds;
        network.Start();
        server = network.Connect(new IPEndPoint(IPAddress.Loopback, port), hail);
        Assert.True(SpinWait.SpinUntil(() => server.ConnectionState != ConnectionState.Outgoing, Patience));
    }

    public bool IsConnected => server.ConnectionState == ConnectionState.Connected;

    public static WireWriter Message(RoomMessage kind) => new WireWriter().Begin(kind);

    /// <summary>A call as the game sends it, to be followed by its values.</summary>
    public static WireWriter CallHead(int viewId, bool kept = false) =>
        Message(RoomMessage.Call).Write(1).Write(viewId).Write(kept).Write("Hit");

    public static WireWriter Call(int viewId, bool kept = false) => CallHead(viewId, kept).WriteValues([7, 0.5f, "text"]);

    public static WireWriter Spawn(int viewId, bool ofRoom = false) =>
        Message(RoomMessage.Spawn).Write(viewId).Write(ofRoom).Write("Crate").Write(Vector3.One).Write(Vector3.Zero).WriteValues([1]);

    public void Send(WireWriter message) => Send(message.Written);

    public void Send(ReadOnlySpan<byte> message)
    {
        server.Send(message, DeliveryMethod.ReliableOrdered);
        network.TriggerUpdate();
    }

    public byte[] Next() => inbox.TryTake(out byte[]? message, Patience) ? message : throw new TimeoutException("Nothing arrived.");

    /// <summary>The rest of the next message, which must be of this kind.</summary>
    public WireReader Expect(RoomMessage kind)
    {
        var reader = new WireReader().Open(Next());
        Assert.Equal(kind, (RoomMessage)reader.ReadInt());
        return reader;
    }

    public void ExpectDrop() => Assert.True(SpinWait.SpinUntil(() => !IsConnected, Patience));

    /// <summary>Falls silent without a goodbye.</summary>
    public void Vanish() => network.Stop(sendDisconnectMessages: false);

    public void Dispose()
    {
        network.Stop();
        inbox.Dispose();
    }
}
