namespace Ashgate.Platform.Http;

/// <summary>Runs requests on worker threads, gives each a deadline and counts those that have not ended.</summary>
public sealed class RequestTracker(TimeSpan timeout)
{
    private static readonly TimeSpan IdlePoll = TimeSpan.FromMilliseconds(10);

    private int inFlight;

    /// <summary>How long a request may take.</summary>
    public TimeSpan Timeout => timeout;

    /// <summary>A request counts until the code that awaits it has had its turn, so a chain of requests never reads as idle.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Blocks until nothing is in flight; false when the time ran out first.</summary>
    public bool WaitUntilIdle(TimeSpan limit) => SpinWait.SpinUntil(() => InFlight == 0, limit);

    /// <summary>As <see cref="WaitUntilIdle"/>, without holding a thread.</summary>
    public async Task<bool> WaitUntilIdleAsync(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (InFlight > 0)
        {
            if (DateTime.UtcNow >= until)
            {
                return false;
            }

            await Task.Delay(IdlePoll).ConfigureAwait(false);
        }

        return true;
    }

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
