using System.Runtime.InteropServices;

namespace Ashgate.Desktop.Hosting;

/// <summary>
/// Asks the X server itself how large a window is. The window library answers with the size that it last asked for,
/// and without a window manager to grant full screen, that is not the size that the window has.
/// </summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>Null where the window is not an X window, or the server cannot say.</summary>
    public static (int Width, int Height)? Size(nint display, nint window) =>
        display != 0 && XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
            ? ((int)width, (int)height)
            : null;

    [DllImport(Library)]
    private static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
