using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Lancer;

/// <summary>Hero 8, the storm lancer.</summary>
public sealed class LancerKind : HeroKind
{
    private static readonly Impact Shock = new("lancer/shock", "hit-magic");

    private static readonly Template Javelin = SkillTemplate.Of("LightningJavelin", "lancer/javelin", size: new(2, 1.6f), () =>
        new ShootFrontSkill { Speed = 24, expireTime = 0.6f, explotionObj = Shock });

    private static readonly Template Tempest =
        new HitBox("Tempest", Offset: new(PolearmScript.AimDistance, 2.4f), Size: new(6.4f, 4.8f), "lancer/tempest")
        {
            EffectAt = new(PolearmScript.AimDistance, 0),
            Seconds = 1.45f,
            Delay = 0.32f,
            Stun = 1,
            Impact = Shock with { Sound = "lightning" },
        }.AsArea();

    public override int Number => 8;

    public override string[] Skins => ["heroes/lancer", "heroes/lancer-thunderhead"];

    public override AttackRanges Ranges =>
        new(Normal: 3.4f, Skill1: 13, Skill2: new(5, 10.5f), Skill3: 10.5f, Skill4: new(2, 8), Skill5: 9.5f);

    public override Template[] Skills => [Javelin, Tempest];

    protected override float Speed => 6.4f;

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(1.6f, 1.3f);
        return new Heroes8
        {
            Attack1Effect = parts.Box(Blow("Attack1Effect", -0.3f, 3.7f, 2.4f, "lancer/jab")),
            Attack3Effect = parts.Box(Blow("Attack3Effect", -0.3f, 4.7f, 2.4f, "lancer/lunge") with { Impact = Shock }),
            AirStrikeEffect = parts.Box(Blow("AirStrikeEffect", -0.3f, 3.4f, 1.8f, "lancer/air-stab", bottom: -2.3f)),
            Skill2Effect = parts.Box(Blow("Skill2Effect", -2.2f, 3.8f, 3, "lancer/vault") with { Seconds = 0.55f, Impact = Shock }),
            Skill3Effect = parts.Box(Blow("Skill3Effect", -7, 4.2f, 3.8f)),

            // He is at the far end by the time it strikes, so the box lies behind him.
            Skill5Effect = parts.Box(
                Blow("Skill5Effect", -Heroes8.FlashDistance, 2.4f, 2.6f, "lancer/flash") with { Seconds = 0.6f, Impact = Shock }),
            RushWind = parts.Flying("RushWind", "lancer/rush"),
            Skill3_1Effect = parts.Played("lancer/gale"),
            Skill1Effect = Javelin,
            Skill4Effect = Tempest,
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
