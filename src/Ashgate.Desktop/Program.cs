using System.Runtime.InteropServices;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Desktop.Sound;
using Ashgate.Platform.Settings;

return CommandLine.Run(args, options =>
{
    try
    {
        using var game = new RunningGame(options);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using (var window = GameHost.Open(game.World))
        {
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
    catch (Exception exception) when (exception is DataFolderException or DisplayException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
