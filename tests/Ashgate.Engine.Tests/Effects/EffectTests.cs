/*
 * Steps a world with particle effects and checks when particles appear, when an effect counts as
 * finished and whether a finished one is used again. One test builds an emitter from its own
 * layer; the others use effects by name.
 */
using Ashgate.Engine.Effects;

namespace Ashgate.Engine.Tests.Effects;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void AnEmitterKeepsToItsDelayRateAndDuration()
    {
        var layer = new EffectLayer { Sprite = "dot", Delay = 0.5f, Count = 3, Rate = 10, Duration = 1, Life = 2 };
        var emitter = new ParticleEmitter(layer);
        World.Spawn(new Node("emitter", emitter));
        StepSeconds(0.4f);
        Assert.Equal(0, emitter.Count);
        StepSeconds(1.5f);
        // Three particles at once and ten over the one-second duration make 13. The oldest is 1.4
        // seconds old, so none has reached its life of 2.
        Assert.Equal((13, false), (emitter.Count, emitter.IsStopped));

        emitter.IsPaused = true;
        // The pause outlasts a particle's life, so an unchanged count shows that ageing stops too.
        StepSeconds(5);
        Assert.Equal(13, emitter.Count);
        emitter.IsPaused = false;
        StepSeconds(2);
        Assert.True(emitter.IsStopped);
    }

    [Fact]
    public void ALoopFinishesOnlyAfterItIsStopped()
    {
        var node = World.Spawn(Effect.Create("fireball", EffectEnd.Destroy));
        StepSeconds(3);
        foreach (var part in node.Require<Effect>().Parts)
            part.Stop();
        Step();
        // Stopping the parts does not end the effect at once; the node goes only within the
        // following second.
        Assert.False(node.IsDestroyed);
        StepSeconds(1);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void OneOffEffectsAreUsedAgainAndPlayAgain()
    {
        for (var round = 0; round < 3; round++)
        {
            Effect.Spawn("hit-spark", Vector3.One);
            Step();
            Assert.All(World.Find<Effect>()!.Parts.Cast<ParticleEmitter>(), emitter => Assert.NotEqual(0, emitter.Count));
            StepSeconds(1);
        }

        // Three rounds leave a single root, now inactive, so later spawns took up the first node
        // again.
        Assert.False(Assert.Single(World.Roots).IsActive);
    }
}
