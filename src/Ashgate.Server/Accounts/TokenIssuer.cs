using System.Security.Claims;
using Ashgate.Protocol.Accounts;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.Extensions.Options;

namespace Ashgate.Server.Accounts;

/// <summary>Seals a user's id into a short-lived access token and a long-lived renewal token; neither passes as the other.</summary>
internal sealed class TokenIssuer(IOptionsMonitor<BearerTokenOptions> bearer, ServerOptions options)
{
    private const string Scheme = BearerTokenDefaults.AuthenticationScheme;

    public SessionGrant Grant(Account account) => new(
        account.ToUser(),
        bearer.Get(Scheme).BearerTokenProtector.Protect(Ticket(account, options.AccessTokenLifetime)),
        bearer.Get(Scheme).RefreshTokenProtector.Protect(Ticket(account, options.RenewalTokenLifetime)));

    /// <summary>The user of a renewal token; null when it is forged or has expired.</summary>
    public string? UserOf(string renewalToken) =>
        bearer.Get(Scheme).RefreshTokenProtector.Unprotect(renewalToken) is { } ticket
        && ticket.Properties.ExpiresUtc > options.Clock.GetUtcNow()
            ? ticket.Principal.FindFirstValue(ClaimTypes.NameIdentifier)
            : null;

    private AuthenticationTicket Ticket(Account account, TimeSpan lifetime) => new(
        new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, account.Id)], Scheme)),
        new AuthenticationProperties { ExpiresUtc = options.Clock.GetUtcNow() + lifetime },
        Scheme);
}
