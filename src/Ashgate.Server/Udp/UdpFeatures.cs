/*
 * Registers the relay and the lobby as UDP services on the same addresses, and maps the routes
 * that tell clients their ports. The ticket route and the relay must share one RoomTickets, since
 * a ticket is redeemed from the memory of the instance that issued it.
 */
using Ashgate.Protocol;
using Ashgate.Protocol.Lobby;
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Hosting;
using Ashgate.Server.Lobby;
using Ashgate.Server.Rooms;

namespace Ashgate.Server.Udp;

/// <summary>Adds the relay and the lobby to a server, with the HTTP routes through which clients find them.</summary>
internal static class UdpFeatures
{
    public static void AddRoomsAndLobby(this IServiceCollection services, ServerOptions options)
    {
        services.AddSingleton<RoomTickets>();
        var (ipv4, ipv6) = options.UdpAddresses;
        // Port 0 is only a placeholder: each service gets its own port below.
        var shared = new UdpSettings(ipv4, 0) { IPv6Address = ipv6, MostPeersPerAddress = options.ConnectionsPerAddress };
        services.AddUdp<RoomRelay>(shared with { Port = options.RoomPort, MessagesPerSecond = options.RoomMessagesPerSecond });
        services.AddUdp<LobbyServer>(shared with { Port = options.LobbyPort });
    }

    public static void MapRoomsAndLobby(this IEndpointRouteBuilder routes)
    {
        var tickets = routes.ServiceProvider.GetRequiredService<RoomTickets>();
        var relay = routes.ServiceProvider.GetRequiredService<RoomRelay>();
        var lobby = routes.ServiceProvider.GetRequiredService<LobbyServer>();
        // The port is read on each request, not while mapping, because a setting of 0 leaves the
        // choice until the socket is bound.
        routes.MapJson(Routes.RoomTicket, http => Task.FromResult(new RoomTicket(relay.Port, tickets.Issue(http.UserId()))))
            .RequireAuthorization();
        routes.MapJson(Routes.LobbyPlace, _ => Task.FromResult(new LobbyPlace(lobby.Port)));
    }

    private static void AddUdp<T>(this IServiceCollection services, UdpSettings settings)
        where T : class, IHostedService
    {
        services.AddSingleton(provider => ActivatorUtilities.CreateInstance<T>(provider, settings));
        // Hosting resolves the singleton above; a plain AddHostedService would build a second
        // instance, and the routes would report the port of one that was never started.
        services.AddHostedService(provider => provider.GetRequiredService<T>());
    }
}
