using System.Runtime.InteropServices;

namespace Ashgate.Desktop.Sound;

/// <summary>The sound library under OpenAL on Linux, which prints a screenful of complaints where there is no card.</summary>
internal static class Alsa
{
    // Held here because the library keeps the pointer.
    private static readonly Complaint Ignore = (_, _, _, _, _) => { };

    private delegate void Complaint(nint file, int line, nint function, int error, nint format);

    private delegate int SetHandler(Complaint handler);

    /// <summary>Keeps the library off the console; does nothing on a system without it.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            Marshal.GetDelegateForFunctionPointer<SetHandler>(setHandler)(Ignore);
        }
    }
}
