using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Ashgate.Playtest.Driving;

namespace Ashgate.Desktop.Tests;

/// <summary>Gives the tests that open a window a display where the machine has none.</summary>
internal static class TestDisplay
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The display must be up before the first test opens a window.")]
    public static void Start()
    {
        // Mesa's software renderer can wait for ever on its worker threads when a busy machine closes window after window.
        if (OperatingSystem.IsLinux())
            NativeEnvironment.Set("LP_NUM_THREADS", "0");

        if (VirtualDisplay.StartIfNeeded() is { } display)
            AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
    }
}
