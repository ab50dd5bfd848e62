/*
 * Chooses between bite, charge and walk on each pass of the attack loop, and BogMawEvent carries
 * out the charge when the clip signals it.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The swamp toad: it bites from near by, and charges from a little farther.</summary>
public sealed class Bogmaw(EnemyParts parts) : Boss(parts)
{
    private const float ChargeRange = 6;

    public readonly AudioClip _audioSkill = AudioClip.Load("bogmaw-bellow");

    public override void skill() => PlayAction(EnemyStates.Attack2, _audioSkill);

    protected override void Decide(float distance)
    {
        if (IsInNearBand(distance))
        {
            if (TryBeginAttack())
                attack();
        }
        else if (distance < distanceMax || distance >= ChargeRange)
        {
            // Distances short of distanceMax but outside the near band also walk, which leaves the
            // charge only the span from distanceMax up to 6.
            Run();
        }
        else if (TryBeginAttack())
        {
            skill();
        }
    }
}
