using Ashgate.Protocol.Rooms;
using Ashgate.Server.Udp;

namespace Ashgate.Server.Rooms;

/// <summary>A connection to the relay, whose ticket proved its user.</summary>
public sealed class Member(string userId) : Peer
{
    public string UserId { get; } = userId;

    /// <summary>The room that the member is in, and who it is there.</summary>
    internal (Room Room, RoomPlayer Player)? Seat { get; set; }

    /// <summary>Whether its latest request was a random join that found nothing.</summary>
    internal bool SearchedInVain { get; set; }
}
