namespace Ashgate.Engine;

/// <summary>
/// A set that keeps its order of entry and may change while it is walked: what leaves is skipped,
/// and what enters waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public void Add(T item)
    {
        // A set that nobody walks must not grow for ever.
        if (slots.Count > 2 * slotOf.Count + 16)
            CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count == slotOf.Count)
            return;

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
                continue;
            if (kept != i)
                (slots[kept], slotOf[item]) = (item, kept);
            kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        private readonly int end = set.slots.Count;
        private int index = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (set.slots[index] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set.walkers--;
    }
}
