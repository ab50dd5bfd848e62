/*
 * Gathers move rows, shares, effects and sounds by name and builds the berserker's script,
 * Heroes4, from them. Skills 1 to 3 get plain boxes, while skills 4 and 5 get played blows, which
 * the script both shows and uses as a box through their Node.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Berserker;

/// <summary>Hero 4, the axe berserker.</summary>
public sealed class BerserkerKind : HeroKind
{
    public override int Number => 4;

    public override string[] Skins => ["heroes/berserker", "heroes/berserker-frostwolf"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        // Heroes4 shifts her by this distance at the start of skill 5, before the effect is shown.
        // The effect's back value therefore uses the same number negated, so a stride of 3 gives
        // -3, and the two have to change together.
        var stride = parts.Move("stride");
        return new Heroes4
        {
            ChaseBack = parts.Move("chaseBack"),
            ChaseFront = parts.Move("chaseFront"),
            Stride = stride,
            Finisher = parts.Share("finisher"),
            SecondBlow = parts.Share("secondBlow"),
            Attack1Effect = parts.Box("Attack1Effect"),
            Attack2Effect = parts.Box("Attack2Effect"),
            Attack3Effect = parts.Box("Attack3Effect"),
            AirStrikeEffect = parts.Box("AirStrikeEffect"),
            Skill1Effect = parts.Box("Skill1Effect"),
            Skill2Effect = parts.Box("Skill2Effect"),
            Skill3Effect = parts.Box("Skill3Effect"),
            Skill4Effect = parts.Played(parts.Blow("Skill4Effect")),

            // She is at the far end by the time it strikes.
            Skill5Effect = parts.Played(parts.Blow(
                parts.Following("Skill5Effect", "back", row => row.Back, -stride.Distance, "as far back as the stride goes"))),
            SndAttack1 = parts.Sound("axe-swing"),
            SndAttack2 = parts.Sound("sword-swing"),
            SndAttack3 = parts.Sound("swing-heavy"),
            SndSkill1 = parts.Sound("scythe-swing"),
            SndSkill2 = parts.Sound("jump"),
            SndSkill3 = parts.Sound("earth"),
            SndSkill4 = parts.Sound("tornado"),
            SndSkill5 = parts.Sound("fire-cast"),
            SndSlam = parts.Sound("ground-slam"),
        };
    }
}
