/*
 * Assembles the archer: CreateScript asks a HeroParts by name for move rows, arrow templates and
 * sounds, and hands them all to a new Heroes2, whose action table then plays them.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Archer;

/// <summary>Hero 2, the elven archer.</summary>
public sealed class ArcherKind : HeroKind
{
    public override int Number => 2;

    public override string[] Skins => ["heroes/archer", "heroes/archer-frost"];

    /// <summary>
    /// Heroes2 counts on the SpawnSkill3 row having Distances, which it hands to the volley of the
    /// third skill.
    /// </summary>
    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot();
        // One row serves twice: chaseBack() dashes along it, and its Height also fills hopHeight.
        var leap = parts.Move("chaseBack");
        return new Heroes2
        {
            ChaseBack = leap,
            hopHeight = leap.Height,
            Aim = parts.Move("aim"),
            AirAim = parts.Move("airAim"),
            PartingAim = parts.Move("partingAim"),
            Skill3Volley = parts.Move("SpawnSkill3"),
            NormalArrow = parts.Skill("ElvenArrow"),
            Normal3Arrow = parts.Skill("KeenArrow"),
            AirShot = parts.Skill("DivingArrow"),
            Skill1Arrow = parts.Skill("PiercingShot"),
            Skill2Arrow = parts.Skill("ThornArrow"),
            Skill3Arrow = parts.Skill("RainArrow"),
            Skill4Arrow = parts.Skill("FallingStar"),
            Skill5Arrow = parts.Skill("PartingShot"),
            SndAttack1 = parts.Sound("bow-shot"),
            SndAttack3 = parts.Sound("bow-shot"),
            SndSkill1 = parts.Sound("wind"),
            SndSkill2 = parts.Sound("magic-bolt"),
            SndSkill3 = parts.Sound("arrow-rain"),
            SndSkill4 = parts.Sound("fire-cast"),
            SndSkill5 = parts.Sound("dash"),
        };
    }
}
