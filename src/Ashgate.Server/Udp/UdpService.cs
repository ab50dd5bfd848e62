using System.Collections.Concurrent;
using System.Net;
using Ashgate.Server.Hosting;
using LiteNetLib;

namespace Ashgate.Server.Udp;

/// <summary>
/// What the relay and the lobby share: a socket, admission, the bounds on each peer and the dropping of offenders.
/// The hooks run on the network's threads, one at a time.
/// </summary>
public abstract class UdpService<TPeer> : IHostedService, IDisposable
    where TPeer : Peer
{
    private const int MostFragments = 16;

    private readonly Lock gate = new();
    private readonly ConcurrentQueue<TPeer> offenders = new();
    private readonly HashSet<TPeer> peers = [];
    private readonly LiteNetManager network;
    private readonly UdpSettings settings;
    private readonly TimeProvider clock;
    private readonly int mostMessageBytes;
    private readonly byte[] received;

    protected UdpService(UdpSettings settings, int mostMessageBytes, TimeProvider clock, ILogger logger)
    {
        this.settings = settings;
        this.mostMessageBytes = mostMessageBytes;
        this.clock = clock;
        Logger = logger;
        received = new byte[mostMessageBytes];
        NetDebug.Logger = new LibraryLog(logger);

        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.NetworkReceiveEvent += (connection, reader, _) => Receive(connection, reader);
        listener.PeerDisconnectedEvent += (connection, _) => Part(connection);
        network = new LiteNetManager(listener)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            MaxFragmentsCount = MostFragments,
            DisconnectTimeout = (int)settings.Silence.TotalMilliseconds,
            IPv6Enabled = settings.IPv6Address is not null,
        };
    }

    /// <summary>The port in use, known once the service has started.</summary>
    public int Port => network.LocalPort;

    protected ILogger Logger { get; }

    protected IReadOnlyCollection<TPeer> Peers => peers;

    private static ReadOnlySpan<byte> Refusal => [0];

    public Task StartAsync(CancellationToken cancellationToken) => network.Start(settings.Address, settings.IPv6Address ?? IPAddress.IPv6Any, settings.Port)
        ? Task.CompletedTask
        : throw new IOException($"UDP port {settings.Port} could not be opened. Is another server using it?");

    public Task StopAsync(CancellationToken cancellationToken)
    {
        network.Stop();
        return Task.CompletedTask;
    }

    // A host that fails to start disposes its services without stopping them.
    public void Dispose()
    {
        network.Stop();
        GC.SuppressFinalize(this);
    }

    internal void Send(TPeer peer, ReadOnlySpan<byte> message, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        if (peer is not { Offence: null, Connection: { } connection })
        {
            return;
        }

        if (connection.GetPacketsCountInReliableQueue(ordered: true) >= settings.MostQueuedPackets)
        {
            Drop(peer, "it does not keep up");
            return;
        }

        connection.Send(message, method);
    }

    /// <summary>Disconnects the peer once the current hook is over, so a caller may be walking a list that holds it.</summary>
    internal void Drop(TPeer peer, string offence)
    {
        if (peer.Offence is null)
        {
            peer.Offence = offence;
            offenders.Enqueue(peer);
        }
    }

    /// <summary>The peer for a request to connect, or null to refuse it.</summary>
    protected abstract TPeer? Admit(ReadOnlySpan<byte> hail);

    /// <summary>Throws <see cref="InvalidDataException"/> to drop the sender. The bytes last only for the call.</summary>
    protected abstract void OnMessage(TPeer peer, ReadOnlyMemory<byte> message);

    protected virtual void OnGone(TPeer peer)
    {
    }

    private void Consider(LiteConnectionRequest request)
    {
        string sender = Senders.Of(request.RemoteEndPoint.Address);
        TPeer? peer;
        lock (gate)
        {
            peer = HasSeatFor(sender) ? Admit(request.Data.GetRemainingBytesSpan()) : null;
        }

        if (peer is null)
        {
            // Forced, so that a stranger leaves no state behind; without a byte of data the refusal would not be sent.
            request.RejectForce(Refusal);
        }
        else if (request.Accept() is { } connection)
        {
            lock (gate)
            {
                peer.Connection = connection;
                peer.Sender = sender;
                connection.Tag = peer;
                peers.Add(peer);
            }
        }
    }

    private bool HasSeatFor(string sender) =>
        peers.Count < settings.MostPeers && peers.Count(peer => peer.Sender == sender) < settings.MostPeersPerAddress;

    private void Receive(LiteNetPeer connection, NetPacketReader reader)
    {
        lock (gate)
        {
            if (connection.Tag is TPeer { Offence: null } peer)
            {
                Handle(peer, reader.GetRemainingBytesSpan());
            }
        }

        Settle();
    }

    private void Handle(TPeer peer, ReadOnlySpan<byte> message)
    {
        if (message.Length > mostMessageBytes || !peer.Charge(message.Length, settings.MessagesPerSecond, clock))
        {
            Drop(peer, "it sends too much");
            return;
        }

        try
        {
            message.CopyTo(received);
            OnMessage(peer, received.AsMemory(0, message.Length));
        }
        catch (InvalidDataException error)
        {
            Drop(peer, error.Message);
        }
        catch (Exception error)
        {
            Logger.LogError(error, "A message could not be handled");
            Drop(peer, "its message could not be handled");
        }
    }

    private void Part(LiteNetPeer connection)
    {
        lock (gate)
        {
            if (connection.Tag is TPeer peer && peers.Remove(peer))
            {
                connection.Tag = null;
                OnGone(peer);
            }
        }

        Settle();
    }

    // Outside the gate: disconnecting takes the library's own locks, under which it may be calling into this class.
    private void Settle()
    {
        while (offenders.TryDequeue(out var peer))
        {
            Logger.LogWarning("Dropped {Peer}: {Offence}", peer.Connection, peer.Offence);
            peer.Connection?.Disconnect();
        }

        network.TriggerUpdate();
    }
}
