using Ashgate.Protocol;
using Ashgate.Server.Accounts;
using Ashgate.Server.Hosting;
using Ashgate.Server.Storage;

namespace Ashgate.Server;

/// <summary>A running server, embedded in the game or dedicated.</summary>
public sealed partial class GameServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private GameServer(WebApplication app) => this.app = app;

    /// <summary>The first HTTP address, with the port that was picked.</summary>
    public Uri Address => new(app.Urls.First());

    public IServiceProvider Services => app.Services;

    /// <summary>Builds and starts a server on a thread of its own, up to its first wait; the task ends once it answers.</summary>
    /// <param name="configuration">Settings for the web server and the log, such as "Kestrel:Certificates".</param>
    /// <remarks>Not on the thread pool, whose threads a game that starts beside its embedded server may all be keeping busy.</remarks>
    public static Task<GameServer> StartAsync(ServerOptions options, IConfiguration? configuration = null) => Task.Factory.StartNew(async () =>
    {
        var app = CreateBuilder(options, configuration).Build();
        try
        {
            await app.Services.GetRequiredService<SqlStore>().PrepareAsync(() =>
            {
                TokenKeys.Ensure(app.Services);
                return app.Services.GetRequiredService<AccountStore>().NormaliseEmailsAsync();
            });
            app.UseMiddleware<RefusalMiddleware>();
            app.UseRouting().UseAuthentication().UseMiddleware<SessionCheck>().UseRateLimiter().UseAuthorization();
            MapRoutes(app);
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();

    /// <summary>Ends when a dedicated server is told to stop.</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    // The empty builder reads no files and no environment, so the embedded server starts fast and the same everywhere.
    private static WebApplicationBuilder CreateBuilder(ServerOptions options, IConfiguration? configuration)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        if (configuration is not null)
        {
            builder.Configuration.AddConfiguration(configuration);
        }

        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = HttpJson.MaxRequestBytes;
        });
        builder.AddServerLogging(options);
        builder.Services.AddRoutingCore().AddSingleton(options).AddSingleton(options.Clock);
        if (options.IsEmbedded)
        {
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        }

        AddServices(builder.Services, options);
        return builder;
    }
}
