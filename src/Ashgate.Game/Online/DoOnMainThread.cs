namespace Ashgate.Game.Online;

/// <summary>Hands work from worker threads to the main thread. The queue outlives scenes and drops nothing.</summary>
/// <remarks>Each world has its queue, and a worker hands its work to the world that started it.</remarks>
public class DoOnMainThread : Component
{
    private static readonly WorldLocal<Queue<Action>> QueueInWorld = new(() => new());

    private static Queue<Action> ExecuteOnMainThread => QueueInWorld.Value;

    /// <summary>Safe on any thread that the world's own work started. Work that comes in after its world has ended is dropped.</summary>
    public static void Enqueue(Action action)
    {
        if (!World.HasCurrent)
            return;

        var queue = ExecuteOnMainThread;
        lock (queue)
            queue.Enqueue(action);
    }

    /// <summary>An action that fails ends this frame's drain; those behind it run in the next.</summary>
    protected override void OnFrame()
    {
        while (TakeNext() is { } action)
            action();
    }

    private static Action? TakeNext()
    {
        var queue = ExecuteOnMainThread;
        lock (queue)
            return queue.TryDequeue(out var action) ? action : null;
    }
}
