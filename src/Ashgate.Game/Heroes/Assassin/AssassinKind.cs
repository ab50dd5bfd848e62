using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Assassin;

/// <summary>Hero 5, the twin-blade assassin.</summary>
public sealed class AssassinKind : HeroKind
{
    private static readonly Impact Nick = new("assassin/nick", "hit-slash");

    private static readonly Template VenomStar = SkillTemplate.Of("VenomStar", "assassin/venom-star", size: new(1.3f, 1.4f), () =>
        new ShootFrontSkill { Speed = 18, expireTime = 0.65f, explotionObj = new Impact("assassin/venom", "poison") });

    public override int Number => 5;

    public override string[] Skins => ["heroes/assassin", "heroes/assassin-fox"];

    public override AttackRanges Ranges => new(Normal: 2.6f, Skill1: 4, Skill2: 3.6f, Skill3: 3.2f, Skill4: 8.4f, Skill5: 9.5f);

    public override Template[] Skills => [VenomStar];

    protected override float Speed => 6.8f;

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(1, 1.2f);
        return new Heroes5
        {
            Attack1Effect = parts.Box(Cut("Attack1Effect", -0.3f, 2.8f, 2.5f, "assassin/fang")),
            Attack2Effect = parts.Box(Cut("Attack2Effect", -0.3f, 2.8f, 2.8f, "assassin/back-fang")),
            Attack3Effect = parts.Box(Cut("Attack3Effect", -0.3f, 3.3f, 2.8f, "assassin/twin-fangs")),
            AirStrikeEffect = parts.Box(Cut("AirStrikeEffect", -0.5f, 2.9f, 2.2f, "assassin/air-fangs", bottom: -2.3f)),
            Skill1Effect = parts.Boxes(Cut("Skill1Effect", -0.3f, 4.2f, 3.3f, "assassin/cross"), 0, 0.1f),
            Skill2Effect = parts.Boxes(Cut("Skill2Effect", -0.3f, 3.7f, 2.8f, "assassin/flurry") with { Seconds = 0.65f }, 0, 0.22f),
            Skill3Effect = parts.Boxes(Cut("Skill3Effect", -3.3f, 3.3f, 3.2f, "assassin/dance") with { Seconds = 0.9f }, 0, 0.3f, 0.6f),
            Skill4Effect = parts.Boxes(Cut("Skill4Effect", -0.3f, 8.5f, 3.2f, "assassin/spike-row") with { Seconds = 0.9f }, 0.12f, 0.44f),

            // He is at the far end by the time it strikes, so the box lies behind him.
            Skill5Effect = parts.Box(
                Cut("Skill5Effect", -Heroes5.BlinkDistance, 1.6f, 2.6f, "assassin/phantom-step") with { Delay = 0.16f }),
            Skill2ChildEffect = VenomStar,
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

    private static HitBox Cut(string name, float back, float front, float top, string? effect = null, float bottom = 0) =>
        Blow(name, back, front, top, effect, bottom) with { Impact = Nick };
}
