using Ashgate.Engine.Audio;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The orc warlord: within reach he either swings his maul or calls up a servant.</summary>
public sealed class BossThrag2(EnemyParts parts) : Boss(parts)
{
    private const int BlowOdds = 3, Draws = 5;

    public readonly AudioClip _audioSkill = AudioClip.Load("thrag-horn");

    public override void skill() => PlayAction(EnemyStates.Attack2, _audioSkill);

    protected override void Decide(float distance)
    {
        if (distance >= distanceMax)
            Run();
        else if (TryBeginAttack())
            Attack(Rng.Range(0, Draws));
    }

    private void Attack(int roll)
    {
        if (roll < BlowOdds)
            attack();
        else
            skill();
    }
}
