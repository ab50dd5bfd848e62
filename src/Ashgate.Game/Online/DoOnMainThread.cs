namespace Ashgate.Game.Online;

/// <summary>Hands work from worker threads to the main thread. The queue outlives scenes and drops nothing.</summary>
public class DoOnMainThread : Component
{
    private static readonly Lock Gate = new();
    private static readonly Queue<Action> ExecuteOnMainThread = new();

    /// <summary>Safe on any thread.</summary>
    public static void Enqueue(Action action)
    {
        lock (Gate)
            ExecuteOnMainThread.Enqueue(action);
    }

    /// <summary>An action that fails ends this frame's drain; those behind it run in the next.</summary>
    protected override void OnFrame()
    {
        while (TakeNext() is { } action)
            action();
    }

    private static Action? TakeNext()
    {
        lock (Gate)
            return ExecuteOnMainThread.TryDequeue(out var action) ? action : null;
    }
}
