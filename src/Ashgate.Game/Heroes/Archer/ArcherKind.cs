using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Archer;

/// <summary>Hero 2, the elven archer.</summary>
public sealed class ArcherKind : HeroKind
{
    private static readonly Impact Prick = new("archer/prick", "hit-arrow");
    private static readonly Impact Pierce = new("archer/pierce", "hit-arrow");

    private static readonly Template Arrow = Shots.Single("ElvenArrow", "archer/arrow", speed: 26, range: 11, Prick);
    private static readonly Template AirArrow = Shots.Diving("DivingArrow", "archer/arrow", Prick);

    private static readonly Template KeenArrow =
        Shots.Piercing("KeenArrow", "archer/keen-arrow", size: new(1.4f, 1), speed: 30, range: 11, Prick with { Scale = 1.3f });

    private static readonly Template PiercingShot =
        Shots.Piercing("PiercingShot", "archer/piercing-shot", size: new(2, 1.6f), speed: 30, range: 16, Pierce);

    private static readonly Template ThornArrow = Shots.Bursting("ThornArrow", "archer/thorn-arrow", size: new(0.9f, 1.2f),
        speed: 20, seconds: 0.65f, radius: 3.3f, new Impact("archer/thorn-burst", "earth"), stun: 1);

    private static readonly Template Shower = Shots.Patch("ArrowShower", "archer/shower", width: 3.6f, height: 3.5f).AsArea();

    private static readonly Template RainArrow =
        Shots.Lobbed("RainArrow", "archer/rain-arrow", seconds: 0.7f, height: 5, Shower, new Impact("dust"));

    private static readonly Template Starburst = Shots.Patch("Starburst", "archer/starburst", width: 7, height: 4).AsArea();

    private static readonly Template FallingStar =
        Shots.Lobbed("FallingStar", "archer/falling-star", seconds: 0.65f, height: 5.6f, Starburst, new("landing", "explosion-large"));

    private static readonly Template Whirl =
        (Shots.Patch("LeafWhirl", "archer/leaf-whirl", width: 5.6f, height: 3.6f) with { Impact = Prick, Pulse = 0.3f }).AsArea();

    private static readonly Template PartingShot =
        Shots.Lobbed("PartingShot", "archer/keen-arrow", seconds: 0.14f, height: 0, Whirl, new("dust", "tornado"));

    public override int Number => 2;

    public override string[] Skins => ["heroes/archer", "heroes/archer-frost"];

    public override AttackRanges Ranges =>
        new(Normal: 9, Skill1: 13, Skill2: 11, Skill3: new(6.5f, 20), Skill4: new(1.5f, 8.5f), Skill5: 5);

    public override Template[] Skills =>
        [Arrow, AirArrow, KeenArrow, PiercingShot, ThornArrow, RainArrow, Shower, FallingStar, Starburst, PartingShot, Whirl];

    protected override float Speed => 6.5f;

    protected override bool HasHighVoice => true;

    protected override bool Recoils => true;

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(0.7f, 1.2f);
        return new Heroes2
        {
            NormalArrow = Arrow,
            Normal3Arrow = KeenArrow,
            AirShot = AirArrow,
            Skill1Arrow = PiercingShot,
            Skill2Arrow = ThornArrow,
            Skill3Arrow = RainArrow,
            Skill4Arrow = FallingStar,
            Skill5Arrow = PartingShot,
            hopHeight = 2.2f,
            SndAttack1 = parts.Sound("bow-shot"),
            SndAttack3 = parts.Sound("bow-shot"),
            SndSkill1 = parts.Sound("wind"),
            SndSkill2 = parts.Sound("magic-bolt"),
            SndSkill3 = parts.Sound("arrow-rain"),
            SndSkill4 = parts.Sound("fire-cast"),
            SndSkill5 = parts.Sound("dash"),
        };
    }
}
