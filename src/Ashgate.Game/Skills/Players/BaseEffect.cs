namespace Ashgate.Game.Skills.Players;

/// <summary>The base of the components that see an effect through from its start to its removal.</summary>
public abstract class BaseEffect : Component
{
    /// <summary>The node's local scale at its creation.</summary>
    public Vector3 originScale { get; private set; }

    public abstract void play();

    public abstract void stop();

    protected virtual void preInit() => originScale = Node.LocalScale;

    protected abstract void update();

    protected sealed override void OnCreated() => preInit();

    protected sealed override void OnFrame() => update();
}
