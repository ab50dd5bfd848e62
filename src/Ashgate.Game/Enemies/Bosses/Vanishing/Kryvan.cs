using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The crystal wraith: it slashes from near by, and fires three beams from afar.</summary>
public sealed partial class Kryvan(EnemyParts parts) : Boss(parts)
{
    private const float LaserRange = 8;
    private const int LaserOdds = 3, LaserDraws = 6;

    public readonly AudioClip audioLaser = AudioClip.Load("kryvan-charge");
    public readonly AudioClip hit1 = AudioClip.Load("kryvan-hit-1"), hit2 = AudioClip.Load("kryvan-hit-2");

    /// <summary>The last roll for the laser, or for the sound of a hit.</summary>
    public int rdAction;

    public void attack1() => PlayAction(EnemyStates.Attack1, audioAttack);

    public void attack2() => PlayAction(EnemyStates.Attack2, audioLaser);

    public override void hit(int damage, string idUser)
    {
        base.hit(damage, idUser);
        rdAction = Rng.Range(0, 2);
        _audio.PlayEffect(rdAction == 0 ? hit1 : hit2);
    }

    protected override void Decide(float distance)
    {
        if (IsInNearBand(distance))
        {
            if (TryBeginAttack())
                attack1();
        }
        else if (distance < distanceMin || distance >= LaserRange || (rdAction = Rng.Range(0, LaserDraws)) >= LaserOdds)
        {
            Run();
        }
        else if (TryBeginAttack())
        {
            attack2();
        }
    }
}
