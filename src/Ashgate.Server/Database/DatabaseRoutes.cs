using Ashgate.Protocol;
using Ashgate.Protocol.Database;
using Ashgate.Server.Hosting;

namespace Ashgate.Server.Database;

/// <summary>Wires the JSON database to HTTP, for signed-in users only.</summary>
internal static class DatabaseRoutes
{
    public static void MapDatabase(this IEndpointRouteBuilder routes)
    {
        var database = routes.ServiceProvider.GetRequiredService<JsonDatabase>();
        var signedIn = routes.MapGroup("").RequireAuthorization();
        signedIn.MapJson(Routes.Read, async http => await database.ReadAsync(http.UserId(), await http.ReadAsync<ReadRequest>()));
        signedIn.MapJson(Routes.Write, async http =>
            await database.WriteAsync(http.UserId(), await http.ReadAsync<WriteRequest>(), http.RequestAborted));
    }
}
