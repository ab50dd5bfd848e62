using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Ashgate.Server.Hosting;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Identity;

namespace Ashgate.Server.Accounts;

/// <summary>Wires the account service to HTTP.</summary>
internal static class AccountRoutes
{
    public static void AddAccounts(this IServiceCollection services, ServerOptions options)
    {
        services.AddAuthentication(BearerTokenDefaults.AuthenticationScheme).AddBearerToken();
        services.AddAuthorization();
        services.Configure<PasswordHasherOptions>(hasher => hasher.IterationCount = options.PasswordHashIterations);
        services.AddSingleton<PasswordHasher<Account>>();
        services.AddSingleton<AccountStore>();
        services.AddSingleton<SessionStore>();
        services.AddSingleton<TokenIssuer>();
        services.AddSingleton<AccountService>();
    }

    public static void MapAccounts(this IEndpointRouteBuilder routes)
    {
        var accounts = routes.ServiceProvider.GetRequiredService<AccountService>();
        routes.MapJson(Routes.Renew, async http => await accounts.RenewAsync(await http.ReadAsync<RenewalRequest>()));
        routes.MapJson(Routes.SignOut, async http => await accounts.SignOutAsync(await http.ReadAsync<RenewalRequest>()));

        var limited = routes.MapGroup("").RequireRateLimiting(RateLimits.Accounts);
        limited.MapJson(Routes.SignUp, async http => await accounts.SignUpAsync(await http.ReadAsync<Credentials>()));
        limited.MapJson(Routes.SignIn, async http => await accounts.SignInAsync(await http.ReadAsync<Credentials>()));
        limited.MapJson(Routes.SignInAnonymously, _ => accounts.SignInAnonymouslyAsync());
        limited.MapJson(Routes.Providers, async http => await accounts.GetProvidersAsync(await http.ReadAsync<ProvidersRequest>()));
    }
}
