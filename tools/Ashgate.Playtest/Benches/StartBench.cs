using System.Diagnostics;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>The time from starting the real game's process to its first frame, as the median of a few starts.</summary>
public sealed class StartBench : IBench
{
    private const int Starts = 5;
    private const int PollMilliseconds = 5;

    public string Name => "start";

    public void Measure(PlaytestRun run)
    {
        using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        run.Report("first_frame_s", Enumerable.Range(0, Starts).Select(_ => TimeStart(display)).Order().ElementAt(Starts / 2));
    }

    private static double TimeStart(VirtualDisplay? display)
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-start-");
        var log = Path.Combine(folder.FullName, "game.log");
        var start = new ProcessStartInfo("dotnet", [typeof(RunningGame).Assembly.Location, "--data", folder.FullName]);
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameHost.FirstFrameLine))
            {
                if (game.WaitForExit(PollMilliseconds))
                    throw new PlaytestException("The game ended before its first frame.");
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
