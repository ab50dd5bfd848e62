/*
 * Exposes reads and writes of the JSON tree as two routes for signed-in users; a read is metered
 * by the bytes of its answer, a write is not.
 */
using System.Text.Json;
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
        var allowance = routes.ServiceProvider.GetRequiredService<ReadAllowance>();
        var signedIn = routes.MapGroup("").RequireAuthorization();
        signedIn.MapJsonBytes(Routes.Read, async http =>
        {
            var (user, request) = (http.UserId(), await http.ReadAsync<ReadRequest>());
            // An answer's size is known only once it is serialized, so Check looks at earlier
            // reads and Charge adds this one. MapJsonBytes sends those same bytes.
            allowance.Check(user);
            var answer = await database.ReadAsync(user, request);
            return allowance.Charge(user, JsonSerializer.SerializeToUtf8Bytes(answer, HttpJson.Options));
        });
        signedIn.MapJson(Routes.Write, async http =>
            await database.WriteAsync(http.UserId(), await http.ReadAsync<WriteRequest>(), http.RequestAborted));
    }
}
