/*
 * Keeps one host, and any virtual display it needs, across games: the first Show opens them, later
 * ones only swap the world, and Close lets the next Show start afresh.
 */
using Ashgate.Desktop.Hosting;

namespace Ashgate.Playtest.Driving;

/// <summary>The process's one window, which every game that the driver starts takes over.</summary>
public static class SharedWindow
{
    private static GameHost? host;
    private static VirtualDisplay? display;

    public static GameHost Show(World world)
    {
        // Read before the host takes the world, to tell whether that changed it.
        var size = world.ScreenSize;
        if (host is null)
        {
            display = VirtualDisplay.StartIfNeeded();
            return host = GameHost.Open(world, waitsForDisplay: false);
        }

        host.World = world;
        if (world.ScreenSize != size)
            host.Resize((int)size.X, (int)size.Y);
        return host;
    }

    public static void Close()
    {
        host?.Dispose();
        display?.Dispose();
        (host, display) = (null, null);
    }
}
