/*
 * Reaches SDL2 through platform invokes, with small wrappers where a native result must be
 * converted or freed. The static constructor runs before the first use of the class and installs a
 * resolver for the whole assembly, which maps the imports' library name to the running platform's
 * file name. For other names it returns 0, which leaves them to the runtime's usual search. An
 * assembly accepts only one resolver, so a second registration elsewhere would throw.
 */
using System.Runtime.InteropServices;

namespace Ashgate.Desktop.Hosting;

/// <summary>The few calls into the window library that MonoGame brings but does not expose.</summary>
internal static class Sdl
{
    /// <summary>
    /// Two bits, 0x1000 and 0x0001: masking a window's flags with this and testing for non-zero
    /// also matches a window that has just one of them.
    /// </summary>
    public const uint FullScreenDesktop = 0x1001;

    private const string Library = "SDL2";

    // The output holds two copies of the library. Once MonoGame has loaded its own, the bare name finds that one.
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(FileName) : 0);

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static string ReadClipboard()
    {
        nint text = GetClipboardText();
        string result = Marshal.PtrToStringUTF8(text) ?? "";
        // SDL allocated this copy, so SDL's own free must release it, and only after the text has
        // become a managed string.
        Free(text);
        return result;
    }

    [DllImport(Library, EntryPoint = "SDL_PollEvent")]
    public static extern bool PollEvent(out SdlEvent next);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern bool SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetWindowSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetWindowFullscreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayMode")]
    public static extern int GetWindowDisplayMode(nint window, out DisplayMode mode);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must stay pinned until
    /// FreeSurface. The pitch is bytes per row: 32 pixels at depth 32 give 128.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    /// <summary>The X server's connection and window under a window, or zeros where it is no X window.</summary>
    public static (nint Display, nint Window) X11Window(nint window)
    {
        // The library checks the caller's version before it fills the struct, so this must be set
        // before the call.
        var info = new SystemWindowInfo { Major = 2 };
        // Display and Window lie in a union, so they mean something only once Subsystem says X11.
        return GetWindowWMInfo(window, ref info) && info.Subsystem == SystemWindowInfo.X11 ? (info.Display, info.Window) : (0, 0);
    }

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static extern bool GetWindowWMInfo(nint window, ref SystemWindowInfo info);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static extern nint GetClipboardText();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);

    /// <summary>
    /// The native side fills its whole struct, so Size must cover it although few fields are named.
    /// The offsets of Display and Window count on 8-byte pointers.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 72)]
    private struct SystemWindowInfo
    {
        public const int X11 = 2;

        [FieldOffset(0)]
        public byte Major;

        [FieldOffset(4)]
        public int Subsystem;

        [FieldOffset(8)]
        public nint Display;

        [FieldOffset(16)]
        public nint Window;
    }

    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
