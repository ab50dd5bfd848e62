using System.Security.Claims;
using System.Text.Json;
using Ashgate.Protocol;
using Microsoft.AspNetCore.Http.Features;

namespace Ashgate.Server.Hosting;

/// <summary>Maps POST routes that take and give JSON. Plain delegates keep code generation out of the server's start.</summary>
internal static class JsonRoutes
{
    /// <summary>Maps a route; add <c>RequireAuthorization()</c> to one that needs a signed-in user.</summary>
    public static IEndpointConventionBuilder MapJson<TReply>(
        this IEndpointRouteBuilder routes, string route, Func<HttpContext, Task<TReply>> answer)
    {
        RequestDelegate handler = async context =>
        {
            if (context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: true })
            {
                RequireJson(context.Request);
            }

            await context.Response.WriteAsJsonAsync(await answer(context), HttpJson.Options);
        };
        return routes.MapPost(route, handler);
    }

    /// <summary>Maps a route whose answer is JSON that has been written out already.</summary>
    public static IEndpointConventionBuilder MapJsonBytes(
        this IEndpointRouteBuilder routes, string route, Func<HttpContext, Task<byte[]>> answer) =>
        routes.MapPost(route, async context =>
        {
            var bytes = await answer(context);
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.Body.WriteAsync(bytes);
        });

    public static async Task<T> ReadAsync<T>(this HttpContext context)
    {
        RequireJson(context.Request);
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, HttpJson.Options, context.RequestAborted)
                ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // The parser's own message may quote the body, and with it a password.
            throw Refusal.BadRequest($"The body is not a well-formed {typeof(T).Name} of at most {HttpJson.MaxDepth} levels.");
        }
    }

    // A web page may post a form or plain text to any site without asking, but JSON only with the site's leave, which this
    // server never gives. So a page that the player visits cannot make the player's browser sign in, or fail to, here.
    private static void RequireJson(HttpRequest request)
    {
        if (!request.HasJsonContentType())
        {
            throw new Refusal(StatusCodes.Status415UnsupportedMediaType, "The body must be of the type application/json.");
        }
    }

    /// <summary>The id that the request's token proves.</summary>
    public static string UserId(this HttpContext context) =>
        context.User.FindFirstValue(ClaimTypes.NameIdentifier)
        ?? throw new Refusal(StatusCodes.Status401Unauthorized, "Sign in first.");
}
