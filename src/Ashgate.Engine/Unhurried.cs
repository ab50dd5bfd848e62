using System.Collections.Concurrent;

namespace Ashgate.Engine;

/// <summary>
/// Threads of their own for work that is wanted soon but not now, such as reading ahead what the next scene is made of.
/// On the thread pool such work would take the threads that a frame's rasters and the server's answers wait for; here it
/// takes a third of the cores at most, and the pool stays free.
/// </summary>
public sealed class Unhurried : TaskScheduler
{
    private readonly BlockingCollection<Task> queued = [];

    private Unhurried(int threads)
    {
        MaximumConcurrencyLevel = threads;
        for (int i = 0; i < threads; i++)
        {
            new Thread(Serve) { IsBackground = true, Name = "Unhurried " + i }.Start();
        }
    }

    /// <summary>The one set of such threads.</summary>
    public static Unhurried Threads { get; } = new(Math.Max(1, Environment.ProcessorCount / 3));

    public override int MaximumConcurrencyLevel { get; }

    /// <summary>As many loops over a collection at once as there are threads, on them.</summary>
    public ParallelOptions Loops => new() { TaskScheduler = this, MaxDegreeOfParallelism = MaximumConcurrencyLevel };

    public Task Run(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    protected override void QueueTask(Task task) => queued.Add(task);

    // A thread of its own may run a task that it waits for; any other thread leaves it to them.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        Thread.CurrentThread.Name?.StartsWith("Unhurried ", StringComparison.Ordinal) == true && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queued.ToArray();

    private void Serve()
    {
        foreach (var task in queued.GetConsumingEnumerable())
        {
            TryExecuteTask(task);
        }
    }
}
