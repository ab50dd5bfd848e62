using System.Diagnostics;
using System.Numerics;
using Ashgate.Desktop.Launch;
using Ashgate.Playtest.Driving;

namespace Ashgate.Desktop.Tests.Launch;

/// <summary>The game as a process on a display of its own, worked by xdotool and watched through its log.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-");
    private readonly VirtualDisplay display = new();
    private readonly Process game;

    /// <param name="prepare">Done to the data folder before the game starts.</param>
    public RealWindow(Action<string>? prepare = null)
    {
        prepare?.Invoke(folder.FullName);
        game = Start("dotnet", [typeof(RunningGame).Assembly.Location, "--data", folder.FullName]);
    }

    public string Log
    {
        get
        {
            var path = Path.Combine(folder.FullName, "game.log");
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
    }

    /// <summary>The game's one window, which stays the same from its opening to the end, whatever the game shows in it.</summary>
    private string Id => field ??= Xdotool("search", "--sync", "--onlyvisible", "--name", "^Ashgate$").Split('\n')[0].Trim();

    public void Click(Vector2 point) =>
        Xdotool("windowfocus", Id, "mousemove", "--window", Id, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");

    /// <summary>Types a text and presses Enter.</summary>
    public void Enter(string text)
    {
        Xdotool("type", text);
        Xdotool("key", "Return");
    }

    public void Resize(int width, int height) => Xdotool("windowmove", Id, "0", "0", "windowsize", "--sync", Id, $"{width}", $"{height}");

    /// <summary>Waits for a line of the log, repeating an action meanwhile, as a player does on a slow machine.</summary>
    public void UntilLogged(string line, Action? attempt = null)
    {
        for (var waiting = Stopwatch.StartNew(); !Log.Contains(line, StringComparison.Ordinal); Thread.Sleep(500))
        {
            Assert.True(waiting.Elapsed < Patience && !game.HasExited, $"\"{line}\" was never logged:\n{Log}");
            attempt?.Invoke();
        }
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return tool.StandardOutput.ReadToEnd();
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }
}
