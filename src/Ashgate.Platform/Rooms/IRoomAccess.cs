using Ashgate.Platform.Udp;

namespace Ashgate.Platform.Rooms;

/// <summary>How a room client gets in at the relay.</summary>
public interface IRoomAccess
{
    /// <summary>The signed-in user, or null.</summary>
    string? UserId { get; }

    /// <summary>The relay's address, with a fresh ticket for that user as the hail.</summary>
    Task<UdpTarget> RequestTicketAsync();
}
