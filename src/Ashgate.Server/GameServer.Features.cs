/*
 * Lists the server's features in two steps: AddServices runs while the builder is set up,
 * MapRoutes on the built app, where MapDatabase already fetches its services from the container.
 */
using Ashgate.Server.Accounts;
using Ashgate.Server.Database;
using Ashgate.Server.Hosting;
using Ashgate.Server.Storage;
using Ashgate.Server.Udp;

namespace Ashgate.Server;

// Everything that the server offers: a feature adds its services and its routes here.
public sealed partial class GameServer
{
    private static void AddServices(IServiceCollection services, ServerOptions options)
    {
        services.AddRateLimits(options);
        services.AddStorage(options);
        services.AddAccounts(options);
        services.AddSingleton<JsonDatabase>();
        // A single instance, so that all requests count against the same tally.
        services.AddSingleton<ReadAllowance>();
        services.AddRoomsAndLobby(options);
    }

    private static void MapRoutes(IEndpointRouteBuilder routes)
    {
        routes.MapPublicInfo();
        routes.MapAccounts();
        routes.MapDatabase();
        routes.MapRoomsAndLobby();
    }
}
