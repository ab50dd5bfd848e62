using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ActionEffect
{
    /// <summary>Nothing acts on it.</summary>
    public float oldSpeed { get; init; } = 1;

    public void pause() => SetPaused(true);

    public void resume() => SetPaused(false);

    public void setSpeed(float speed)
    {
        foreach (var emitter in particles)
            emitter.Speed = speed;
    }

    /// <summary>Collects the emitters again, and keeps them from starting by themselves.</summary>
    public void reset()
    {
        particles = [.. Node.GetAllInTree<ParticleEmitter>(includeInactive: true)];
        foreach (var emitter in particles)
            emitter.PlaysOnEnable = false;
    }

    private void SetPaused(bool paused)
    {
        foreach (var emitter in particles)
            emitter.IsPaused = paused;
        foreach (var animator in animators)
            animator.Speed = paused ? 0 : 1;
    }
}
