using Ashgate.Platform.Settings;
using Microsoft.Extensions.Configuration;

namespace Ashgate.Platform;

/// <summary>The game's way out to the device and the server.</summary>
public sealed partial class GamePlatform : IDisposable
{
    private static GamePlatform? current;

    private readonly Stack<IDisposable> owned = new();

    /// <summary>Makes the new platform the current one.</summary>
    /// <exception cref="DataFolderException">The saves cannot be opened.</exception>
    public GamePlatform(PlatformOptions options)
    {
        Options = options;
        Settings = Own(new SettingsStore(Path.Combine(options.ProfileFolder, "save.db")));
        OpenServices();
        current = this;
    }

    public static GamePlatform Current => current ?? throw new InvalidOperationException("No platform is open.");

    public PlatformOptions Options { get; }

    public string DataFolder => Options.DataFolder;

    public IConfiguration Configuration => Options.Configuration;

    public SettingsStore Settings { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var service))
            service.Dispose();
        if (current == this)
            current = null;
    }

    /// <summary>Closes the service with the platform, the latest first.</summary>
    private T Own<T>(T service) where T : IDisposable
    {
        owned.Push(service);
        return service;
    }
}
