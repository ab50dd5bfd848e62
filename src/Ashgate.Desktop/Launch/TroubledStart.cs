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
    /// <param name="first">A trouble already met, explained before the game is tried again.</param>
    /// <returns>Null when the player quits.</returns>
    public static RunningGame? Start(LaunchOptions options, Action<TroubledStart> explain, TroubledStart? first = null)
    {
        for (var troubled = first; ; troubled = null)
        {
            if (troubled is null)
            {
                try
                {
                    return new RunningGame(options);
                }
                catch (DataFolderException trouble)
                {
                    troubled = For(trouble, options);
                }
            }

            using (troubled)
            {
                explain(troubled);
                if (!troubled.TriesAgain)
                    return null;
            }
        }
    }

    /// <summary>The world that explains a trouble met while starting the game.</summary>
    public static TroubledStart For(DataFolderException trouble, LaunchOptions options)
    {
        // Said first, for a game with no display.
        if (options.LogToConsole)
            Console.Error.WriteLine($"{trouble.Message} ({trouble.Detail})");
        return new TroubledStart(trouble, options.Clock);
    }

    public void Dispose()
    {
        World.MakeCurrent();
        World.Dispose();
    }

    private void TryAgain()
    {
        TriesAgain = true;
        World.RequestQuit();
    }
}
