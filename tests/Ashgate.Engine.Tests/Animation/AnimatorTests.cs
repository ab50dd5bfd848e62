/*
 * Drives an Animator through four short scripted clips and checks the events it raises, how one
 * clip leads to the next and how child nodes are posed. The constructor spawns the animator on a
 * node with a child called Lid, which the "open" clip moves, and collects event names in one list.
 * The tests set a speed or a state, step the world, then compare that list or the nodes.
 */
using Ashgate.Engine.Animation;

namespace Ashgate.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private const string Clips = """
        { "receiver": "Marked", "clips": {
          "idle": { "loop": true, "length": 0.1, "keys": ["0 !tick"] },
          "attack": { "keys": ["0 !start", "0.2 !hit", "0.5 !Done"] },
          "intro": { "next": "attack", "keys": ["0.1 !Marked(bow) !Unmarked(no)"] },
          "open": { "keys": ["0, /Lid y0", "0.25, /Lid show", "0.5 ~linear, /Lid y2"] } } }
        """;

    private readonly List<string> events = [];
    private readonly Animator animator = new(TestClips.Read(Clips));

    public AnimatorTests()
    {
        World.Spawn(new Node("body", animator) { Children = { new Node("Lid") } });
        animator.EventRaised += events.Add;
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(100)]
    public void EachEventFiresOnceHoweverLongTheSteps(float speed)
    {
        animator.Speed = speed;
        for (var i = 0; i < 200; i++)
        {
            // Asking again for the clip that is playing must not restart it, and an unknown name
            // must not interrupt it; otherwise the list would repeat "start" or lack "Done".
            animator.Play("attack");
            animator.Play("unknown");
            Step();
        }

        Assert.Equal(["start", "hit", "Done"], events);
    }

    [Fact]
    public void ALoopRaisesItsEventsInEveryRoundOfALongStep()
    {
        animator.Speed = 21;
        animator.Play("idle");
        Step();
        // Four ticks, at clip times 0, 0.1, 0.2 and 0.3, mean that one step at speed 21 covers at
        // least 0.3 but less than 0.4 seconds, so this count depends on the step rate.
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void AnEventMayRestartItsOwnClip()
    {
        // Restarting with an empty name must leave the clip running, since "hit" still follows
        // "start". Only "Done" begins a second half-second round.
        animator.EventRaised += name => animator.Restart(name == "Done" ? "attack" : "");
        animator.Play("attack");
        StepSeconds(1);
        Assert.Equal(["start", "hit", "Done", "start", "hit", "Done"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACutOrADeactivationDropsPendingEvents(bool cuts)
    {
        animator.EventRaised += _ =>
        {
            if (cuts)
                animator.Play("open");
            else
                animator.Node.SetActive(false);
        };
        // At this speed one step passes all three keys, so "hit" and "Done" are already due when
        // the handler for "start" cuts in.
        animator.Speed = 100;
        animator.Play("attack");
        Step(3);
        Assert.Equal(["start"], events);
    }

    /// <summary>
    /// A freeze holds back even the event keyed at 0, so the count is 0 and not 1. RealTime ignores
    /// the time scale and lets all three through.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0)]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 3)]
    public void SpeedAndTimeScaleFreeze(float speed, float scale, bool realTime, int expected)
    {
        (animator.Speed, Time.Scale, animator.RealTime) = (speed, scale, realTime);
        animator.Play("attack");
        StepSeconds(1);
        Assert.Equal(expected, events.Count);
    }

    [Fact]
    public void EventsReachMarkedMembersAboveAndTheNextStateFollows()
    {
        var calls = new List<string>();
        animator.Node.SetParent(World.Spawn(new Node("hero", new Probe(calls))));
        Step();
        calls.Clear();
        animator.Play("intro");
        // "intro" ends with its last key at 0.1, and "attack" needs 0.5 more, which makes 0.6.
        StepSeconds(0.6f);
        Assert.Equal(["hero.bow", "hero.start", "hero.hit", "hero.Done"], calls.Where(call => call != "hero.frame"));
    }

    [Fact]
    public void NodesArePosedAndReactivationStartsAfresh()
    {
        var lid = animator.Node.FindChild("Lid")!;
        animator.StartState = "open";
        animator.Play("open");
        // Play poses the nodes at once, before any step: the lid is hidden until its key at 0.25.
        Assert.False(lid.ActiveSelf);
        StepSeconds(0.3f);
        Assert.True(lid.ActiveSelf);
        // The linear move from 0 to 2 over 0.5 seconds has reached 2 * 0.3 / 0.5 = 1.2.
        Assert.Equal(1.2f, lid.LocalPosition.Y, 0.001f);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Assert.Equal((false, 0), (lid.ActiveSelf, lid.LocalPosition.Y));
    }
}
