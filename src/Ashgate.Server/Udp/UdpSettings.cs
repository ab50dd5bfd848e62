using System.Net;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Server.Udp;

/// <summary>Where a UDP service listens and how much it takes.</summary>
/// <param name="Address">The address to bind; <see cref="IPAddress.Any"/> takes IPv6 as well.</param>
/// <param name="Port">0 picks a free port.</param>
public sealed record UdpSettings(IPAddress Address, int Port)
{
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
