/*
 * Describes hero 7 and wires its Heroes7 script to the numbers filed under the first skin.
 * CreateScript serves the battle template and also the content check, which passes a bare avatar
 * and reports each row left untaken. A blow, pivot, move or share added to the file therefore has
 * to be taken here too.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Huntress;

/// <summary>Hero 7, the crossbow huntress.</summary>
public sealed class HuntressKind : HeroKind
{
    public override int Number => 7;

    /// <summary>
    /// A skin's number is its place here counted from 1, so skin 2 is index 1,
    /// "heroes/huntress-wolf".
    /// </summary>
    public override string[] Skins => ["heroes/huntress", "heroes/huntress-wolf"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot();
        parts.Pivot(Heroes7.HeavyPivot);
        parts.Pivot(Heroes7.Skill1Pivot);
        parts.Pivot(Heroes7.Skill2Pivot);
        parts.Pivot(Heroes7.Skill3Pivot);
        // Used twice: as the dash itself, and as the length that the seconds of "BoxSkill5" must
        // match, or Following throws.
        var slide = parts.Move("chaseFront");
        return new Heroes7
        {
            ChaseFront = slide,
            Aim = parts.Move("aim"),
            AirAim = parts.Move("airAim"),
            Skill3Volley = parts.Move("SpawnSkill3"),
            Finisher = parts.Share("finisher"),
            SecondBite = parts.Share("secondBite"),
            NormalArrow = parts.Skill("Quarrel"),
            Normal3Arrow = parts.Skill("HeavyQuarrel"),
            AirShot = parts.Skill("DivingQuarrel"),
            Skill1Arrow = parts.Skill("SilverBolt"),
            Skill2Arrow = parts.Skill("BlastBolt"),
            Skill3Arrow = parts.Skill("NightRaven"),
            Skill4Arrow = parts.Skill("BarbShot"),
            Skill4_1Arrow = parts.Skill("JawShot"),

            Skill5Arrow = parts.Box(
                parts.Following("BoxSkill5", "seconds", row => row.Seconds, slide.Seconds, "held for as long as the slide lasts")),
            SndAttack1 = parts.Sound("crossbow-shot"),
            SndAttack3 = parts.Sound("crossbow-shot"),
            SndSkill1 = parts.Sound("holy"),
            SndSkill2 = parts.Sound("crossbow-shot"),
            SndSkill3 = parts.Sound("shadow"),
        };
    }
}
