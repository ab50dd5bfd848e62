namespace Ashgate.Platform.Http;

/// <summary>Runs requests on worker threads, gives each a deadline and counts those that have not ended.</summary>
public sealed class RequestTracker(TimeSpan timeout)
{
    private int inFlight;

    /// <summary>A request counts until the code that awaits it has had its turn, so a chain of requests never reads as idle.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Blocks until nothing is in flight; false when the time ran out first.</summary>
    public bool WaitUntilIdle(TimeSpan limit) => SpinWait.SpinUntil(() => InFlight == 0, limit);

    public Task<T> Run<T>(Func<CancellationToken, Task<T>> request)
    {
        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref inFlight);
        _ = Task.Run(async () =>
        {
            using var deadline = new CancellationTokenSource(timeout);
            try
            {
                result.SetResult(await request(deadline.Token));
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
            finally
            {
                Interlocked.Decrement(ref inFlight);
            }
        });
        return result.Task;
    }
}
