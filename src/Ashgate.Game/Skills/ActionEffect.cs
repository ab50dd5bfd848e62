using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills;

/// <summary>A hidden group of particles, trails and animators that is shown for an action and hides itself again.</summary>
public sealed partial class ActionEffect : Component
{
    private Animator[] animators = [];

    public ParticleEmitter[] particles { get; private set; } = [];

    public Trail[] renders { get; private set; } = [];

    /// <summary>How long it shows; with 0 or less, until its particles have died out.</summary>
    public float reallyLifeTime { get; init; } = -1;

    /// <summary>The time since the scene's load at which it was last played.</summary>
    public float startTime { get; private set; }

    /// <summary>The component of a hidden node that holds the named effect.</summary>
    public static ActionEffect Create(string effect, float lifeTime = -1)
    {
        var node = Effect.Create(effect);
        node.SetActive(false);
        return node.Add(new ActionEffect { reallyLifeTime = lifeTime });
    }

    public void play()
    {
        Node.SetActive(true);
        startTime = Time.SinceSceneLoad;
    }

    public void stop() => Node.SetActive(false);

    protected override void OnCreated()
    {
        particles = [.. Node.GetAllInTree<ParticleEmitter>(includeInactive: true)];
        renders = [.. Node.GetAllInTree<Trail>(includeInactive: true)];
        animators = [.. Node.GetAllInTree<Animator>(includeInactive: true)];
    }

    protected override void OnFrame()
    {
        var elapsed = Time.SinceSceneLoad - startTime;
        if (reallyLifeTime > 0 ? elapsed >= reallyLifeTime : particles.WindDown(elapsed))
            stop();
    }
}
