using System.Runtime.InteropServices;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Desktop.Sound;
using Ashgate.Game;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform.Settings;

return CommandLine.Run(args, options =>
{
    // A trouble with the data folder is explained in the window, which the game then takes over.
    GameHost? troubleWindow = null;
    JitProfile.Start(options.DataFolder);
    if (options.Scene == GameSession.FirstScene)
    {
        // What the game is made with is needed first; it is read beside the title's own art.
        _ = GameSession.ReadAhead();
        FirstScreenScene.ReadAhead();
    }
    try
    {
        // Making the game and opening the window take about as long, and neither needs the other, so they are done side by side.
        var firstTry = Task.Run(() => new RunningGame(options));
        troubleWindow = OpenBeside(firstTry, options, out var firstTrouble);
        using var game = troubleWindow is not null && firstTrouble is null
            ? firstTry.Result
            : TroubledStart.Start(options, trouble => Show(ref troubleWindow, trouble.World).Run(), firstTrouble);
        if (game is null)
            return 1;
        game.MakeCurrent();

        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using (var window = Show(ref troubleWindow, game.World))
        {
            troubleWindow = null;
            window.DrawFirstFrame();
            using (Speakers.Open(game.World))
                window.Run();
        }

        game.Quit();
        return 0;

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !game.World.QuitRequested;
            game.World.RequestQuit();
        }
    }
    catch (DisplayException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
    finally
    {
        troubleWindow?.Dispose();
    }
});

// A trouble with the data folder is shown in the same window, rather than in one that opens as this one closes.
// Null when the window could not open and the game met a trouble with its data folder, which is then explained as it
// would be without the head start.
static GameHost? OpenBeside(Task<RunningGame> game, LaunchOptions options, out TroubledStart? trouble)
{
    TroubledStart? met = null;
    try
    {
        return GameHost.Open(() =>
        {
            try
            {
                // It was made on another thread: its world, platform and log become this one's too.
                var running = game.GetAwaiter().GetResult();
                running.MakeCurrent();
                return running.World;
            }
            catch (DataFolderException exception)
            {
                met = TroubledStart.For(exception, options);
                return met.World;
            }
        });
    }
    catch
    {
        met?.Dispose();
        met = null;
        try
        {
            game.GetAwaiter().GetResult().Dispose();
        }
        catch (DataFolderException)
        {
            return null;
        }

        throw;
    }
    finally
    {
        trouble = met;
    }
}

static GameHost Show(ref GameHost? window, Ashgate.Engine.World world)
{
    if (window is null)
        return window = GameHost.Open(world);

    window.World = world;
    return window;
}
