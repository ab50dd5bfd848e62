/*
 * Starts the built game as a child process without a display to check how it fails, and writes a
 * GameLog directly to check its bounds. Each test has a temporary folder of its own, which serves
 * as data folder, lock and log folder, and is deleted in Dispose.
 */
using System.Diagnostics;
using Ashgate.Desktop.Launch;
using Ashgate.Platform.Settings;
using Microsoft.Extensions.Logging;

namespace Ashgate.Desktop.Tests.Launch;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Without_a_display_the_game_says_so_and_fails()
    {
        var (exitCode, message) = RunWithoutDisplay();

        Assert.Equal(1, exitCode);
        Assert.Contains("display", message);
        // This is how a line of a .NET stack trace begins; the player should get only the message.
        Assert.DoesNotContain("   at ", message);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // Held by the test's process while the child is pointed at the same folder.
        using var first = new DataFolderLock(folder.FullName);

        var (exitCode, message) = RunWithoutDisplay();

        Assert.Equal(1, exitCode);
        Assert.Contains("already running", message);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines()
    {
        var padding = new string('x', 1000);
        using (var log = new GameLog(folder.FullName, toConsole: false))
        {
            // About 5 MB in all, written by a log that is closed before its files are measured.
            for (var line = 1; line <= 5000; line++)
                log.LogInformation("{Padding} line {Line}", padding, line);
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), GameLog.MaxFileBytes, 2 * GameLog.MaxFileBytes + 10_000);
        Assert.EndsWith("line 5000", File.ReadLines(Path.Combine(folder.FullName, "game.log")).Last());
    }

    private (int ExitCode, string Message) RunWithoutDisplay()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(RunningGame).Assembly.Location, "--data", folder.FullName])
        {
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Read before waiting for the exit: a child blocked on a full pipe would never end.
        var message = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, message);
    }
}
