using System.Net.Sockets;
using System.Security.Claims;
using System.Threading.RateLimiting;

namespace Ashgate.Server.Hosting;

/// <summary>Turns floods away, so that one sender cannot starve the others.</summary>
internal static class RateLimits
{
    /// <summary>The tighter limit of the routes that hash a password, make an account or tell whether one exists.</summary>
    public const string Accounts = nameof(Accounts);

    private const int NetworkPrefixBytes = 8;

    public static void AddRateLimits(this IServiceCollection services, ServerOptions options) => services.AddRateLimiter(limits =>
    {
        limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            PerMinute(context.User.FindFirstValue(ClaimTypes.NameIdentifier) ?? Sender(context), options.RequestsPerMinute));
        limits.AddPolicy(Accounts, context => PerMinute(Sender(context), options.AccountRequestsPerMinute));
    });

    // One IPv6 subscriber holds a whole /64, so that counts as one sender.
    private static string Sender(HttpContext context) => context.Connection.RemoteIpAddress switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } address =>
            Convert.ToHexString(address.GetAddressBytes(), 0, NetworkPrefixBytes),
        var address => $"{address}",
    };

    private static RateLimitPartition<string> PerMinute(string sender, int permits) =>
        RateLimitPartition.GetFixedWindowLimiter(sender, _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) });
}
