using System.Net;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Server.Udp;

/// <summary>Where a UDP service listens and how much it takes.</summary>
/// <param name="Address">The IPv4 address to bind.</param>
/// <param name="Port">0 picks a free port.</param>
public sealed record UdpSettings(IPAddress Address, int Port)
{
    /// <summary>The IPv6 address to bind as well, on the same port; none when null.</summary>
    public IPAddress? IPv6Address { get; init; }

    public const int DefaultMessagesPerSecond = 300;

    /// <summary>How long a peer may stay silent.</summary>
    public TimeSpan Silence { get; init; } = RoomLimits.Silence;

    public int MostPeers { get; init; } = 2000;

    /// <summary>Keeps one machine from taking every seat.</summary>
    public int MostPeersPerAddress { get; init; } = int.MaxValue;

    /// <summary>The lasting rate allowed to one peer; a message counts once more for every kilobyte in it.</summary>
    public int MessagesPerSecond { get; init; } = DefaultMessagesPerSecond;

    /// <summary>How many reliable packets may wait for a peer that does not acknowledge them.</summary>
    public int MostQueuedPackets { get; init; } = 16_384;
}
