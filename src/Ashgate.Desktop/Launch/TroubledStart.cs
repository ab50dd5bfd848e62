using Ashgate.Engine;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform.Settings;

namespace Ashgate.Desktop.Launch;

/// <summary>
/// A world of its own that tells why the data folder cannot be used, for a player who started the game from the desktop
/// and sees no console. It offers to try again, for a trouble that the player can mend meanwhile, and to quit.
/// </summary>
public sealed class TroubledStart : IDisposable
{
    private TroubledStart(DataFolderException trouble, TimeProvider clock)
    {
        World = new World(clock: clock);
        new CannotStart(trouble.Title, trouble.Message, trouble.Detail, TryAgain, World.RequestQuit).Show();
    }

    /// <summary>Ends when the player answers, or closes the window.</summary>
    public World World { get; }

    public bool TriesAgain { get; private set; }

    /// <summary>Starts the game, and for as long as its data folder cannot be used, has the trouble explained.</summary>
    /// <param name="explain">Shows the trouble's world until it asks to quit.</param>
    /// <returns>Null when the player quits.</returns>
    public static RunningGame? Start(LaunchOptions options, Action<TroubledStart> explain)
    {
        while (true)
        {
            try
            {
                return new RunningGame(options);
            }
            catch (DataFolderException trouble)
            {
                // Said first, for a game with no display.
                if (options.LogToConsole)
                    Console.Error.WriteLine($"{trouble.Message} ({trouble.Detail})");
                using var troubled = new TroubledStart(trouble, options.Clock);
                explain(troubled);
                if (!troubled.TriesAgain)
                    return null;
            }
        }
    }

    public void Dispose() => World.Dispose();

    private void TryAgain()
    {
        TriesAgain = true;
        World.RequestQuit();
    }
}
