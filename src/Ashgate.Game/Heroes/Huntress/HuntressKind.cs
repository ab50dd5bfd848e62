using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Huntress;

/// <summary>Hero 7, the crossbow huntress.</summary>
public sealed class HuntressKind : HeroKind
{
    private static readonly Impact Thunk = Impact.Spark with { Sound = "hit-arrow", Scale = 0.65f };
    private static readonly Impact Clang = new("dust", "hit-armour");
    private static readonly Impact Blessing = new("huntress/blessing", "hit-magic");
    private static readonly Impact Talons = new("huntress/feathers", "claw-swipe");

    private static readonly Template Bolt = Shots.Single("Quarrel", "huntress/bolt", speed: 32, range: 10, Thunk);
    private static readonly Template AirBolt = Shots.Diving("DivingQuarrel", "huntress/bolt", Thunk);

    private static readonly Template HeavyBolt =
        Shots.Single("HeavyQuarrel", "huntress/heavy-bolt", speed: 28, range: 11, Thunk with { Scale = 1.2f });

    private static readonly Template SilverBolt =
        Shots.Piercing("SilverBolt", "huntress/silver-bolt", size: new(2, 1.4f), speed: 30, range: 15, Blessing);

    private static readonly Template BlastBolt = Shots.Bursting("BlastBolt", "huntress/blast-bolt", size: new(1.4f, 1.2f),
        speed: 19, seconds: 0.65f, radius: 3.4f, new Impact("huntress/powder", "explosion"));

    private static readonly Template Raven =
        Shots.Piercing("NightRaven", "huntress/raven", size: new(1.4f, 3), speed: 13, range: 14, Talons);

    private static readonly Template Barbs =
        (Shots.Patch("Barbs", "huntress/barbs", width: 6, height: 2.2f) with { Stun = 0.5f, Impact = Thunk }).AsArea();

    private static readonly Template Jaws =
        (Shots.Patch("Jaws", "huntress/jaws", width: 6, height: 3) with { Delay = 0.1f, Stun = 1.2f }).AsArea();

    private static readonly Template BarbShot = Shots.Lobbed("BarbShot", "huntress/barb", seconds: 0.36f, height: 2, Barbs, Clang);
    private static readonly Template JawShot = Shots.Lobbed("JawShot", "huntress/barb", seconds: 0.42f, height: 2.8f, Jaws, Clang);

    public override int Number => 7;

    public override string[] Skins => ["heroes/huntress", "heroes/huntress-wolf"];

    public override AttackRanges Ranges => new(Normal: 8.5f, Skill1: 13, Skill2: 11, Skill3: 12, Skill4: new(2, 8), Skill5: 8);

    public override Template[] Skills => [Bolt, AirBolt, HeavyBolt, SilverBolt, BlastBolt, Raven, BarbShot, Barbs, JawShot, Jaws];

    protected override float Speed => 6.3f;

    protected override bool HasHighVoice => true;

    protected override bool Recoils => true;

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(0.9f, 1.25f);
        parts.Pivot(0.9f, 0.95f, Heroes7.HeavyPivot);
        parts.Pivot(1.1f, 1.3f, Heroes7.Skill1Pivot);
        parts.Pivot(0.9f, 1.1f, Heroes7.Skill2Pivot);
        parts.Pivot(0.8f, 1.6f, Heroes7.Skill3Pivot);
        return new Heroes7
        {
            NormalArrow = Bolt,
            Normal3Arrow = HeavyBolt,
            AirShot = AirBolt,
            Skill1Arrow = SilverBolt,
            Skill2Arrow = BlastBolt,
            Skill3Arrow = Raven,
            Skill4Arrow = BarbShot,
            Skill4_1Arrow = JawShot,
            Skill5Arrow = parts.Box(
                Blow("BoxSkill5", -0.6f, 1.8f, 1.6f, "huntress/slide") with { Seconds = Heroes7.SlideSeconds, Held = true }),
            SndAttack1 = parts.Sound("crossbow-shot"),
            SndAttack3 = parts.Sound("crossbow-shot"),
            SndSkill1 = parts.Sound("holy"),
            SndSkill2 = parts.Sound("crossbow-shot"),
            SndSkill3 = parts.Sound("shadow"),
        };
    }
}
