using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Warlock;

/// <summary>Hero 9, the scythe warlock.</summary>
public sealed class WarlockKind : HeroKind
{
    private static readonly Impact Wound = new("warlock/wound", "hit-slash");

    private static readonly Template SoulBolt = Shots.Bursting("SoulBolt", "warlock/soul-bolt", size: new(1.3f, 1.5f),
        speed: 14, seconds: 1, radius: 2.4f, new Impact("warlock/soul-burst", "hit-magic"));

    private static readonly Template Glaive = SkillTemplate.Of("DeathsArc", "warlock/glaive", size: new(2.4f, 2.9f), () =>
        new ShootFrontSkill { Speed = 19, expireTime = 0.8f, explotionObj = Wound });

    private static readonly Template BoneGarden =
        new HitBox("BoneGarden", Offset: new(PolearmScript.AimDistance, 1.7f), Size: new(6.4f, 3.4f), "warlock/bone-garden")
        {
            EffectAt = new(PolearmScript.AimDistance, 0),
            Seconds = 1.25f,
            Delay = 0.2f,
            Stun = 0.8f,
            Impact = Impact.Spark with { Sound = "hit-bone" },
        }.AsArea();

    public override int Number => 9;

    public override string[] Skins => ["heroes/warlock", "heroes/warlock-bloodmoon"];

    public override AttackRanges Ranges =>
        new(Normal: 3, Skill1: 13, Skill2: new(3, 14), Skill3: 13, Skill4: new(2, 8), Skill5: 8);

    public override Template[] Skills => [SoulBolt, Glaive, BoneGarden];

    protected override bool HasHighVoice => true;

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(1.2f, 1.25f);
        return new Heroes9
        {
            Attack1Effect = parts.Box(Blow("Attack1Effect", -0.3f, 3.2f, 3.2f, "warlock/cut") with { Impact = Wound }),
            Attack3Effect = parts.Box(Blow("Attack3Effect", -0.6f, 4.1f, 3.6f, "warlock/sweep") with { Seconds = 0.5f, Impact = Wound }),
            AirStrikeEffect = parts.Box(Blow("AirStrikeEffect", -0.5f, 3.3f, 2.3f, "warlock/air-cut", bottom: -2.3f)),

            // For the second cut her clip stretches this box back over all the ground that she has crossed.
            Skill3Effect = parts.Box(
                Blow("Skill3Effect", -1.4f, 3, 2.8f, "warlock/harvest") with { Seconds = 0.55f, Held = true, Impact = Wound }),
            Skill3_1Effect = parts.Played("warlock/reaping"),
            LandingSmoke = parts.Visual("LandingSmoke", "warlock/landing"),
            PactSign = parts.Visual("PactSign", "warlock/pact"),
            Skill1Effect = SoulBolt,
            Skill2Effect = Glaive,
            Skill4Effect = BoneGarden,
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
