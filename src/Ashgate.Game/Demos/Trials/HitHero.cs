using Ashgate.Engine.Physics;

namespace Ashgate.Game.Demos.Trials;

/// <summary>Logs what its collider meets.</summary>
public sealed class HitHero : Component
{
    protected override void OnTriggerEntered(Collider other) => Log.Info("other " + other.Node.Name);
}
