using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Stops the particles on and beneath its node after a while or when told to, and may then remove the node.</summary>
public sealed partial class AnimationHandler : Component
{
    private const float LingerSeconds = 0.175f;

    private float start_time;

    /// <summary>Never stops by itself.</summary>
    public bool INFINITE_LOOP { get; init; }

    public bool DESTROY_ON_END { get; init; }

    public float duration { get; init; } = 5.5f;

    /// <summary>Whether it is playing.</summary>
    public bool GO { get; private set; } = true;

    private IEnumerable<ParticleEmitter> all_particles => Node.GetAllInTree<ParticleEmitter>();

    [Callable]
    public void StopAnimation()
    {
        foreach (var emitter in all_particles)
            emitter.Stop();
        GO = false;
        if (DESTROY_ON_END)
            Node.Destroy(LingerSeconds);
    }

    protected override void OnFirstFrame() => start_time = Time.Elapsed;

    protected override void OnFrame()
    {
        if (!INFINITE_LOOP && GO && Time.Elapsed >= start_time + duration)
            StopAnimation();
    }
}
