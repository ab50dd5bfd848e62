/*
 * Checks the limit on connections per address, once for the lobby and once for the room relay of a
 * full server. With a limit of two, a third peer from loopback is refused until one of the others
 * has lost its seat.
 */
using System.Text;
using Ashgate.Protocol.Lobby;
using Ashgate.Server.Lobby;
using Ashgate.Server.Rooms;
using Ashgate.Server.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Server.Tests.Rooms;

public sealed class SeatLimitTests : ServerTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task One_address_cannot_take_every_seat_and_gets_back_one_that_it_gives_up(bool inLobby)
    {
        var services = (await StartAsync(adjust: options => options with { ConnectionsPerAddress = 2 })).Services;
        var users = 0;
        using var first = Enter();
        using (var second = Enter())
        using (var third = Enter())
        {
            Assert.Equal((true, true, false), (first.IsConnected, second.IsConnected, third.IsConnected));
            // The server drops the peer for this message, so the seat comes free from the server's
            // side.
            second.Send([0]);
            second.ExpectDrop();
        }

        // The seat may come free a little after the drop, so this tries repeatedly. Each attempt
        // disposes its peer again.
        Assert.True(SpinWait.SpinUntil(FindsASeat, TimeSpan.FromSeconds(20)));

        bool FindsASeat()
        {
            using var peer = Enter();
            return peer.IsConnected;
        }

        RawPeer Enter() => inLobby
            ? new RawPeer(services.GetRequiredService<LobbyServer>().Port, LobbyMessage.Hail.Span)
            : new RawPeer(services.GetRequiredService<RoomRelay>().Port, Ticket());

        // A new user for each ticket keeps the limit per user out of the result.
        byte[] Ticket() => Encoding.UTF8.GetBytes(services.GetRequiredService<RoomTickets>().Issue($"user{++users}"));
    }
}
