namespace Ashgate.Engine.Tests;

public sealed class UnhurriedTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task Loops_run_every_item_off_the_pool_even_when_each_waits_for_more_work_of_the_same_threads()
    {
        var threads = Unhurried.Threads;
        var items = Enumerable.Range(0, 200).ToArray();
        var done = new int[items.Length];
        var onThePool = 0;

        // More loops than threads, each item of which waits for another task queued behind it: the threads must run what
        // they wait for themselves rather than all stand waiting.
        var loops = Enumerable.Range(0, threads.MaximumConcurrencyLevel + 2).Select(_ => threads.Run(() =>
            Parallel.ForEach(items, threads.Loops, item =>
            {
                if (Thread.CurrentThread.IsThreadPoolThread)
                    Interlocked.Increment(ref onThePool);
                threads.Run(() => Interlocked.Increment(ref done[item])).Wait();
            })));

        await Task.WhenAll(loops).WaitAsync(Patience);
        Assert.All(done, count => Assert.Equal(threads.MaximumConcurrencyLevel + 2, count));
        Assert.Equal(0, onThePool);
    }

    [Fact]
    public async Task A_failure_reaches_the_task_and_the_threads_go_on()
    {
        var failed = Unhurried.Threads.Run(() => throw new InvalidOperationException("broken"));

        await Assert.ThrowsAsync<InvalidOperationException>(() => failed.WaitAsync(Patience));
        await Unhurried.Threads.Run(() => { }).WaitAsync(Patience);
    }
}
