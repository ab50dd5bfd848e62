using System.Diagnostics;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>
/// The time from starting the real game's process to its first frame, as the median of a few starts. The game is published
/// as play.sh publishes it, since that is what a player runs.
/// </summary>
public sealed class StartBench : IBench
{
    private const int Starts = 5;
    private const int PollMilliseconds = 5;

    public string Name => "start";

    public void Measure(PlaytestRun run)
    {
        var published = Directory.CreateTempSubdirectory("ashgate-published-");
        try
        {
            var game = Publish(published.FullName);
            using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
            run.Report("first_frame_s", Enumerable.Range(0, Starts).Select(_ => TimeStart(game, display)).Order().ElementAt(Starts / 2));
        }
        finally
        {
            published.Delete(recursive: true);
        }
    }

    /// <returns>The game's program in the folder.</returns>
    private static string Publish(string folder)
    {
        var project = Path.Combine(Path.GetDirectoryName(Content.Root)!, "src", "Ashgate.Desktop");
        var publish = new ProcessStartInfo("dotnet", ["publish", project, "--configuration", "Release", "--output", folder, "--verbosity", "quiet"])
        {
            RedirectStandardOutput = true,
        };
        using var publishing = Process.Start(publish)!;
        var said = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            throw new PlaytestException($"The game could not be published:\n{said}");

        return Path.Combine(folder, Path.GetFileName(typeof(RunningGame).Assembly.Location));
    }

    private static double TimeStart(string program, VirtualDisplay? display)
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-start-");
        var log = Path.Combine(folder.FullName, "game.log");
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder.FullName]);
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
