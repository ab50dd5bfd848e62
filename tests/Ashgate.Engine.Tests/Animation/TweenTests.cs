/*
 * Checks tweens on spawned nodes: when they start, finish, stop, repeat and follow a path, and how
 * they treat time scale and failing callbacks. Tests start a tween, step the world by its duration
 * or part of it, and compare the node's place or scale. Complete counts finished tweens in a
 * field, which shows whether a callback ran and how often.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.Animation;

public sealed class TweenTests : WorldTest
{
    private static readonly Vector3 Goal = new(10, 0, 0);

    private readonly Node node;
    private int completions;

    public TweenTests() => node = World.Spawn(new Node());

    [Fact]
    public void ADelayedTweenStartsFromWhereItsNodeIsByThen()
    {
        node.TweenPosition(Goal, 0.2f).After(0.3f).Eased(Ease.Linear).Then(Complete);
        StepSeconds(0.2f);
        node.Position = new Vector3(6, 0, 0);
        StepSeconds(0.2f);
        // The tween starts at 0.3 from x 6, not from where the node was when it was made. At 0.4
        // it is halfway: 6 + (10 - 6) / 2 = 8.
        Assert.Equal(8, node.Position.X, 0.001f);
        StepSeconds(0.1f);
        Assert.Equal((Goal, 1), (node.Position, completions));
    }

    [Fact]
    public void StoppedAndOrphanedTweensDoNotCompleteAndTheirHandlesLapse()
    {
        var doomed = World.Spawn(new Node());
        var stopped = node.TweenPosition(Goal, 0.1f).Then(Complete);
        doomed.TweenScale(2, 0.1f).Then(Complete);
        node.StopTweens();
        doomed.Destroy();
        node.TweenScale(3, 0.1f);
        // This handle belongs to a tween that has already been stopped. Using it must not touch
        // the scale tween started since, which still has to reach 3.
        stopped.Stop();
        StepSeconds(1);
        Assert.Equal((0, 0, 3), (completions, node.Position.X, node.LocalScale.X));
    }

    [Fact]
    public void OnlyTheInterfaceTweensAtTimeScaleZero()
    {
        var widget = World.Spawn(new Widget());
        Time.Scale = 0;
        node.TweenPosition(Goal, 0.1f);
        widget.TweenScale(2, 0.1f);
        StepSeconds(1);
        // StepSeconds still steps the world at scale zero, so the widget finishes while the plain
        // node does not move.
        Assert.Equal((0, 2), (node.Position.X, widget.LocalScale.X));
    }

    [Fact]
    public void ASwingComesBackAndAFailingCompletionHarmsNoOther()
    {
        // Both tweens end at 0.2 seconds, since the swing takes two rounds of 0.1. The exception
        // must therefore not keep the other callback from running, and it is reported once.
        node.TweenScale(2, 0.2f).Then(() => throw new InvalidOperationException());
        node.TweenPosition(Goal, 0.1f).Looped(2, swings: true).Then(Complete);
        StepSeconds(0.1f);
        Assert.Equal(Goal.X, node.Position.X, 0.001f);
        StepSeconds(0.1f);
        Assert.Equal((Vector3.Zero, 1), (node.Position, completions));
        Assert.Single(Errors.Take());
    }

    [Fact]
    public void APathPassesItsWayPointsAtAnEvenPace()
    {
        var corner = new Vector3(2, 2, 0);
        node.TweenPath([corner, Goal], 1).Eased(Ease.Linear);
        var places = new List<Vector3> { node.Position };
        // The path takes one second, so this loop records the place after each of its steps, up to
        // the goal.
        for (var i = 0; i < World.StepsPerSecond; i++)
        {
            Step();
            places.Add(node.Position);
        }

        var strides = places.Zip(places.Skip(1), Vector3.Distance).ToArray();
        Assert.Equal(Goal, node.Position);
        // No step need land exactly on the corner, so the nearest recorded place may be up to one
        // stride away.
        Assert.InRange(places.Min(place => Vector3.Distance(place, corner)), 0, strides.Max());
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.3f);
    }

    [Fact]
    public void EveryEaseRunsWithoutAJump()
    {
        // Step is left out because a jump is its nature. For the others, a thousandth of the time
        // may change the value by at most 0.02.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    private void Complete() => completions++;
}
