using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Benches;

// The bench's eyes and hands: the X server's picture of the window, and xdotool's keys and clicks.
public sealed partial class StartBench
{
    /// <summary>Where a window's inside lies on the screen.</summary>
    private readonly record struct Window(int X, int Y, int Width, int Height);

    /// <summary>
    /// A control, how to tell that it shows and that it has answered, and how a player works it; and what the player goes on
    /// to once it has answered, if the figure is not taken there yet.
    /// </summary>
    private sealed record Probe(
        string Name, Func<Picture, bool> IsShown, Func<Picture, Picture, bool> IsAnswered, Action<Typist> Use, Probe? Then = null)
    {
        /// <summary>Typed text is light, and far more of it than of the blinking caret; the field's hint and box are dim.</summary>
        private const double TypedShare = 0.01;

        /// <summary>A coloured button is mostly of its colour, as nothing else in its place is.</summary>
        private const double ButtonShare = 0.25;

        /// <summary>Another screen changes far more of the window, or of a button that it covers, than a lit button or the figures' motion do.</summary>
        private const double ScreenShare = 0.3;

        public static Probe Typing(Rect field) =>
            new("sign-in form", _ => true, (shown, now) => now.Share(field, Picture.IsLight) - shown.Share(field, Picture.IsLight) > TypedShare, typist => typist.Type());

        /// <summary>
        /// Presses the start button once it shows, until the title goes, and then clicks the campaign's button on the main
        /// menu until the level select covers it. A button that lights up under the pointer does not count as answering, nor
        /// does a menu that a new player's first tour dims all around the campaign's button, which changes most of the window
        /// within a tenth of a second of its first frame, click or none.
        /// </summary>
        public static Probe EnteringMenu(Rect start, Rect campaign, Rect arena) =>
            new(
                "start button",
                now => now.Share(start, Picture.IsGreen) > ButtonShare,
                (shown, now) => now.Differs(shown, Whole(now), ScreenShare),
                typist => typist.Click(start),
                new(
                    "main menu",
                    now => now.Share(campaign, Picture.IsGreen) > ButtonShare && now.Share(arena, Picture.IsPurple) > ButtonShare,
                    (shown, now) => now.Differs(shown, campaign, ScreenShare),
                    typist => typist.Click(campaign)));

        private static Rect Whole(Picture picture) => new(0, 0, picture.Width, picture.Height);
    }

    /// <summary>
    /// Works the game's window as a player's keyboard and mouse would: keys through xdotool, and clicks straight through the
    /// X server's test extension, since starting xdotool takes a tenth of a second or more, which a player's click does not.
    /// </summary>
    private sealed class Typist(string? display) : IDisposable
    {
        private const string Letters = "WWWWWW";
        private const string TestLibrary = "libXtst.so.6";
        private const uint LeftButton = 1;
        private string? id;
        private nint connection;

        /// <summary>The X window of the game's window, or null until that shows.</summary>
        public nint? FindWindow()
        {
            id ??= Run("search", "--onlyvisible", "--name", "^Ashgate$")?.Split('\n')[0].Trim() is { Length: > 0 } found ? found : null;
            return id is null ? null : nint.Parse(id, CultureInfo.InvariantCulture);
        }

        public void Type() => Run("windowfocus", id!, "type", "--delay", "0", Letters);

        public void Click(Rect button)
        {
            if (connection == 0 && (connection = XOpenDisplay(display)) == 0)
                throw new PlaytestException($"The display {display} could not be opened.");

            var window = nint.Parse(id!, CultureInfo.InvariantCulture);
            if (XTranslateCoordinates(connection, window, XDefaultRootWindow(connection), (int)button.Center.X, (int)button.Center.Y, out int x, out int y, out _) == 0)
                return;

            XTestFakeMotionEvent(connection, -1, x, y, 0);
            XTestFakeButtonEvent(connection, LeftButton, true, 0);
            XTestFakeButtonEvent(connection, LeftButton, false, 0);
            XFlush(connection);
        }

        public void Dispose()
        {
            if (connection != 0)
                XCloseDisplay(connection);
        }

        [DllImport(ScreenGrabber.Library)]
        private static extern nint XOpenDisplay(string? name);

        [DllImport(ScreenGrabber.Library)]
        private static extern int XCloseDisplay(nint display);

        [DllImport(ScreenGrabber.Library)]
        private static extern nint XDefaultRootWindow(nint display);

        [DllImport(ScreenGrabber.Library)]
        private static extern int XFlush(nint display);

        [DllImport(ScreenGrabber.Library)]
        private static extern int XTranslateCoordinates(
            nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

        [DllImport(TestLibrary)]
        private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

        [DllImport(TestLibrary)]
        private static extern int XTestFakeButtonEvent(nint display, uint button, bool isPress, ulong delay);

        /// <returns>Null when xdotool failed.</returns>
        private string? Run(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            using var tool = Process.Start(start)!;
            var said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? said : null;
        }
    }

    /// <summary>What the screen shows in a window's place, straight from the X server.</summary>
    private sealed class ScreenGrabber : IDisposable
    {
        public const string Library = "libX11.so.6";
        private const int ZPixmap = 2;
        private const int DataOffset = 16;
        private const int BytesPerLineOffset = 44;

        /// <summary>Held for as long as the library may call it.</summary>
        private static readonly ErrorHandler Ignore = (_, _) => 0;

        private readonly nint display;

        private delegate int ErrorHandler(nint display, nint error);

        public ScreenGrabber(string? name)
        {
            display = XOpenDisplay(name);
            if (display == 0)
                throw new PlaytestException($"The display {name} could not be opened.");

            // A window that goes away while it is grabbed is an error, which by default ends this process.
            XSetErrorHandler(Ignore);
        }

        /// <summary>Null when the window is gone.</summary>
        /// <remarks>A window manager's frame puts the window elsewhere than xdotool says, by the frame's title bar.</remarks>
        public Window? Locate(nint window)
        {
            var root = XDefaultRootWindow(display);
            return XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
                && XTranslateCoordinates(display, window, root, 0, 0, out int x, out int y, out _) != 0
                ? new Window(x, y, (int)width, (int)height)
                : null;
        }

        /// <summary>Grabs the screen rather than the window, which cannot fail for a window that is gone or half off it.</summary>
        public Picture Grab(Window window)
        {
            var root = XDefaultRootWindow(display);
            nint image = XGetImage(display, root, window.X, window.Y, (uint)window.Width, (uint)window.Height, ~0UL, ZPixmap);
            if (image == 0)
                return new Picture(0, 0, []);

            try
            {
                var data = Marshal.ReadIntPtr(image, DataOffset);
                int stride = Marshal.ReadInt32(image, BytesPerLineOffset);
                var pixels = new byte[window.Width * window.Height * 4];
                for (int row = 0; row < window.Height; row++)
                    Marshal.Copy(data + row * stride, pixels, row * window.Width * 4, window.Width * 4);
                return new Picture(window.Width, window.Height, pixels);
            }
            finally
            {
                XDestroyImage(image);
            }
        }

        public void Dispose() => XCloseDisplay(display);

        [DllImport(Library)]
        private static extern nint XOpenDisplay(string? name);

        [DllImport(Library)]
        private static extern int XCloseDisplay(nint display);

        [DllImport(Library)]
        private static extern nint XDefaultRootWindow(nint display);

        [DllImport(Library)]
        private static extern nint XSetErrorHandler(ErrorHandler handler);

        [DllImport(Library)]
        private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

        [DllImport(Library)]
        private static extern int XDestroyImage(nint image);

        [DllImport(Library)]
        private static extern int XGetGeometry(
            nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

        [DllImport(Library)]
        private static extern int XTranslateCoordinates(
            nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);
    }

    /// <summary>Four bytes a pixel, blue first.</summary>
    private sealed record Picture(int Width, int Height, byte[] Pixels)
    {
        private const int Cells = 4;
        private const int Dark = 12;
        private const double MostlyDark = 0.5;
        private const int Changed = 60;
        private const double ChangedShare = 0.02;
        private const int Light = 220;
        private const int Tint = 40;

        /// <summary>No part of the window stands black, as one that is still empty, or filled only in a corner, does.</summary>
        public bool IsWhole()
        {
            if (Width == 0)
                return false;

            for (int cellY = 0; cellY < Cells; cellY++)
            {
                for (int cellX = 0; cellX < Cells; cellX++)
                {
                    var cell = new Rect(cellX * Width / Cells, cellY * Height / Cells, Width / Cells, Height / Cells);
                    if (Share(cell, offset => Pixels[offset] < Dark && Pixels[offset + 1] < Dark && Pixels[offset + 2] < Dark) > MostlyDark)
                        return false;
                }
            }

            return true;
        }

        /// <summary>Whether a part of the window has changed from an earlier picture by more than a blinking caret does.</summary>
        public bool Differs(Picture before, Rect part, double share = ChangedShare) =>
            Width == before.Width && Height == before.Height && Share(part, offset =>
                Math.Abs(Pixels[offset] - before.Pixels[offset]) + Math.Abs(Pixels[offset + 1] - before.Pixels[offset + 1])
                + Math.Abs(Pixels[offset + 2] - before.Pixels[offset + 2]) > Changed) > share;

        public static bool IsLight(byte[] pixels, int at) => pixels[at] > Light && pixels[at + 1] > Light && pixels[at + 2] > Light;

        public static bool IsGreen(byte[] pixels, int at) => pixels[at + 1] > pixels[at] + Tint && pixels[at + 1] > pixels[at + 2] + Tint;

        /// <remarks>Half as strong a tint as green, since a new player's first tour dims all but the campaign's button.</remarks>
        public static bool IsPurple(byte[] pixels, int at) => pixels[at] > pixels[at + 1] + Tint / 2 && pixels[at + 2] > pixels[at + 1] + Tint / 2;

        /// <summary>The share of a part's pixels for which a test of the pixels and a pixel's offset holds.</summary>
        public double Share(Rect part, Func<byte[], int, bool> counts) => Share(part, at => counts(Pixels, at));

        private double Share(Rect part, Func<int, bool> counts)
        {
            int left = Math.Max(0, (int)part.X), top = Math.Max(0, (int)part.Y);
            int right = Math.Min(Width, (int)(part.X + part.Width)), bottom = Math.Min(Height, (int)(part.Y + part.Height));
            int counted = 0;
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (counts((y * Width + x) * 4))
                        counted++;
                }
            }

            return right > left && bottom > top ? (double)counted / ((right - left) * (bottom - top)) : 0;
        }
    }

    /// <summary>An openbox of the bench's own, for a display that has no window manager.</summary>
    private sealed class WindowManager : IDisposable
    {
        private readonly Process process;

        private WindowManager(Process process) => this.process = process;

        public static WindowManager Start(string display)
        {
            var start = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            Process process;
            try
            {
                process = Process.Start(start)!;
            }
            catch (Win32Exception)
            {
                throw new PlaytestException("The start bench needs a window manager, and openbox is not installed (Debian: apt-get install openbox).");
            }

            // Until the manager names the current desktop, it does not manage windows yet.
            var asking = new ProcessStartInfo("xdotool", ["get_desktop"]) { RedirectStandardOutput = true, RedirectStandardError = true };
            asking.Environment["DISPLAY"] = display;
            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience && !process.HasExited; Thread.Sleep(50))
            {
                using var answer = Process.Start(asking)!;
                answer.WaitForExit();
                if (answer.ExitCode == 0)
                    return new WindowManager(process);
            }

            process.Kill();
            process.Dispose();
            throw new PlaytestException("openbox did not start.");
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
