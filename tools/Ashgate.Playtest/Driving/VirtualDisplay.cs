using System.ComponentModel;
using System.Diagnostics;

namespace Ashgate.Playtest.Driving;

/// <summary>An Xvfb server of this process's own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="endsWithItsClients">Lets the server end by itself if this process is killed.</param>
    public VirtualDisplay(bool endsWithItsClients = false)
    {
        string[] ending = endsWithItsClients ? ["-terminate", "600"] : ["-noreset"];
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp", .. ending])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("There is no display, and Xvfb is not installed (Debian: apt-get install xvfb).");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    /// <summary>Whether this process has no display to open a window on.</summary>
    public static bool IsNeeded => OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY");

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display where it has none.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!IsNeeded)
            return null;

        var display = new VirtualDisplay(endsWithItsClients: true);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        NativeEnvironment.Set("DISPLAY", display.Name);
        return display;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
