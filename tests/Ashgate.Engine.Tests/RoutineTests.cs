/*
 * Tests routines and scheduled calls by stepping a world by hand and counting what ran. Both kinds
 * of work count in `ticks`: a routine adds one as it starts and one at each resumption, a
 * scheduled call adds one per run. The probe writes the calls it receives to `calls` and hands
 * them to its `Also` hook, through which a test can act or throw in the middle of a call. Errors
 * raised on purpose must be taken from `Errors`, or the base class fails the test at disposal.
 */
namespace Ashgate.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<string> calls = [];
    private readonly Probe owner;
    private int ticks;

    public RoutineTests() => owner = World.Spawn(new Node("owner")).Add(new Probe(calls));

    /// <summary>
    /// The last number is the count of steps until the wait is over, at 60 steps a second. So 0.2 s
    /// takes 12 steps, and 3 s at scale 0.3 takes 10 real seconds, or 600 steps. A wait of zero
    /// still costs one step.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.2f, 1f, 12)]
    [InlineData(3f, 0.3f, 600)]
    public void A_routine_runs_at_once_and_resumes_after_its_game_time(float seconds, float scale, int steps)
    {
        Time.Scale = scale;
        owner.StartRoutine(Ticking(Wait.Seconds(seconds)));

        // One step short of the end only the start has been counted. For a single step this is
        // `Step(0)`, which proves that the routine ran inside `StartRoutine` itself.
        Step(steps - 1);
        Assert.Equal(1, ticks);
        Step();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_wait_of_no_time_begun_inside_a_step_ends_in_the_next()
    {
        // The routine starts in the middle of the step that makes the "first" call. It counts at
        // once, but its zero wait must not end within that same step.
        owner.Also = call => _ = call == "first" ? owner.StartRoutine(Ticking(Wait.Seconds(0))) : default;
        Step();
        Assert.Equal(1, ticks);
        Step();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_failing_scheduled_or_named_call_ends_only_itself()
    {
        owner.Also = call => _ = call == "bad" ? throw new InvalidOperationException("boom") : 0;
        owner.Node.Add(new Probe(calls));
        owner.Node.Send(nameof(Probe.Marked), "bad");
        // Two probes sit on the node and only one throws, so two entries show that the failure did
        // not keep the call from the other.
        Assert.Equal(2, calls.Count(call => call == "owner.bad"));

        owner.Schedule(() => owner.Marked("bad"), 0);
        owner.Schedule(Tick, 0);
        Step();
        // The two errors are one from `Send` and one from the scheduled call. The tick comes from
        // the call scheduled after the failing one.
        Assert.Equal((1, 2), (ticks, Errors.Take().Count(error => error.Contains("boom"))));
    }

    [Fact]
    public void At_scale_zero_waits_stand_still_while_frames_go_on()
    {
        Time.Scale = 0;
        owner.StartRoutine(Ticking(Wait.Seconds(0.1f)));
        owner.Schedule(Tick, 0.1f);
        Step(60);
        Assert.Equal((1, 60), (ticks, calls.Count(call => call == "owner.frame")));

        // Starting this routine makes the count 2. Half a second of real time is 30 steps, after
        // which it resumes and makes it 3, while the two game-time waits still stand.
        owner.StartRoutine(Ticking(Wait.RealSeconds(0.5f)));
        Step(30);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_without_clean_up_but_spares_scheduled_calls()
    {
        var routine = owner.StartRoutine(Guarded());
        owner.Repeat(Tick, 0.5f, 1);

        owner.Node.SetActive(false);
        // The repeated call falls due at 0.5 s and 1.5 s, so it runs twice while the node is
        // inactive.
        StepSeconds(1.5f);
        owner.Node.SetActive(true);
        Step();
        Assert.Equal((false, 2), (routine.IsRunning, ticks));

        owner.Unschedule(Tick);
        StepSeconds(2);
        Assert.Equal(2, ticks);

        IEnumerator<Wait> Guarded()
        {
            try
            {
                yield return Wait.NextFrame;
                ticks = 100;
            }
            finally
            {
                // The routine is dropped while suspended inside the `try`. Had this block run, the
                // count would be far from the expected 2.
                ticks = 100;
            }
        }
    }

    [Fact]
    public void Stopping_touches_only_its_own_target_even_from_inside_or_through_a_stale_handle()
    {
        // The routine stops itself at its second run, together with whatever else its probe runs.
        // The neighbour belongs to another probe on the same node and lives on, so stopping goes
        // by component, not by node.
        var stale = owner.StartRoutine(StopsAll());
        var neighbour = owner.Node.Add(new Probe(calls)).StartRoutine(Ticking(Wait.Seconds(9)));
        Step(3);
        Assert.Equal((false, true, 1), (stale.IsRunning, neighbour.IsRunning, ticks));

        var reusesTheSlot = owner.StartRoutine(Ticking(Wait.NextFrame));
        // The old handle must not reach a routine started after its own has ended, even if both
        // are kept in the same place.
        stale.Stop();
        Assert.True(reusesTheSlot.IsRunning);

        IEnumerator<Wait> StopsAll()
        {
            yield return Wait.NextFrame;
            owner.StopAllRoutines();
            yield return Wait.NextFrame;
            ticks = 100;
        }
    }

    [Fact]
    public void A_failing_inner_routine_ends_its_caller_and_no_other()
    {
        var open = false;
        var failing = owner.StartRoutine(Ticking(Wait.For(Fails())));
        var other = owner.StartRoutine(Ticking(Wait.Seconds(9)));
        Step(5);
        Assert.True(failing.IsRunning);

        open = true;
        Step();
        // Both ticks are from the two starts: the caller of the failed routine is not resumed to
        // count again.
        Assert.Equal((false, true, 2), (failing.IsRunning, other.IsRunning, ticks));
        Assert.Contains("boom", Assert.Single(Errors.Take()));

        IEnumerator<Wait> Fails()
        {
            yield return Wait.Until(() => open);
            throw new InvalidOperationException("boom");
        }
    }

    private void Tick() => ticks++;

    private IEnumerator<Wait> Ticking(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }
}
