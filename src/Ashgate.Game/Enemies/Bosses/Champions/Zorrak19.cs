using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>A war engine with two attacks, of which the second reaches farther.</summary>
public sealed class Zorrak19(EnemyParts parts) : Boss(parts)
{
    private const int FarDraws = 5;
    private const int FarHits = 3;

    public readonly AudioClip audioSkill = AudioClip.Load("zorrak-whistle");
    public readonly AudioClip audioImpact = AudioClip.Load("zorrak-clank");

    /// <summary>The outer edge of the band in which only the second attack is used.</summary>
    public float maxRangeSkill = 7;

    /// <summary>The last draw: between the attacks, or for the far band.</summary>
    public int rdAction;

    public override void attack()
    {
        skill();
        rdAction = Rng.Range(0, 2);
        if (rdAction == 0)
            att1();
        else
            att2();
    }

    public void att1() => Begin(EnemyStates.Attack1, _animations.attack, audioAttack);

    public void att2() => Begin(EnemyStates.Attack2, _animations.skill, audioSkill);

    [Callable]
    public void skillAtk()
    {
        skill();
        att2();
    }

    public override void hit(int damage, string userHit)
    {
        base.hit(damage, userHit);

        // Over the voice, or the killing blow would cut off the death sound.
        _audio.PlayEffect(audioImpact);
    }

    protected override void Decide(float distance)
    {
        if (distance < distanceMax || distance >= maxRangeSkill)
        {
            base.Decide(distance);
        }
        else if (IsOffCooldown)
        {
            rdAction = Rng.Range(0, FarDraws);
            if (rdAction < FarHits && TryBeginAttack())
                skillAtk();
        }
    }

    private void Begin(string state, string skeletonAnimation, AudioClip? sound)
    {
        bCanAction = false;
        PlayOnce(state, skeletonAnimation);
        playAudio(sound);
    }
}
