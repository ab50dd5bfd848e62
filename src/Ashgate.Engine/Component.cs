using Ashgate.Engine.Physics;

namespace Ashgate.Engine;

/// <summary>Behaviour attached to a node and driven through its hooks. An exception ends only the hook that raised it.</summary>
public abstract partial class Component : IDestroyable
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. Switching it off leaves its routines and scheduled calls running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between the enable call and the disable call.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    protected static World World => World.Current;

    /// <summary>Runs a routine at once up to its first wait. It ends for good when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => World.Routines.Start(this, routine);

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            World.Routines.StopAll(this);
    }

    /// <summary>Makes a call after so many seconds of game time, even if the node is inactive by then.</summary>
    public void Schedule(Action call, float delay) => World.Scheduler.Add(this, call, delay, null);

    /// <summary>As <see cref="Schedule"/>, and again after every interval.</summary>
    public void Repeat(Action call, float delay, float interval) => World.Scheduler.Add(this, call, delay, interval);

    /// <summary>Calls off this component's delayed and repeating calls of one method, or with none all of them.</summary>
    public void Unschedule(Action? call = null) => World.Scheduler.Remove(this, call);

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after every creation call of the scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every step, after routines, animation and physics.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that had its creation call.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A collider of this node has begun to overlap another.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>An overlap has ended, or one of the two colliders is being switched off.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }
}
