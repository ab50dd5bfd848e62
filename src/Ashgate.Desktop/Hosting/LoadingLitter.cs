namespace Ashgate.Desktop.Hosting;

/// <summary>Rasterising a scene leaves hundreds of megabytes of garbage, which a fight allocates too little ever to collect.</summary>
internal static class LoadingLitter
{
    /// <summary>Hands it back to the system. This takes a few frames' time, so it belongs at a change of scene.</summary>
    public static void Clear()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The GNU allocator keeps what the rasteriser has freed until it is asked for it.
        NativeHeap.Trim();
    }
}
