/*
 * Keeps timed calls in a list that Step walks, running those that are due and dropping the
 * finished ones at the end. A running call may itself add or remove calls, so Remove only marks
 * entries as ended and leaves the indices alone.
 */
using System.Runtime.InteropServices;

namespace Ashgate.Engine;

/// <summary>Delayed and repeating calls in game time. They last as long as their owner exists, active or not.</summary>
internal sealed class Scheduler
{
    private readonly List<Entry> entries = [];

    public void Add(IDestroyable owner, Action call, float delay, float? interval)
    {
        var world = World.Current;
        entries.Add(new Entry(owner, call, interval, world.StepCount) { Due = world.Elapsed + delay });
    }

    public void Remove(IDestroyable owner, Action? call)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            entry.Ended |= entry.Matches(owner, call);
    }

    public void Step(World world)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // A call added during this step waits for a later one, even with no delay.
            if (entry.IsOver || entry.AddedInStep == world.StepCount || entry.Due > world.Elapsed + Time.Tolerance)
                continue;

            // Stored before the call, so that a Remove made inside it is not overwritten. The next
            // time counts from Due: 1.0 with an interval of 0.5 gives 1.5, even if the call ran at
            // 1.01.
            entries[i] = entry with { Due = entry.Due + (entry.Interval ?? 0), Ended = entry.Interval is null };
            try
            {
                entry.Call();
            }
            catch (Exception exception)
            {
                Log.Error($"The scheduled call {entry.Call.Method.Name} of {entry.Owner} failed", exception);
            }
        }

        entries.RemoveAll(static entry => entry.IsOver);
    }

    private record struct Entry(IDestroyable Owner, Action Call, float? Interval, long AddedInStep)
    {
        public double Due { get; init; }

        public bool Ended { get; set; }

        public readonly bool IsOver => Ended || Owner.IsDestroyed;

        public readonly bool Matches(IDestroyable owner, Action? call) => !Ended && Owner == owner && (call is null || Call == call);
    }
}
