using System.Security.Claims;
using System.Threading.RateLimiting;

namespace Ashgate.Server.Hosting;

/// <summary>Turns floods away, so that one sender cannot starve the others.</summary>
internal static class RateLimits
{
    /// <summary>The tighter limit of the routes that hash a password, make an account or tell whether one exists.</summary>
    public const string Accounts = nameof(Accounts);

    public static void AddRateLimits(this IServiceCollection services, ServerOptions options) => services.AddRateLimiter(limits =>
    {
        limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            PerMinute(context.User.FindFirstValue(ClaimTypes.NameIdentifier) ?? Sender(context), options.RequestsPerMinute));
        limits.AddPolicy(Accounts, context => PerMinute(Sender(context), options.AccountRequestsPerMinute));
    });

    private static string Sender(HttpContext context) => Senders.Of(context.Connection.RemoteIpAddress);

    private static RateLimitPartition<string> PerMinute(string sender, int permits) =>
        RateLimitPartition.GetFixedWindowLimiter(sender, _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) });
}
