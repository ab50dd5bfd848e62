using Ashgate.Game;
using Ashgate.Server;

namespace Ashgate.Desktop.Launch;

/// <summary>How one run of the game starts.</summary>
public sealed record LaunchOptions
{
    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ashgate");

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>The address of a dedicated server; with none, the game starts its own.</summary>
    public string? Server { get; init; }

    /// <summary>The scene to open; with none, the world starts empty.</summary>
    public string? Scene { get; init; } = GameSession.FirstScene;

    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>When the run began on <see cref="Clock"/>; with none, when the world is made.</summary>
    public DateTimeOffset? Began { get; init; }

    /// <summary>Settings that take precedence over the data folder's settings.json and the environment.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Adjusts the embedded server's settings.</summary>
    public Func<ServerOptions, ServerOptions> TuneServer { get; init; } = options => options;

    public bool LogToConsole { get; init; } = true;

    /// <summary>
    /// Keeps the recordings of drawings in the data folder, to read back at the next start instead of recording them again.
    /// The game's own starts do; with none, every drawing is recorded afresh, as tests and the driver expect.
    /// </summary>
    public bool KeepsDrawings { get; init; }
}
