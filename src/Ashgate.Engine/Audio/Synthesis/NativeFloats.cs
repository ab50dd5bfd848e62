using System.Runtime.InteropServices;

namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>
/// A buffer of floats outside the collected heap, which grows as it must. Its room goes back to the system the moment it
/// is replaced or disposed, where a large array would wait, as garbage, for a full collection that a fight seldom makes.
/// </summary>
internal sealed unsafe class NativeFloats : IDisposable
{
    /// <summary>How much larger than asked the buffer grows, so that a slightly longer sound later fits too.</summary>
    private const int Headroom = 8;

    private float* start;
    private int length;

    ~NativeFloats() => Free();

    /// <summary>The first <paramref name="count"/> floats, cleared; valid until the next call or disposal.</summary>
    public Span<float> Take(int count)
    {
        if (count > length)
        {
            Free();
            length = count + count / Headroom;
            start = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
        }

        var taken = new Span<float>(start, count);
        taken.Clear();
        return taken;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
        length = 0;
    }
}
