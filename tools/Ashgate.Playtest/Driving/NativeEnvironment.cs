using System.Runtime.InteropServices;

namespace Ashgate.Playtest.Driving;

/// <summary>The environment of native libraries on Linux, which is apart from the one that the runtime keeps and passes on.</summary>
public static class NativeEnvironment
{
    public static void Set(string name, string value) => _ = setenv(name, value, 1);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
