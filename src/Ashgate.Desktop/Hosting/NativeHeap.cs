using System.Runtime.InteropServices;

namespace Ashgate.Desktop.Hosting;

/// <summary>The GNU allocator under the rasteriser and the software GPU, which hold the textures in main memory.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks this large are mapped apart and unmapped when freed. By default the limit climbs to the largest block freed,
    /// so that once a texture has been dropped the next ones come from the heap, whose freed space is kept for good.
    /// </summary>
    /// <remarks>
    /// Many sprites' rasters and the smaller textures lie between this and a megabyte. The rasterising threads make them
    /// by the dozen, each in an arena of its own, and from the heap each one freed left room that later ones filled only
    /// in part: a limit of a megabyte held about seven megabytes more at the peak of a run of fifty stages.
    /// </remarks>
    private const int LargestHeapBlock = 128 << 10;

    private static readonly bool IsPresent = NativeLibrary.TryLoad(Library, out _);

    /// <summary>For the start, before the window: it does nothing where the allocator is another.</summary>
    public static void Tune()
    {
        if (IsPresent)
            _ = mallopt(MmapThreshold, LargestHeapBlock);
    }

    /// <summary>Returns what has been freed to the system.</summary>
    public static void Trim()
    {
        if (IsPresent)
            _ = malloc_trim(0);
    }

    [DllImport(Library)]
    private static extern int mallopt(int parameter, int value);

    [DllImport(Library)]
    private static extern int malloc_trim(nuint keep);
}
