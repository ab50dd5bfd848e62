/*
 * Binds the native OpenAL calls with which Speakers streams sound. A device is opened, then a
 * context on it, which must be made current before any source or buffer call. The streaming thread
 * then fills buffers, queues them on one source, and unqueues the played ones to refill them.
 */
using System.Runtime.InteropServices;

namespace Ashgate.Desktop.Sound;

/// <summary>The few calls of the OpenAL library, which comes with MonoGame, that streaming needs.</summary>
internal static class OpenAl
{
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int Stereo16 = 0x1103;

    private const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern void CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern void MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name, so count must be 1; a larger count would write past
    /// it.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void CreateSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void CreateBuffers(int count, out uint buffer);

    /// <summary>
    /// The size is in bytes, not samples: 512 stereo frames are 1024 shorts, so 2048 bytes. OpenAL
    /// copies the data, so the array can be reused at once.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void Fill(uint buffer, int format, short[] samples, int bytes, int sampleRate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void Queue(uint source, int count, in uint buffer);

    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void Unqueue(uint source, int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void Query(uint source, int property, out int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);
}
