namespace Ashgate.Engine;

/// <summary>The points of a step at which systems run, in their order.</summary>
[Flags]
public enum StepPhase
{
    None = 0,

    /// <summary>Before anything has moved.</summary>
    Begin = 1,
    Input = 2,

    /// <summary>Messages from outside; first frames, frames, routines and scheduled calls follow.</summary>
    Receive = 4,
    Animation = 8,

    /// <summary>Late frames and the destruction of doomed nodes follow.</summary>
    Physics = 16,
    SceneChange = 32,

    /// <summary>The last chance to change anything.</summary>
    End = 64,

    /// <summary>All that the step changes has been changed.</summary>
    Save = 128,
}

/// <summary>
/// State that exists once per world, reached through <see cref="World.Get{T}"/>.
/// A system that is <see cref="IDisposable"/> is disposed with its world.
/// </summary>
public abstract class WorldSystem
{
    /// <summary>The phases in which <see cref="Step"/> is called.</summary>
    public virtual StepPhase Phases => StepPhase.None;

    public virtual void Step(StepPhase phase)
    {
    }
}
