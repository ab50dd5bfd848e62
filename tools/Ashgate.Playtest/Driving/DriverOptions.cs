using Ashgate.Protocol;

namespace Ashgate.Playtest.Driving;

/// <summary>How the driver starts the game.</summary>
public sealed record DriverOptions
{
    /// <summary>With none, a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public string? Server { get; init; }

    /// <summary>The version of the game that the embedded server asks for.</summary>
    public string PublishedVersion { get; init; } = GameVersion.Current;

    /// <summary>With none, the world starts empty.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Opens the window, which pictures need. It is drawn only for them unless <see cref="RealTime"/> is set.</summary>
    public bool Window { get; init; }

    /// <summary>Keeps to sixty steps a second, for watching and for playing with other processes.</summary>
    public bool RealTime { get; init; }

    /// <summary>
    /// Composes a frame of the window after every step, as a player's screen would, so that art is placed and uploaded, and ages,
    /// at the pace of play; one frame a second is painted too. Without it the window draws only for pictures.
    /// </summary>
    public bool FramesEveryStep { get; init; }

    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;

    /// <summary>Stands in for the data folder's settings.json.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Prints warnings and errors as they are logged.</summary>
    public bool LogToConsole { get; init; }

    /// <summary>
    /// What the player does while the data folder cannot be used, with the driver on the window that says why.
    /// With none, the trouble is thrown.
    /// </summary>
    public Action<Driver>? OnTrouble { get; init; }
}

/// <summary>The game could not start, and the player chose to quit.</summary>
public sealed class QuitAtStartException() : Exception("The player quit, since the game could not start.");

/// <summary>The driver could not do what a player was meant to be able to do.</summary>
public sealed class PlaytestException(string message) : Exception(message);
