using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Gunner;

/// <summary>Hero 3, the gunner.</summary>
public sealed class GunnerKind : HeroKind
{
    /// <summary>A jet ends by itself after this long when its clip is cut short.</summary>
    private const float JetSeconds = 0.85f;

    private static readonly Impact Thud = Impact.Spark with { Sound = "hit-blunt" };
    private static readonly Impact Scorch = new("gunner/scorch", "fire-hit");
    private static readonly Impact Shock = new("gunner/shock", "hit-magic");

    private static readonly Template Ball = Shots.Single("CannonBall", "gunner/ball", speed: 28, range: 9.5f, Thud);
    private static readonly Template AirBall = Shots.Diving("DivingBall", "gunner/ball", Thud);

    private static readonly Template Slug = Shots.Bursting("HeavySlug", "gunner/slug", size: new(1.6f, 1.2f),
        speed: 22, seconds: 0.44f, radius: 2, new Impact("gunner/blast", "explosion-small", Scale: 0.5f));

    private static readonly Template Bertha = Shots.Bursting("BigBertha", "gunner/bertha", size: new(1.5f, 1.8f),
        speed: 15, seconds: 0.9f, radius: 3.8f, new Impact("gunner/blast", "explosion-large"), pushes: true);

    public override int Number => 3;

    public override string[] Skins => ["heroes/gunner", "heroes/gunner-admiral"];

    public override AttackRanges Ranges => new(Normal: 8, Skill1: 6, Skill2: 11, Skill3: 8, Skill4: 6, Skill5: 12);

    public override Template[] Skills => [Ball, AirBall, Slug, Bertha];

    protected override float Speed => 5.7f;

    protected override bool Recoils => true;

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(1.1f, 0.85f);
        return new heroes3
        {
            NormalBullet = Ball,
            Normal3Bullet = Slug,
            AirShot = AirBall,
            Skill1Effect = Jet(Blow("Skill1Effect", 0, 7, 2.6f, "gunner/flames") with { Impact = Scorch }, "fire-breath"),
            Skill2Effect = Bertha,
            Skill3Effect = parts.Visual("Skill3Effect", "gunner/tonic"),
            Skill4Effect = parts.Visual("Skill4Effect", "gunner/plating"),
            Skill5Effect = Jet(Blow("Skill5Effect", 0, 13, 2, "gunner/arc-beam") with { Impact = Shock }, "beam"),
            SndAttack1 = parts.Sound("gun-shot"),
            SndAttack3 = parts.Sound("cannon-shot"),
            SndSkill2 = parts.Sound("cannon-shot"),
            SndSkill3 = parts.Sound("heal"),
            SndSkill4 = parts.Sound("shield"),
        };

        Node Jet(HitBox box, string roar)
        {
            var jet = parts.Box(box with { Seconds = JetSeconds, Held = true });
            jet.Add(new Roar { Source = jet.Add(new AudioSource { Clip = AudioClip.Load(roar) }) });
            return jet;
        }
    }

    /// <summary>Sounds whenever its jet is shown.</summary>
    private sealed class Roar : Component
    {
        public required AudioSource Source { get; init; }

        protected override void OnEnabled() => Source.PlayEffect();
    }
}
