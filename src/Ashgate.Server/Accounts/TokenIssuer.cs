using System.Security.Claims;
using Ashgate.Protocol.Accounts;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.Extensions.Options;

namespace Ashgate.Server.Accounts;

/// <summary>
/// Seals a user's id and sign-in into a short-lived access token and a long-lived renewal token; neither passes as the other.
/// </summary>
internal sealed class TokenIssuer(IOptionsMonitor<BearerTokenOptions> bearer, ServerOptions options)
{
    private const string Scheme = BearerTokenDefaults.AuthenticationScheme;

    /// <summary>The user and the sign-in that a token's holder proves; null for a token that names no sign-in.</summary>
    public static (string User, string Session)? SessionOf(ClaimsPrincipal holder) =>
        (holder.FindFirstValue(ClaimTypes.NameIdentifier), holder.FindFirstValue(ClaimTypes.Sid)) is ({ } user, { } session)
            ? (user, session)
            : null;

    public SessionGrant Grant(Account account, string session) => new(
        account.ToUser(),
        bearer.Get(Scheme).BearerTokenProtector.Protect(Ticket(account, session, options.AccessTokenLifetime)),
        bearer.Get(Scheme).RefreshTokenProtector.Protect(Ticket(account, session, options.RenewalTokenLifetime)));

    /// <summary>The user and the sign-in of a renewal token; null when it is forged or has expired.</summary>
    public (string User, string Session)? SessionOf(string renewalToken) =>
        bearer.Get(Scheme).RefreshTokenProtector.Unprotect(renewalToken) is { } ticket
        && ticket.Properties.ExpiresUtc > options.Clock.GetUtcNow()
            ? SessionOf(ticket.Principal)
            : null;

    private AuthenticationTicket Ticket(Account account, string session, TimeSpan lifetime) => new(
        new ClaimsPrincipal(new ClaimsIdentity([new(ClaimTypes.NameIdentifier, account.Id), new(ClaimTypes.Sid, session)], Scheme)),
        new AuthenticationProperties { ExpiresUtc = options.Clock.GetUtcNow() + lifetime },
        Scheme);
}
