using System.Text;
using Ashgate.Platform.Udp;
using Ashgate.Protocol;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>Gets tickets from the game's server for the account that is signed in.</summary>
internal sealed class AccountRoomAccess : IRoomAccess
{
    /// <summary>The port to dial in place of the relay's own, where that is forwarded.</summary>
    private const string PortSetting = "ForwardedRoomPort";

    public string? UserId => GamePlatform.Current.Accounts.CurrentUser?.Id;

    public async Task<UdpTarget> RequestTicketAsync()
    {
        var platform = GamePlatform.Current;
        var reply = await platform.Accounts.CallAsync<RoomTicket>(Routes.RoomTicket).ConfigureAwait(false);
        var address = await platform.Server.Address.ConfigureAwait(false);
        int port = int.TryParse(platform.Configuration[PortSetting], out int forwarded) ? forwarded : reply.Port;
        return new UdpTarget(address.IdnHost, port, Encoding.UTF8.GetBytes(reply.Ticket));
    }
}
