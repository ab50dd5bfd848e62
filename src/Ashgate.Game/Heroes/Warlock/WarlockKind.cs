/*
 * Supplies hero number 9 with its two skins and a Heroes9 script, filled by name from HeroParts.
 * The boxes strike around her, while the Skill1, Skill2 and Skill4 templates are launched as
 * separate skill objects by Shot.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Warlock;

/// <summary>Hero 9, the scythe warlock.</summary>
public sealed class WarlockKind : HeroKind
{
    public override int Number => 9;

    public override string[] Skins => ["heroes/warlock", "heroes/warlock-bloodmoon"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot();
        // Kept in a variable because two things depend on it: the script aims the fourth skill at
        // this distance, and BoneGarden's Ahead value is tied to the same number.
        var aim = parts.Move("aim");
        // There is no Attack2Effect because the second attack's row only plays a sound. SndSkill1
        // is heard in both the Skill1 and Skill2 rows, and SndSkill2 at the jump before the
        // latter, so replacing one sound can change two moves.
        return new Heroes9
        {
            Aim = aim,
            ChaseFront = parts.Move("chaseFront"),
            ChaseBack = parts.Move("chaseBack"),
            ChaseFront3 = parts.Move("chaseFront3"),
            Finisher = parts.Share("finisher"),
            Attack1Effect = parts.Box("Attack1Effect"),
            Attack3Effect = parts.Box("Attack3Effect"),
            AirStrikeEffect = parts.Box("AirStrikeEffect"),

            // For the second cut her clip stretches this box back over all the ground that she has crossed.
            Skill3Effect = parts.Box("Skill3Effect"),
            Skill3_1Effect = parts.Played("warlock/reaping"),
            LandingSmoke = parts.Visual("LandingSmoke", "warlock/landing"),
            PactSign = parts.Visual("PactSign", "warlock/pact"),
            Skill1Effect = parts.Skill("SoulBolt"),
            Skill2Effect = parts.Skill("DeathsArc"),
            Skill4Effect = parts.Skill(
                parts.AreaFollowing("BoneGarden", "ahead", row => row.Ahead, aim.Distance, "where the shot aims")),
            SndAttack1 = parts.Sound("scythe-swing"),
            SndAttack2 = parts.Sound("swing-light"),
            SndAttack3 = parts.Sound("axe-swing"),
            SndSkill1 = parts.Sound("ghost-wail"),
            SndSkill2 = parts.Sound("spin-attack"),
            SndSkill3 = parts.Sound("shadow"),
            SndSkill4 = parts.Sound("earth"),
            SndSkill5 = parts.Sound("heal"),
            SndSlash = parts.Sound("swing-heavy"),
        };
    }
}
