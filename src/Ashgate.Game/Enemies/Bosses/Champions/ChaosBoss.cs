using Ashgate.Engine.Audio;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>A brute that cleaves what is near, and leaps at what is not.</summary>
public sealed class ChaosBoss(EnemyParts parts) : Boss(parts)
{
    private const float LeapRange = 7;

    public readonly AudioClip audioSkill = AudioClip.Load("chaos-bellow");

    /// <summary>The last draw between the blow (0) and the leap.</summary>
    public int rdSkill;

    public override void skill() => PlayAction(EnemyStates.Attack2, audioSkill);

    protected override void Decide(float distance)
    {
        if (IsInNearBand(distance))
            ChooseAttack();
        else if (distance < distanceMax || distance >= LeapRange)
            Run();
        else if (TryBeginAttack())
            skill();
    }

    private void ChooseAttack()
    {
        if (!TryBeginAttack())
            return;

        rdSkill = Rng.Range(0, 2);
        if (rdSkill == 0)
            attack();
        else
            skill();
    }
}
