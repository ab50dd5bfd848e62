using System.Runtime.CompilerServices;
using Ashgate.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Ashgate.Desktop.Hosting;

/// <summary>The window and its graphics device. MonoGame only opens them: its loop and its polled input are not used.</summary>
internal sealed class NativeWindow : Microsoft.Xna.Framework.Game
{
    private const string Title = "Ashgate";
    private const string IconName = "app-icon";
    private const int IconSize = 128;
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const int UsualRefreshRate = 60;

    /// <summary>Held so that no finaliser shuts SDL down either.</summary>
    private static readonly List<NativeWindow> Closed = [];

    /// <summary>Drawn beside the opening of the window, which does not need it until it shows.</summary>
    private readonly Task<SKBitmap> icon = Task.Run(() => Sprite.Load(IconName).ToBitmap(IconSize, IconSize));

    private (nint Display, nint Window) x11;
    private (int Width, int Height)? known;

    private NativeWindow(int width, int height, bool waitsForDisplay)
    {
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
    }

    /// <summary>The size that the window has, which after a request may not yet, or ever, be the size asked for.</summary>
    /// <remarks>It is asked of the X server again only after <see cref="SizeMayHaveChanged"/>.</remarks>
    public (int Width, int Height) Size
    {
        get
        {
            if (known is { } size)
                return size;

            if (X11.Size(x11.Display, x11.Window) is not var (width, height))
                Sdl.GetWindowSize(Window.Handle, out width, out height);
            return (known = (Math.Max(1, width), Math.Max(1, height))).Value;
        }

        set
        {
            Sdl.SetWindowSize(Window.Handle, value.Width, value.Height);
            SizeMayHaveChanged();
        }
    }

    /// <summary>Whether the window is on the desktop yet.</summary>
    public bool IsShown { get; private set; }

    public int RefreshRate =>
        Sdl.GetWindowDisplayMode(Window.Handle, out var mode) == 0 && mode.RefreshRate > 0 ? mode.RefreshRate : UsualRefreshRate;

    public static NativeWindow Open(int width, int height, bool waitsForDisplay)
    {
        DrawingThreadId(null) = Environment.CurrentManagedThreadId;
        NativeHeap.Tune();
        NativeWindow window;
        try
        {
            window = new NativeWindow(width, height, waitsForDisplay);
        }
        catch (Exception exception)
        {
            throw new DisplayException($"{Title} could not open its window: {exception.GetBaseException().Message}", exception);
        }

        // Without a display the library does not fail: it falls back on a driver that shows nothing.
        if (Sdl.VideoDriver is null or "offscreen" or "dummy")
        {
            window.Dispose();
            throw new DisplayException($"{Title} needs a desktop to open its window on, and found no display.");
        }

        window.Prepare();
        return window;
    }

    /// <summary>Puts the window on the desktop. Draw its first picture before, so that it never stands there empty.</summary>
    public void Show()
    {
        if (IsShown)
            return;

        Sdl.ShowWindow(Window.Handle);
        IsShown = true;

        // Drawn beside the opening of the window and the making of the game, it is ready by now.
        SetIcon();
        SizeMayHaveChanged();
    }

    public void ToggleFullScreen()
    {
        _ = Sdl.SetWindowFullscreen(Window.Handle, ~Sdl.GetWindowFlags(Window.Handle) & Sdl.FullScreenDesktop);
        SizeMayHaveChanged();
    }

    /// <summary>For every change that the window library reports of the window, and every request made of it.</summary>
    public void SizeMayHaveChanged() => known = null;

    protected override bool BeginDraw() => false;

    /// <summary>
    /// Closes the window but leaves SDL running until the process ends: shutting it down closes the display,
    /// and Mesa's software driver then sometimes waits for its own threads for ever.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        if (!disposing)
        {
            return;
        }

        (Services.GetService<IGraphicsDeviceService>() as IDisposable)?.Dispose();
        ((IDisposable)Window).Dispose();
        Closed.Add(this);
    }

    /// <summary>MonoGame binds itself for good to the first thread that draws; a later window may be opened on another.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "_mainThreadId")]
    private static extern ref int DrawingThreadId(
        [UnsafeAccessorType("Microsoft.Xna.Framework.Threading, MonoGame.Framework")] object? owner);

    /// <summary>Readies everything but the window's showing, which waits for the first picture.</summary>
    private void Prepare()
    {
        try
        {
            RunOneFrame();
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            string reason = exception.GetBaseException().Message;
            throw new DisplayException($"{Title} needs OpenGL, and could not start it: {reason}", exception);
        }

        // The click that brings the window to the front counts too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetWindowMinimumSize(Window.Handle, LeastWidth, LeastHeight);
        x11 = Sdl.X11Window(Window.Handle);

        // The library makes the window 800 by 480 and then resizes it, and the driver takes the new size in only at a
        // present: a first picture presented on the screen would fill just that corner of the window.
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.Present();
    }

    private void SetIcon()
    {
        using var bitmap = icon.GetAwaiter().GetResult();
        nint surface = Sdl.CreateSurfaceFrom(
            bitmap.GetPixels(), IconSize, IconSize, 32, bitmap.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
