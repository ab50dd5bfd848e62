using Ashgate.Server.Accounts;
using Ashgate.Server.Database;
using Ashgate.Server.Hosting;
using Ashgate.Server.Storage;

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
    }

    private static void MapRoutes(IEndpointRouteBuilder routes)
    {
        routes.MapPublicInfo();
        routes.MapAccounts();
        routes.MapDatabase();
    }
}
