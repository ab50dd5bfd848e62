using System.Runtime.InteropServices;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Desktop.Sound;

return CommandLine.Run(args, options =>
{
    // A trouble with the data folder is explained in the window, which the game then takes over.
    GameHost? troubleWindow = null;
    try
    {
        using var game = TroubledStart.Start(options, trouble => Show(ref troubleWindow, trouble.World).Run());
        if (game is null)
            return 1;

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

static GameHost Show(ref GameHost? window, Ashgate.Engine.World world)
{
    if (window is null)
        return window = GameHost.Open(world);

    window.World = world;
    return window;
}
