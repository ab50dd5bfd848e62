using Ashgate.Engine;
using Ashgate.Engine.Graphics;
using Ashgate.Game;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform;
using Ashgate.Platform.Http;
using Ashgate.Platform.Settings;
using Ashgate.Server;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ashgate.Desktop.Launch;

/// <summary>The whole game but its window: data folder, log, embedded server, platform and world.</summary>
public sealed class RunningGame : IDisposable
{
    private const string SettingsFileName = "settings.json";
    private const string DemoProfileName = "demos";

    /// <summary>Where the recordings of drawings are kept; it may be deleted at any time.</summary>
    public const string DrawingsFolderName = "cache/drawings";

    private readonly Stack<Action> closers = new();
    private readonly bool isStarted;

    /// <exception cref="DataFolderException">The data folder is in use or cannot be used.</exception>
    public RunningGame(LaunchOptions options)
    {
        try
        {
            var dataFolder = Path.GetFullPath(options.DataFolder);
            Own(new DataFolderLock(dataFolder));
            var log = Own(new GameLog(dataFolder, options.LogToConsole));
            Log.Sink = Errors = new ErrorLog(log);
            closers.Push(() => Log.Sink = NullLogger.Instance);
            var server = options.Server is null ? null : ServerAddress.Parse(options.Server);
            var profileFolder = GameSession.IsDemo(options.Scene)
                ? Path.Combine(dataFolder, DemoProfileName)
                : ServerAddress.ProfileFolder(dataFolder, server);
            var serverFolder = Path.Combine(profileFolder, "server");
            // A returning player's sign-in waits for the embedded server longest, so it starts before all else.
            var damagedServerCopy = DamagedFile.SetAside(Path.Combine(serverFolder, ServerOptions.SqliteFileName));
            var serverAddress = server is null ? StartServer(serverFolder, options) : Task.FromResult(server);
            if (options.KeepsDrawings && RecordingCache.Shared is null)
                RecordingCache.Shared = Own(new RecordingCache(Path.Combine(dataFolder, DrawingsFolderName)));

            var configuration = ReadSettings(dataFolder, options);
            Platform = Own(new GamePlatform(new PlatformOptions
            {
                DataFolder = dataFolder,
                ProfileFolder = profileFolder,
                Configuration = configuration,
                DamagedServerCopy = damagedServerCopy,
                ServerAddress = serverAddress,
            }));

            World = Own(new World(options.Seed, options.Clock) { Began = options.Began ?? options.Clock.GetUtcNow() });
            GameSession.Install();
            // The server takes a while to check a password: a returning player's goes out before the window opens.
            if (options.Scene == GameSession.FirstScene)
                SavedSignIn.SendAheadAtLaunch();
            if (options.Scene is not null)
                Scenes.Load(options.Scene);
            isStarted = true;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public GamePlatform Platform { get; }

    /// <summary>The errors that the game and its embedded server have logged.</summary>
    public ErrorLog Errors { get; }

    /// <summary>Makes this game's world, platform and log those of the calling thread or async flow, for one that did not start it.</summary>
    public void MakeCurrent()
    {
        if (!isStarted || closers.Count == 0)
            return;
        if (Log.Sink != Errors)
            Log.Sink = Errors;
        Platform.MakeCurrent();
        World.MakeCurrent();
    }

    /// <summary>Ends the game as closing the window does: components may save and send first.</summary>
    public void Quit()
    {
        if (closers.Count > 0)
        {
            MakeCurrent();
            World.Quit();
        }
        Dispose();
    }

    /// <summary>Ends the game without warning it.</summary>
    public void Dispose()
    {
        MakeCurrent();
        while (closers.TryPop(out var close))
            close();
    }

    private static IConfiguration ReadSettings(string dataFolder, LaunchOptions options)
    {
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(dataFolder, SettingsFileName), optional: true)
                .AddEnvironmentVariables("ASHGATE_")
                .AddInMemoryCollection(options.Settings)
                .Build();
        }
        catch (InvalidDataException exception)
        {
            throw new DataFolderException(
                "Unreadable settings",
                $"{exception.Message} Mend or remove the file, then try again.",
                exception);
        }
    }

    private async Task<Uri> StartServer(string folder, LaunchOptions options)
    {
        var logging = Own(new LoggerFactory([new SinkProvider(Errors)], new LoggerFilterOptions { MinLevel = LogLevel.Warning }));
        var settings = ServerOptions.Embedded(folder) with { Logging = logging };
        var starting = GameServer.StartAsync(options.TuneServer(settings));
        closers.Push(() => starting.ContinueWith(Stop, TaskScheduler.Default).Unwrap().Wait());
        try
        {
            return (await starting.ConfigureAwait(false)).Address;
        }
        catch (Exception exception)
        {
            Log.Error("The embedded server could not start", exception);
            throw;
        }

        static Task Stop(Task<GameServer> started) => started.IsCompletedSuccessfully ? started.Result.DisposeAsync().AsTask() : Task.CompletedTask;
    }

    private T Own<T>(T part) where T : IDisposable
    {
        closers.Push(part.Dispose);
        return part;
    }

    private sealed class SinkProvider(ILogger sink) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => sink;

        public void Dispose()
        {
        }
    }
}
