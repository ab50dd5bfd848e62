using System.Security.Claims;

namespace Ashgate.Server.Accounts;

/// <summary>Takes the user away from a request whose token belongs to a sign-in that has ended, which then needs a new one.</summary>
internal sealed class SessionCheck(RequestDelegate next, SessionStore sessions)
{
    public async Task InvokeAsync(HttpContext context)
    {
        if (context.User.Identity?.IsAuthenticated == true
            && !(TokenIssuer.SessionOf(context.User) is var (user, session) && await sessions.IsOpenAsync(user, session)))
        {
            context.User = new ClaimsPrincipal(new ClaimsIdentity());
        }

        await next(context);
    }
}
