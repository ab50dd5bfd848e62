using System.Collections.Concurrent;
using Ashgate.Protocol.Accounts;
using Ashgate.Server.Hosting;

namespace Ashgate.Server.Database;

/// <summary>
/// The bytes of answers that each user may read in a minute, so that nobody floods the server by reading whole tables again
/// and again. An answer is counted once it is read: a user may overdraw by one, and is refused only after that.
/// </summary>
internal sealed class ReadAllowance(ServerOptions options)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<string, Spent> spent = [];
    private readonly TimeProvider clock = options.Clock;
    private long lastSweep = options.Clock.GetTimestamp();

    public void Check(string user)
    {
        if (spent.TryGetValue(user, out var reader) && reader.Owed(clock, options.ReadBytesPerMinute) >= options.ReadBytesPerMinute)
        {
            throw new Refusal(
                StatusCodes.Status429TooManyRequests,
                $"A user reads at most {options.ReadBytesPerMinute} bytes a minute.",
                AccountError.TooManyRequests);
        }
    }

    public byte[] Charge(string user, byte[] answer)
    {
        spent.GetOrAdd(user, _ => new Spent()).Add(answer.Length, clock, options.ReadBytesPerMinute);
        Sweep();
        return answer;
    }

    // Those who have read nothing for a minute owe nothing, and are forgotten.
    private void Sweep()
    {
        long last = Interlocked.Read(ref lastSweep);
        if (clock.GetElapsedTime(last) < Window || Interlocked.CompareExchange(ref lastSweep, clock.GetTimestamp(), last) != last)
        {
            return;
        }

        foreach (var (user, reader) in spent)
        {
            if (reader.Owed(clock, options.ReadBytesPerMinute) == 0)
            {
                spent.TryRemove(user, out _);
            }
        }
    }

    /// <summary>What a user has read lately; it is paid off evenly over a minute.</summary>
    private sealed class Spent
    {
        private readonly Lock gate = new();
        private double owed;
        private long since;

        public double Owed(TimeProvider clock, long perMinute)
        {
            lock (gate)
            {
                return Repay(clock, perMinute);
            }
        }

        public void Add(int bytes, TimeProvider clock, long perMinute)
        {
            lock (gate)
            {
                owed = Repay(clock, perMinute) + bytes;
            }
        }

        private double Repay(TimeProvider clock, long perMinute)
        {
            long now = clock.GetTimestamp();
            owed = Math.Max(0, owed - (clock.GetElapsedTime(since, now) / Window * perMinute));
            since = now;
            return owed;
        }
    }
}
