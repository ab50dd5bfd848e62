using Ashgate.Platform.Settings;
using Microsoft.Extensions.Configuration;

namespace Ashgate.Platform;

/// <summary>The game's way out to the device and the server.</summary>
public sealed partial class GamePlatform : IDisposable
{
    private static readonly AsyncLocal<GamePlatform?> current = new();

    private readonly Stack<IDisposable> owned = new();
    private bool isDisposed;

    /// <summary>Makes the new platform the current one, as a new world is: for this thread or async flow.</summary>
    /// <exception cref="DataFolderException">The saves cannot be opened.</exception>
    public GamePlatform(PlatformOptions options)
    {
        Options = options;
        Settings = Own(new SettingsStore(Path.Combine(options.ProfileFolder, "save.db")));
        OpenServices();
        current.Value = this;
    }

    public static GamePlatform Current => current.Value ?? throw new InvalidOperationException("No platform is open.");

    public PlatformOptions Options { get; }

    public string DataFolder => Options.DataFolder;

    public IConfiguration Configuration => Options.Configuration;

    public SettingsStore Settings { get; }

    /// <summary>Makes this the current platform of the calling thread or async flow, for one that did not open it.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this && !isDisposed)
            current.Value = this;
    }

    public void Dispose()
    {
        isDisposed = true;
        while (owned.TryPop(out var service))
            service.Dispose();
        if (current.Value == this)
            current.Value = null;
    }

    /// <summary>Closes the service with the platform, the latest first.</summary>
    private T Own<T>(T service) where T : IDisposable
    {
        owned.Push(service);
        return service;
    }
}
