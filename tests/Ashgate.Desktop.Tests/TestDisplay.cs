using System.Runtime.CompilerServices;
using Ashgate.Playtest.Driving;

namespace Ashgate.Desktop.Tests;

/// <summary>Gives the tests that open a window a display where the machine has none.</summary>
internal static class TestDisplay
{
    [ModuleInitializer]
    public static void Start()
    {
        if (VirtualDisplay.StartIfNeeded() is { } display)
            AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
    }
}
