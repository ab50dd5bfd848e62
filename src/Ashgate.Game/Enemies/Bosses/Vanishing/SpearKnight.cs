/*
 * Picks the knight's attack by distance and a roll, both stored or passed within one pass of the
 * attack loop; the clip that is started then signals SpearKEvent, which casts the lightning.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The storm knight: a thrust, a travelling spin, and lightning at the target's feet.</summary>
public sealed partial class SpearKnight(EnemyParts parts) : Boss(parts)
{
    private const float SpinRange = 8;
    private const int FarSpinOdds = 4, FarDraws = 6;
    private const int ThrustOdds = 7, SpinOdds = 2, NearDraws = 12;

    public readonly AudioClip _audioRotation = AudioClip.Load("spear-knight-whirl");
    public readonly AudioClip _audioLighting = AudioClip.Load("charge");

    /// <summary>The last roll for an attack.</summary>
    public int rdA;

    public void attack1() => PlayAction(EnemyStates.Attack1, audioAttack);

    public void attack2() => PlayAction(EnemyStates.Attack2, _audioRotation);

    public void attack3() => PlayAction(EnemyStates.Attack3, _audioLighting);

    protected override void Decide(float distance)
    {
        if (IsInNearBand(distance))
        {
            if (TryBeginAttack())
                AttackFromNear();
        }
        else if (distance < distanceMax || distance >= SpinRange || (rdA = Rng.Range(0, FarDraws)) >= FarSpinOdds)
        {
            // The roll is drawn only between distanceMax and 8, as the tests before it
            // short-circuit: 0 to 3 spins, 4 or 5 walks on.
            Run();
        }
        else if (TryBeginAttack())
        {
            attack2();
        }
    }

    private void AttackFromNear()
    {
        rdA = Rng.Range(0, NearDraws);
        // The cases depend on their order: 0 to 6 thrusts, 7 and 8 spin, and 9 to 11 call the
        // lightning.
        switch (rdA)
        {
            case < ThrustOdds: attack1(); break;
            case < ThrustOdds + SpinOdds: attack2(); break;
            default: attack3(); break;
        }
    }
}
