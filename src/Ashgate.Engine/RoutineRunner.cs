/*
 * Runs enumerator bodies as coroutines on pooled slots. Start runs a body at once up to its first
 * wait; Step then counts the waits down and resumes the bodies whose wait is over. Stopping a slot
 * only clears its Owner and state, and the end of Step moves such slots to the spare pool, so a
 * body may stop or start routines while the list is walked.
 */
namespace Ashgate.Engine;

/// <summary>Resumes every waiting routine once a step, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Slot> slots = [];
    private readonly Stack<Slot> spare = new();

    public Routine Start(Component owner, IEnumerator<Wait> body)
    {
        if (!owner.Node.IsActive)
        {
            Log.Info($"{owner.GetType().Name} on the inactive \"{owner.Node}\" starts no routine");
            return default;
        }

        var slot = spare.TryPop(out var reused) ? reused : new Slot();
        // Listed before Begin runs the body, so that a routine which the body itself starts comes
        // after this one.
        slots.Add(slot);
        var routine = new Routine(slot);
        slot.Begin(owner, body);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var slot in slots)
        {
            if (slot.Owner == owner)
                slot.Stop();
        }
    }

    public void Step(World world)
    {
        // Count is read anew each time, as a resumed body may add slots; suspendedInStep keeps
        // those from being resumed again in this step.
        for (var i = 0; i < slots.Count; i++)
            slots[i].Step(world);

        // Closes the gaps in place, which keeps the starting order. Slots become reusable only
        // here, once they are off the list.
        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Owner is null)
                spare.Push(slots[i]);
            else
                slots[kept++] = slots[i];
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    internal sealed class Slot
    {
        private readonly Stack<IEnumerator<Wait>> bodies = new();
        private Wait wait;
        private double remaining;
        private long suspendedInStep;

        public Component? Owner { get; private set; }

        public int Generation { get; private set; }

        public void Begin(Component owner, IEnumerator<Wait> body)
        {
            Owner = owner;
            owner.RoutineCount++;
            bodies.Push(body);
            Resume(testWait: false);
        }

        public void Step(World world)
        {
            if (Owner is null || suspendedInStep == world.StepCount)
                return;

            remaining -= wait.IsRealTime ? World.StepSeconds : world.DeltaTime;
            if (remaining <= Time.Tolerance)
                Resume(testWait: true);
        }

        public void Stop()
        {
            if (Owner is null)
                return;

            Owner.RoutineCount--;
            Owner = null;
            Generation++;
            bodies.Clear();
            wait = default;
        }

        private void Resume(bool testWait)
        {
            // Kept for the log, since the body may stop its own routine, which clears Owner, and
            // then throw.
            var owner = Owner!;
            try
            {
                if (!testWait || wait.Subject switch { Func<bool> condition => condition(), Task task => task.IsCompleted, _ => true })
                    RunToNextWait();
            }
            catch (Exception exception)
            {
                Log.Error($"A routine of {owner.GetType().Name} on \"{owner.Node}\" failed", exception);
                Stop();
            }
        }

        private void RunToNextWait()
        {
            while (bodies.TryPeek(out var body))
            {
                var waits = body.MoveNext();
                // The body stopped its own routine while it ran. The stack is already empty, so
                // the Pop below would throw.
                if (Owner is null)
                    return;

                if (!waits)
                {
                    bodies.Pop();
                }
                else if (body.Current.Subject is IEnumerator<Wait> inner)
                {
                    // The inner body starts within this step, and when it ends the loop resumes
                    // the outer one without a pause.
                    bodies.Push(inner);
                }
                else
                {
                    (wait, remaining, suspendedInStep) = (body.Current, body.Current.Duration, World.Current.StepCount);
                    return;
                }
            }

            Stop();
        }
    }
}
