using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The four vanishing bosses and their skill objects.</summary>
public sealed class VanishingTemplates : ITemplateSource
{
    /// <summary>The mark on the ground stays this long before the bolt falls, as the effect shows it.</summary>
    private const float LightningWarning = 0.8f;

    public static readonly Template Laser = SkillTemplate.Of("KryvanLaser", "kryvan/laser", new(1.6f, 0.4f), () => new ShootFrontSkill
    {
        Speed = 15,
        expireTime = 0.6f,
        explotionObj = new Impact("kryvan/laser-hit", "ice-hit"),
    });

    public static readonly Template Lightning =
        new HitBox("SpearKnightLightning", Offset: new(0, 3.5f), Size: new(1.8f, 7), "spear-knight/lightning")
        {
            EffectAt = Vector2.Zero,
            Delay = LightningWarning,
            Seconds = 1.5f,
        }.AsArea();

    public static readonly Template CrystalBurst = Finish("KryvanBurst", "kryvan/burst");
    public static readonly Template MudGeyser = Finish("BogmawGeyser", "bogmaw/geyser");
    public static readonly Template SpiritFire = Finish("ThragSpiritFire", "thrag/spirit-fire");
    public static readonly Template StormNova = Finish("SpearKnightNova", "spear-knight/nova");

    public IEnumerable<Template> Templates =>
    [
        EnemyTemplates.Of("kryvan", parts => new KryvanEvent(new Kryvan(parts))),
        EnemyTemplates.Of("bogmaw", parts => new BogMawEvent(new Bogmaw(parts))),
        EnemyTemplates.Of("thrag", parts => new Thrag2Event(new BossThrag2(parts))),
        EnemyTemplates.Of("spear-knight", parts => new SpearKEvent(new SpearKnight(parts))),
        Laser, Lightning, CrystalBurst, MudGeyser, SpiritFire, StormNova,
    ];

    /// <summary>The blast round the spot that a boss leaves. All four are as wide as the ring that warns of them.</summary>
    private static Template Finish(string name, string effect) =>
        new HitBox(name, Offset: new(0, 1.3f), Size: new(5.6f, 2.6f), effect) { EffectAt = Vector2.Zero, Seconds = 1.3f }.AsArea();
}
