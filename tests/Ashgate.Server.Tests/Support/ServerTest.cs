/*
 * Starts real servers for a test, connects players to them and cleans up afterwards. The servers
 * of a test share one storage, one log and one clock. StartAsync must come before a Connect or
 * SignUpAsync without an address, because those use the server started last. The test runner calls
 * DisposeAsync at the end, which also fails the test if an error was logged.
 */
using Ashgate.Platform.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Ashgate.Server.Tests.Support;

/// <summary>A test of real clients against real servers over loopback. It fails when a server logs an error.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private static readonly IConfiguration LogEverything = new ConfigurationBuilder()
        .AddInMemoryCollection([new("Logging:LogLevel:Microsoft", nameof(LogLevel.Trace))])
        .Build();

    private readonly List<GameServer> servers = [];
    private readonly List<TestPlayer> players = [];
    private TestStorage? storage;

    /// <summary>
    /// Starts at the present time and then moves only when a test advances it.
    /// </summary>
    protected FakeTimeProvider Clock { get; } = new(DateTimeOffset.UtcNow);

    protected TestLog ServerLog { get; } = new();

    /// <summary>The server that was started last.</summary>
    protected GameServer Server => servers[^1];

    /// <summary>Shared by all the servers of a test.</summary>
    protected TestStorage Storage => storage ??= new TestStorage(SqlEngine.Sqlite);

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// Players close before the servers they talk to, and servers before the storage they use. The
    /// log is read last, so that errors during shutdown count too.
    /// </summary>
    public async Task DisposeAsync()
    {
        players.ForEach(player => player.Dispose());
        await StopAsync();
        storage?.Dispose();
        Assert.Empty(ServerLog.Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text).ToList());
    }

    /// <summary>
    /// Passes only for ServerException itself, not for a type derived from it, and returns it for
    /// further checks.
    /// </summary>
    protected static Task<ServerException> RefusedAsync(Task request) => Assert.ThrowsAsync<ServerException>(() => request);

    /// <summary>
    /// The first engine wins. Once the storage exists, a later call with another engine changes
    /// nothing.
    /// </summary>
    protected void Use(SqlEngine engine) => storage ??= new TestStorage(engine);

    /// <summary>
    /// The adjust function receives the finished test options and may return a changed copy or
    /// entirely new ones.
    /// </summary>
    protected async Task<GameServer> StartAsync(SqlEngine engine = SqlEngine.Sqlite, Func<ServerOptions, ServerOptions>? adjust = null)
    {
        Use(engine);
        var options = ServerOptions.Embedded(Path.Combine(Storage.Folder, "server")) with
        {
            Postgres = Storage.Postgres,
            PasswordHashIterations = 1,
            Clock = Clock,
            Logging = ServerLog,
        };
        var server = await GameServer.StartAsync(adjust?.Invoke(options) ?? options, LogEverything);
        // List is not safe for concurrent adds, and a test may start several servers at once.
        lock (servers)
        {
            servers.Add(server);
        }

        return server;
    }

    protected async Task StopAsync()
    {
        await Task.WhenAll(servers.Select(server => server.DisposeAsync().AsTask()));
        // Keeps DisposeAsync from disposing the same servers again after a test has stopped them
        // itself. Until the next start, Server has nothing to return and throws.
        servers.Clear();
    }

    /// <summary>A new player or, given a profile, a later run of an earlier one.</summary>
    protected TestPlayer Connect(Uri? server = null, string? profile = null, TimeSpan? timeout = null)
    {
        // The count of players so far names the profile: player0, then player1, so newcomers do
        // not share one.
        profile ??= Path.Combine(Storage.Folder, $"player{players.Count}");
        players.Add(new TestPlayer(server ?? Server.Address, profile, timeout));
        return players[^1];
    }

    protected async Task<TestPlayer> SignUpAsync(string name, Uri? server = null)
    {
        var player = Connect(server);
        await player.Accounts.SignUpAsync($"{name}@example.org", TestPlayer.Password);
        return player;
    }
}
