namespace Ashgate.Playtest.Driving;

/// <summary>A clock that moves only when it is told to, in a zone without summer time.</summary>
public sealed class StepClock : TimeProvider
{
    private long ticks = new DateTime(2030, 1, 15, 10, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
