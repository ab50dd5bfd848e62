using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Ashgate.Platform.Udp;

/// <summary>A link to a server over reliable UDP. It never blocks its caller, and every failure ends as a closed link.</summary>
internal sealed class UdpLink : Link
{
    private const int MostFragments = 64;
    private const string Unreachable = "The server could not be reached.";

    private readonly Lock starting = new();
    private readonly LiteNetManager network;
    private volatile LiteNetPeer? server;

    /// <param name="target">May still be on its way; its failure closes the link.</param>
    /// <param name="timeout">How long the server may stay silent, while connecting and afterwards.</param>
    public UdpLink(Task<UdpTarget> target, TimeSpan timeout)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += (_, info) => Close(Describe(info.Reason));
        listener.NetworkReceiveEvent += (_, reader, _) => Post(LinkEvent.Message, reader.GetRemainingBytesSpan());
        listener.NetworkLatencyUpdateEvent += (_, _) => CloseIfNeglected();
        network = new LiteNetManager(listener)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            MaxFragmentsCount = MostFragments,
            DisconnectTimeout = (int)timeout.TotalMilliseconds,
        };
        network.MaxConnectAttempts = network.DisconnectTimeout / network.ReconnectDelay;
        _ = Task.Run(() => ConnectAsync(target));
    }

    /// <summary>The <see cref="Stopwatch"/> timestamp at which the link closes, unless its owner has put it off by then.</summary>
    public long AbandonedAt { get; set; } = long.MaxValue;

    public override void Send(ReadOnlySpan<byte> message, bool reliable = true)
    {
        server?.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);
        network.TriggerUpdate();
    }

    public override void Dispose()
    {
        // Said here and now, because the process may be about to end.
        var connection = server;
        base.Dispose();
        connection?.Disconnect();
    }

    // Stopping waits for the network's threads, and this may be one of them.
    protected override void OnClosed() => Task.Run(() =>
    {
        lock (starting)
        {
            network.Stop();
        }
    });

    private static string Describe(DisconnectReason reason) => reason switch
    {
        DisconnectReason.ConnectionRejected => "The server refused the connection.",
        DisconnectReason.RemoteConnectionClose => "The server closed the connection.",
        DisconnectReason.Timeout => "The server stopped answering.",
        _ => Unreachable,
    };

    private async Task ConnectAsync(Task<UdpTarget> pending)
    {
        try
        {
            var target = await pending;
            var addresses = await Dns.GetHostAddressesAsync(target.Host);
            Start(new IPEndPoint(addresses.OrderBy(address => address.AddressFamily).First(), target.Port), target.Hail.Span);
        }
        catch (Exception error)
        {
            Log.Info($"Connecting failed: {error.Message}");
            Close(Unreachable);
        }
    }

    private void Start(IPEndPoint remote, ReadOnlySpan<byte> hail)
    {
        lock (starting)
        {
            if (CloseReason is not null)
            {
                return;
            }

            // A game that talks only to its own machine opens no port to the network.
            bool local = IPAddress.IsLoopback(remote.Address);
            network.IPv6Enabled = remote.AddressFamily == AddressFamily.InterNetworkV6;
            if (!network.Start(local ? IPAddress.Loopback : IPAddress.Any, local ? IPAddress.IPv6Loopback : IPAddress.IPv6Any, 0))
            {
                throw new IOException("No UDP socket could be opened.");
            }

            network.Connect(remote, hail);
        }
    }

    private void OnConnected(LiteNetPeer connection)
    {
        server = connection;
        Post(LinkEvent.Connected);
    }

    private void CloseIfNeglected()
    {
        if (Stopwatch.GetTimestamp() > AbandonedAt)
        {
            Close("The game was in the background for too long.");
        }
    }
}
