/*
 * Supplies hero number 6 with its two skins and a Heroes6 script, filled with move rows,
 * multipliers, effects and sounds that are fetched by name from HeroParts. In the shared melee
 * table, SecondBlow and Finisher multiply the attack value for the second and third blows of the
 * combo.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Paladin;

/// <summary>Hero 6, the hammer paladin.</summary>
public sealed class PaladinKind : HeroKind
{
    public override int Number => 6;

    public override string[] Skins => ["heroes/paladin", "heroes/paladin-eclipse"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        // Read once and used twice: as the ChaseFront move and, through its Seconds, as the time
        // that the delay of the Skill2Effect box is tied to. Keep both on this one row, or a
        // change to the flight time would leave the strike out of step with the landing.
        var flight = parts.Move("chaseFront");
        return new Heroes6
        {
            ChaseBack = parts.Move("chaseBack"),
            ChaseFront = flight,
            Finisher = parts.Share("finisher"),
            SecondBlow = parts.Share("secondBlow"),
            SmiteHeal = parts.Share("smiteHeal"),
            Attack1Effect = parts.Box("Attack1Effect"),
            Attack2Effect = parts.Box("Attack2Effect"),
            Attack3Effect = parts.Box("Attack3Effect"),
            AirStrikeEffect = parts.Box("AirStrikeEffect"),
            Skill1Effect = parts.Box("Skill1Effect"),
            Skill1_2Effect = parts.Box("Skill1_2Effect"),

            // Armed as he takes off. His death clip hides it.
            Skill2Effect = parts.Box(
                parts.Following("Skill2Effect", "delay", row => row.Delay, flight.Seconds, "to strike as he lands, a flight later")),
            Skill3Effect = parts.Box("Skill3Effect"),
            Skill4Effect = parts.Visual("Skill4Effect", "paladin/wings"),
            SndAttack1 = parts.Sound("hammer-swing"),
            SndAttack2 = parts.Sound("staff-swing"),
            SndAttack3 = parts.Sound("swing-heavy"),
            SndSkill1 = parts.Sound("holy"),
            SndSkill2 = parts.Sound("wind"),
            SndSkill3 = parts.Sound("fire-breath"),
            SndSkill4 = parts.Sound("buff"),
            SndSkill5 = parts.Sound("shield"),
            SndSlam = parts.Sound("ground-slam"),
        };
    }
}
