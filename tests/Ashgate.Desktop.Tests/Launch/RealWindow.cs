using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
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
    private readonly Process? windowManager;

    /// <param name="prepare">Done to the data folder before the game starts.</param>
    /// <param name="managed">Runs a window manager on the display, which full screen and minimising need.</param>
    public RealWindow(Action<string>? prepare = null, bool managed = false)
    {
        prepare?.Invoke(folder.FullName);
        if (managed)
        {
            windowManager = Start("openbox", []);
            WaitForWindowManager();
        }

        game = Start("dotnet", [typeof(RunningGame).Assembly.Location, "--data", folder.FullName]);
    }

    /// <summary>The size that the X server gives the window.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var size = Xdotool("getwindowgeometry", "--shell", Id).Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair.Last());
            return (int.Parse(size["WIDTH"], CultureInfo.InvariantCulture), int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture));
        }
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

    public void Key(string key) => Xdotool("windowfocus", "--sync", Id, "key", key);

    public void Minimise() => Xdotool("windowminimize", "--sync", Id);

    public void Restore() => Xdotool("windowactivate", "--sync", Id);

    public void Resize(int width, int height) => Xdotool("windowmove", Id, "0", "0", "windowsize", "--sync", Id, $"{width}", $"{height}");

    /// <summary>Waits for a line of the log, repeating an action meanwhile, as a player does on a slow machine.</summary>
    public void UntilLogged(string line, Action? attempt = null) =>
        Until(() => Log.Contains(line, StringComparison.Ordinal), attempt, $"\"{line}\" was never logged");

    public void Until(Func<bool> condition, Action? attempt = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(500))
        {
            Assert.True(waiting.Elapsed < Patience && !game.HasExited, $"{what}:\n{Log}");
            attempt?.Invoke();
        }
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        windowManager?.Kill();
        windowManager?.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The window library asks at its start whether there is a window manager, so it must be up before the game.</summary>
    private void WaitForWindowManager()
    {
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            using var asking = Start("xdotool", ["get_desktop"]);
            asking.WaitForExit();
            if (asking.ExitCode == 0)
                return;
            Assert.True(waiting.Elapsed < Patience && !windowManager!.HasExited, "The window manager did not start.");
        }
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
