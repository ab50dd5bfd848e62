/*
 * Puts together the assassin's script, Heroes5, from named move rows, shares, hit boxes, sounds
 * and the template of the thrown star. The blink row is fetched first, because it sets how far
 * skill 5 carries him and is also needed to place that skill's box behind him.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Assassin;

/// <summary>Hero 5, the twin-blade assassin.</summary>
public sealed class AssassinKind : HeroKind
{
    public override int Number => 5;

    public override string[] Skins => ["heroes/assassin", "heroes/assassin-fox"];

    /// <summary>
    /// ChaseFront has to be filled although no action plays it, because Heroes5 declares it
    /// required.
    /// </summary>
    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot();
        // Skill 5 shifts him by this distance before its box shows, so the box's back value is
        // taken from the same row with the sign turned: a blink of 4 gives -4.
        var blink = parts.Move("blink");
        return new Heroes5
        {
            ChaseBack = parts.Move("chaseBack"),
            ChaseFront = parts.Move("chaseFront"),
            Blink = blink,
            Finisher = parts.Share("finisher"),
            SecondBlow = parts.Share("secondBlow"),
            Attack1Effect = parts.Box("Attack1Effect"),
            Attack2Effect = parts.Box("Attack2Effect"),
            Attack3Effect = parts.Box("Attack3Effect"),
            AirStrikeEffect = parts.Box("AirStrikeEffect"),
            Skill1Effect = parts.Boxes("Skill1Effect"),
            Skill2Effect = parts.Boxes("Skill2Effect"),
            Skill3Effect = parts.Boxes("Skill3Effect"),
            Skill4Effect = parts.Boxes("Skill4Effect"),

            // He is at the far end by the time it strikes.
            Skill5Effect = parts.Box(
                parts.Following("Skill5Effect", "back", row => row.Back, -blink.Distance, "as far back as the blink goes")),
            Skill2ChildEffect = parts.Skill("VenomStar"),
            SndAttack1 = parts.Sound("dagger-swing"),
            SndAttack2 = parts.Sound("swing-light"),
            SndAttack3 = parts.Sound("sword-swing"),
            SndSkill1 = parts.Sound("scythe-swing"),
            SndSkill2 = parts.Sound("claw-swipe"),
            SndSkill3 = parts.Sound("spin-attack"),
            SndSkill4 = parts.Sound("shadow"),
            SndSkill5 = parts.Sound("teleport"),
            SndThrow = parts.Sound("throw"),
        };
    }
}
