using System.Collections.Concurrent;

namespace Ashgate.Engine.Animation.Clips;

/// <summary>Numbers the names of alternative drawings ("hurt", "open"), so that they fit in a track.</summary>
internal static class Variants
{
    private static readonly ConcurrentDictionary<string, int> Numbers = new() { [""] = 0 };
    private static int last;

    public static int NumberOf(string name) => Numbers.GetOrAdd(name, _ => Interlocked.Increment(ref last));
}
