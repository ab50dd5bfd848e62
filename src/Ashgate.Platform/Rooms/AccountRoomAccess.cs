using System.Text;
using Ashgate.Platform.Udp;
using Ashgate.Protocol;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>Gets tickets from the game's server for the account that is signed in.</summary>
internal sealed class AccountRoomAccess : IRoomAccess
{
    public string? UserId => GamePlatform.Current.Accounts.CurrentUser?.Id;

    public async Task<UdpTarget> RequestTicketAsync()
    {
        var platform = GamePlatform.Current;
        var reply = await platform.Accounts.CallAsync<RoomTicket>(Routes.RoomTicket).ConfigureAwait(false);
        var address = await platform.Server.Address.ConfigureAwait(false);
        return new UdpTarget(address.IdnHost, reply.Port, Encoding.UTF8.GetBytes(reply.Ticket));
    }
}
