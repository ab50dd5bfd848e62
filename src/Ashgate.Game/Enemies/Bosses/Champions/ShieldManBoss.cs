using Ashgate.Engine.Audio;
using Ashgate.Game.Enemy.Elites;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>A giant behind a gate of a shield, who charges with it.</summary>
public sealed partial class ShieldManBoss(EnemyParts parts) : Boss(parts)
{
    private const float ChargeRange = 8;
    private const int NearDraws = 5;
    private const int NearBlows = 3;

    public readonly AudioClip _audioSkill = AudioClip.Load("warden-horn");

    /// <summary>The shield's contact box, which the script shows with its skill effect.</summary>
    public readonly Node boxSkill = ShieldManBox.Create(parts.Kind);

    /// <summary>The last draw between the blow and the charge.</summary>
    public int rdSkill;

    public override void skill() => PlayAction(EnemyStates.Attack2, _audioSkill);

    protected override void Decide(float distance)
    {
        if (distance >= ChargeRange)
            Run();
        else if (TryBeginAttack())
            ChooseAttack(isNear: distance < distanceMax);
    }

    private void ChooseAttack(bool isNear)
    {
        if (isNear)
            rdSkill = Rng.Range(0, NearDraws);

        if (isNear && rdSkill < NearBlows)
            attack();
        else
            skill();
    }
}
