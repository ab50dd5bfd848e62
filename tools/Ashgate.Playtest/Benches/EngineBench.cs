/*
 * Fills a world with 500 figures, of which the first 200 also carry trigger boxes and the first 50
 * also move on looping tweens. It then adds sparkle effects until enough particles are alive. One
 * stretch of 1200 steps runs as a warm-up, and a second of the same length is measured and
 * averaged per step. Run does the stepping in all three phases and counts the particles after each
 * step.
 */
using System.Diagnostics;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>The cost of a step of the bare engine, with a crowd of everything alive.</summary>
public sealed class EngineBench : IBench
{
    private const int Figures = 500;
    private const int Triggers = 200;
    private const int Tweens = 50;
    private const int LeastParticles = 2000;
    private const int Steps = 1200;

    public string Name => "engine";

    public void Measure(PlaytestRun run)
    {
        using var world = new World(run.Options.Seed) { IsPresented = true };
        for (var i = 0; i < Figures; i++)
        {
            var node = world.Spawn(Figure.Create("heroes/knight"));
            node.Position = new Vector3(i, 0, 0);
            if (i < Triggers)
                AddTrigger(node);
            // The last figure of the fifty gets 5.9 where the first gets 1, so the tweens do not
            // swing in unison.
            if (i < Tweens)
                node.TweenPosition(node.Position + new Vector3(8, 0, 0), 1 + i / 10f).Looped(swings: true);
        }

        var emitters = new List<ParticleEmitter>();
        // Aims at 2400 particles, a fifth above the minimum, since the number alive varies from
        // step to step.
        while (Particles(emitters) < LeastParticles * 1.2f)
        {
            for (var i = 0; i < 20; i++)
                emitters.AddRange(world.Spawn(Effect.Create("sparkles")).GetAllInTree<ParticleEmitter>());
            // A second of stepping lets the new emitters release particles before the loop counts
            // them again.
            Run(world, World.StepsPerSecond, emitters);
        }

        Run(world, Steps, emitters);
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        // Counting the particles falls inside the measured stretch, so its time is part of the
        // step cost.
        var fewest = Run(world, Steps, emitters);
        var (bytes, elapsed) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Stopwatch.GetElapsedTime(started));

        run.Report("engine_particles", fewest);
        run.Report("engine_step_ms", elapsed.TotalMilliseconds / Steps);
        run.Report("engine_alloc_per_step", (double)bytes / Steps);
    }

    private static void AddTrigger(Node node)
    {
        node.Add(new Toucher());
        // Figures stand one unit apart and the boxes are 1.5 wide, so neighbours reach into each
        // other.
        node.Add(new BoxCollider { Size = new Vector2(1.5f, 2) });
    }

    /// <summary>Returns the fewest particles that were alive in any step.</summary>
    private static int Run(World world, int steps, List<ParticleEmitter> emitters)
    {
        // Starts at the largest value so that the first count replaces it; zero steps would return
        // it unchanged.
        var fewest = int.MaxValue;
        for (var step = 0; step < steps; step++)
        {
            world.Step();
            fewest = Math.Min(fewest, Particles(emitters));
        }

        return fewest;
    }

    private static int Particles(List<ParticleEmitter> emitters)
    {
        var count = 0;
        // Looping over a List directly allocates nothing, which keeps this count out of the
        // allocation figure.
        foreach (var emitter in emitters)
            count += emitter.Count;
        return count;
    }

    /// <summary>Swells whenever it is touched, so that contacts have work behind them.</summary>
    private sealed class Toucher : Component
    {
        protected override void OnTriggerEntered(Collider other) => Node.LocalScale = new Vector3(1.1f);

        /// <summary>
        /// Undoes the swelling, so the next touch changes the scale again.
        /// </summary>
        protected override void OnTriggerExited(Collider other) => Node.LocalScale = Vector3.One;
    }
}
