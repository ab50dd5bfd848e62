/*
 * Describes hero 8 and builds its script from named parts. Two of its moves also fix where hit
 * boxes lie, so the script's movement and the boxes in the tuning have to agree.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Lancer;

/// <summary>Hero 8, the storm lancer.</summary>
public sealed class LancerKind : HeroKind
{
    public override int Number => 8;

    public override string[] Skins => ["heroes/lancer", "heroes/lancer-thunderhead"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot();
        // Used twice: Heroes8 shifts by this distance before Skill5's box comes out, and the box's
        // back edge is tied to its negative. A flash of 6 therefore goes with a back of -6,
        // covering the ground just crossed.
        var flash = parts.Move("flash");
        // Skill4 aims its shot this far ahead with no pivot, while the "Tempest" area's own Ahead
        // is tied to the same distance. Changing one without the other would part the storm from
        // its aim.
        var aim = parts.Move("aim");
        return new Heroes8
        {
            Aim = aim,
            ChaseFront = parts.Move("chaseFront"),
            ChaseBack = parts.Move("chaseBack"),
            ChaseFront3 = parts.Move("chaseFront3"),
            Flash = flash,
            Finisher = parts.Share("finisher"),
            Attack1Effect = parts.Box("Attack1Effect"),
            Attack3Effect = parts.Box("Attack3Effect"),
            AirStrikeEffect = parts.Box("AirStrikeEffect"),
            Skill2Effect = parts.Box("Skill2Effect"),
            Skill3Effect = parts.Box("Skill3Effect"),

            // He is at the far end by the time it strikes.
            Skill5Effect = parts.Box(
                parts.Following("Skill5Effect", "back", row => row.Back, -flash.Distance, "as far back as the flash goes")),
            RushWind = parts.Flying("RushWind", "lancer/rush"),
            Skill3_1Effect = parts.Played("lancer/gale"),
            Skill1Effect = parts.Skill("LightningJavelin"),
            Skill4Effect = parts.Skill(
                parts.AreaFollowing("Tempest", "ahead", row => row.Ahead, aim.Distance, "where the shot aims")),
            SndAttack1 = parts.Sound("spear-thrust"),
            SndAttack2 = parts.Sound("staff-swing"),
            SndAttack3 = parts.Sound("swing-heavy"),
            SndSkill1 = parts.Sound("lightning"),
            SndSkill2 = parts.Sound("jump"),
            SndSkill3 = parts.Sound("dash"),
            SndSkill4 = parts.Sound("thunder"),
            SndSkill5 = parts.Sound("teleport"),
            SndSlash = parts.Sound("wind"),
            SndThunderclap = parts.Sound("explosion"),
        };
    }
}
