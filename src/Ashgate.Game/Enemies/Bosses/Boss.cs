using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy.Bosses;

/// <summary>An enemy with a decision table of its own. It decides only between actions, and not during its entrance.</summary>
public abstract class Boss(EnemyParts parts) : Enemies(parts)
{
    /// <summary>Off the field for a while. Not even a revival makes it act before it is back.</summary>
    public bool IsVanished { get; set; }

    protected override bool CanDecide => canGetHit && bCanAction && !IsVanished && BodyAnimator.CurrentState != EnemyStates.Spawn;

    protected bool IsInNearBand(float distance) => distance > distanceMin && distance < distanceMax;

    /// <summary>Lets the chase move it, which it does only from <see cref="Enemies.distanceMax"/> outwards.</summary>
    protected void Run() => State = Hero.eState.run;
}
